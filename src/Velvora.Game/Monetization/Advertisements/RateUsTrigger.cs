namespace Velvora.Game.Monetization.Advertisements;

/// <summary>Asks the player to rate the game on buying one level of the upgrader on its node.</summary>
public sealed class RateUsTrigger : Component
{
    public required int Level { get; init; }

    private BaseUpgrader TargetItem => field ??= Node.Get<BaseUpgrader>();

    public static void ShowRateUs() => MirvexSdk.ShowRateUs();

    protected override void OnEnable() => TargetItem.OnItemLevelChanged += Target_OnItemLevelChanged;

    protected override void OnDisable() => TargetItem.OnItemLevelChanged -= Target_OnItemLevelChanged;

    private void Target_OnItemLevelChanged(int level, bool force)
    {
        if (level == Level && !force)
        {
            ShowRateUs();
        }
    }
}
