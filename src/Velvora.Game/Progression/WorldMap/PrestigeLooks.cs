namespace Velvora.Game.Progression.WorldMap;

/// <summary>Picks the look of a prestige level out of a list of them.</summary>
public static class PrestigeLooks
{
    /// <summary>The remote balance can allow more levels than there are looks; those keep the last.</summary>
    public static void ShowOnly(this List<Node> looks, int prestige)
    {
        foreach (var (level, look) in looks.Index())
        {
            look.SetActive(level == Math.Min(prestige, looks.Count - 1));
        }
    }
}
