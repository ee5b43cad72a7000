namespace Velvora.Game.Progression.Goals;

/// <summary>Answers the goal button: picks the most useful thing to buy and sends the camera to its pay zone.</summary>
public sealed class CharacterGoalsHandler : Component
{
    private List<BaseUpgrader> upgraders = [];
    private GameSession? session;

    public void Initialize(GameSession gameSession, IEnumerable<BaseUpgrader> hotelUpgraders)
    {
        if (MirvexSdk.GameConfig.isGoalPointerEnabled == 0)
        {
            return;
        }

        upgraders = [.. hotelUpgraders];
        session = gameSession;
        session.Events.Listener += Events_Listener;
    }

    public void Deinitialize() => session?.Events.Listener -= Events_Listener;

    /// <summary>The most wanted object that the player can pay for, or else the most wanted of all that are for sale.</summary>
    public BaseUpgrader? CalculateNearestGoal()
    {
        if (session?.GameData is not { } data)
        {
            return null;
        }

        var clock = Runtime.Current.Clock;
        var start = clock.GetTimestamp();
        var candidates = upgraders
            .Where(upgrader => upgrader.Node.IsActiveInScene && upgrader.CanUpgrade)
            .OrderBy(upgrader => data.GoalsPriority.IndexOf(upgrader.UpgradeEventType))
            .ToList();
        var goal = candidates.Find(upgrader => IsAffordable(upgrader, data.wallet)) ?? candidates.FirstOrDefault();
        Log.Info($"goal calculated in: {(long)clock.GetElapsedTime(start).TotalMilliseconds}");
        return goal;
    }

    private static bool IsAffordable(BaseUpgrader upgrader, Wallet wallet) =>
        upgrader.NextUpgradeCost?.Price is [var price, ..] && price.value <= wallet.GetValue(price.currency);

    private void Events_Listener(IEvent record)
    {
        if (record is not ShowCurrentGoalEvent || session is null)
        {
            return;
        }

        var goal = CalculateNearestGoal();
        session.Events.Emit(new AnalyticsGoalHintUsed(goal?.LinkedObject?.Id ?? ""));
        if (goal?.UnlockZoneRoot is { } zone)
        {
            session.Events.Emit(new SimpleShowEvent(0, zone, null, canBeQueued: false, ignoreByGameEventsSystem: true));
        }
    }
}
