/*
 * Supplies the receptionists' costs and progress to the shared tab, and forwards purchases to the
 * session.
 */
namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>The improvements of the receptionists.</summary>
public sealed class UpgradeConciergeTab : UpgradeTab
{
    /// <summary>
    /// With five rows of speed data, level 4 still has an offer and level 5 has none.
    /// </summary>
    protected override (Cost Cost, bool IsBought) Speed =>
        (Data.GetConciergeData().cost, Data.currentHotel.conciergeLevel >= Data.currentRemoteData.conciergeUpgradeSpeedData.Count);

    protected override (Cost Cost, bool IsBought) Collecting =>
        (Data.currentRemoteData.costCollectMoneyConcierge, Data.currentHotel.conciergeCanCollectMoney);

    protected override void BuySpeed() => Session.UpConciergeLevel();

    /// <summary>
    /// Reached only after the shared tab has taken the payment.
    /// </summary>
    protected override void AllowCollecting() => Session.CanCollectMoneyConcierge();
}
