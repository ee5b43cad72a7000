namespace Velvora.Game.Core.Balance;

/// <summary>One level of a room cleaner or a rest-area cleaner.</summary>
public sealed class CleanerUpgradeSpeedData
{
    public float speedMovement = 4;

    /// <summary>Despite its name a rate: the share of a cleaning zone done in a second.</summary>
    public float serveTime = 1;
    public Cost cost = new(Currency.Dollar, RemoteData.DefaultStaffPrice);
}
