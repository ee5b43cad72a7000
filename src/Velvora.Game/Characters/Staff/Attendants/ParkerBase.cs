namespace Velvora.Game.Characters.Staff.Attendants;

/// <summary>The post at which the parking's or the bar's attendant is hired and stands.</summary>
public sealed class ParkerBase : BaseObject
{
    public required ParkerUpgrader upgrader;

    public required Node WaitPoint { get; init; }

    public Parker? Parker => upgrader.Parker;

    public void Initialize(GameSession session) => upgrader.Initialize(SingleLevelData(session.GameData));

    public void SetCarServed() => Parker?.SetCarServed();
}
