namespace Velvora.Game.Economy.Upgrades;

/// <summary>The upgrader of an object that is bought once, which only switches two lists of nodes.</summary>
public sealed class SimpleUpgrader : BaseUpgrader
{
    public List<Node> showObjectsOnUnlock = [];
    public List<Node> hideObjectsOnUnlock = [];

    public override bool IsFullyUpgraded => IsUnlocked;

    protected override void OnCreate() => ShowState();

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        ShowState();
        if (!force)
        {
            Session.GameData.UnlockItem(Data.target.Id);
            Session.GameData.Dirty();
        }
    }

    private void ShowState()
    {
        Switch(hideObjectsOnUnlock, !IsUnlocked);
        Switch(showObjectsOnUnlock, IsUnlocked);
    }
}
