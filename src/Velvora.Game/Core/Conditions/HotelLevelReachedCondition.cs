namespace Velvora.Game.Core.Conditions;

/// <summary>Holds once the loaded hotel has reached a star level within its present prestige cycle.</summary>
public sealed class HotelLevelReachedCondition(int level) : Condition
{
    private GameSession? session;
    private int levelsOfEarlierCycles;

    /// <summary>The level needed; once initialized it is counted across prestige cycles, as the player sees it.</summary>
    public int Level => level + levelsOfEarlierCycles;

    public override ICondition Copy() => new HotelLevelReachedCondition(level);

    public override bool IsTrue() => session != null && session.GameData.GetHotelLevel(session.GameData.currentHotel.Id, true) >= Level;

    public override void Initialize()
    {
        Deinitialize();
        session = GameSession.Current;
        var data = session.GameData;
        var hotel = data.currentHotel.Id;
        levelsOfEarlierCycles = data.GetHotelPrestige(hotel) * (data.GetHotelMaxLevel(hotel, false) - 1);
        session.Events.Listener += Events_Listener;
    }

    public override void Deinitialize() => session?.Events.Listener -= Events_Listener;

    private void Events_Listener(IEvent record)
    {
        if (record is UpgradeHotelEvent)
        {
            ReportIfTrue();
        }
    }
}
