namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>The improvements of the cleaners.</summary>
public sealed class UpgradeCleanerTab : UpgradeTab
{
    protected override (Cost Cost, bool IsBought) Speed =>
        (Data.GetCleanerData().cost, Data.currentHotel.cleanerLevel >= Data.currentRemoteData.cleanerUpgradeSpeedData.Count);

    protected override (Cost Cost, bool IsBought) Collecting =>
        (Data.currentRemoteData.costCollectMoneyCleaner, Data.currentHotel.cleanerCanCollectMoney);

    // A cleaner's speed is bought only at its own post, so nothing is charged here.
    protected override void BuySpeed()
    {
    }

    protected override void AllowCollecting() => Session.CanCollectMoneyCleaner();
}
