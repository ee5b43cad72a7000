namespace Velvora.Game.Characters.Staff.Attendants;

/// <summary>The post at which the parking's or the bar's attendant is hired and stands.</summary>
public sealed class ParkerBase : BaseObject
{
    public required ParkerUpgrader upgrader;

    public required Node WaitPoint { get; init; }

    public Parker? Parker => upgrader.Parker;

    public void Initialize(GameSession session) => upgrader.Initialize(new BaseUpgrader.BaseUpgradeData
    {
        target = this,
        level = session.GameData.IsUnlockedItem(Id) ? 1 : 0,
        costs = session.GameData.GetRoomUnlockData(Id).costs,
    });

    public void SetCarServed() => Parker?.SetCarServed();
}
