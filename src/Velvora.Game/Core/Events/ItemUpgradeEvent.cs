namespace Velvora.Game.Core.Events;

/// <summary>An object has a new level; <c>force</c> means that the game applied it and the player did not buy it just now.</summary>
public readonly record struct ItemUpgradeEvent(
    BaseUpgrader item,
    bool force,
    bool userManulUnlock,
    ItemUpgradeEvent.AnalyticsParameters analyticsParams) : IEvent
{
    /// <summary>Whether an interstitial advertisement may follow the upgrade.</summary>
    public sealed record AnalyticsParameters(bool canShowInter = true);
}
