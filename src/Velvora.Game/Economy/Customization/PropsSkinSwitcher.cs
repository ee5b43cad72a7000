namespace Velvora.Game.Economy.Customization;

/// <summary>A place whose model depends on the hotel's star level.</summary>
public sealed class PropsSkinSwitcher : Component
{
    public required List<ItemByLevel> items;

    private Template? shown;

    /// <summary>Without an entry for the level the current model stays.</summary>
    public void SetLevel(int level)
    {
        if (items.Find(entry => entry.level == level + 1) is { } found && found.item != shown)
        {
            shown = found.item;
            Node.DestroyChildren();
            shown.Instantiate(Node);
        }
    }

    /// <summary>The model for a level as the player is shown it, which starts at 1.</summary>
    public sealed record ItemByLevel(int level, Template item);
}
