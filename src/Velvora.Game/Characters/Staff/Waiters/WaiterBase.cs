namespace Velvora.Game.Characters.Staff.Waiters;

/// <summary>The waiters' post. Its jobs are the plate holders of the tables that have ordered.</summary>
public sealed class WaiterBase : CarrierPost
{
    public bool HasWaiter => Upgrader.IsUnlocked;

    public void Initialize(GameSession session, IReadOnlyList<StorageShelf> foodShelves, TrashBin bin)
    {
        Bin = bin;
        Open(session, foodShelves, session.GameData.currentRemoteData.waiterUpgradeData);
    }
}
