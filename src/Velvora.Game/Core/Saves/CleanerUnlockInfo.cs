namespace Velvora.Game.Core.Saves;

/// <summary>The saved level of one staff post.</summary>
public sealed class CleanerUnlockInfo
{
    public string cleanerId = "";
    public int level;
}
