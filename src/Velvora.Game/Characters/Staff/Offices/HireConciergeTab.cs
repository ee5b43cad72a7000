/*
 * Lists the price and hired state of each receptionist from the game data, and passes a purchase
 * to the session only once the payment succeeds.
 */
namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>Hires receptionists.</summary>
public sealed class HireConciergeTab : HireTab
{
    protected override IEnumerable<(int Id, Cost Cost, bool IsHired)> PriceList =>
        Data.ConciergePrice.Select(row => ((int)row.Id, row.cost, Data.currentHotel.unlockConcierge.Contains(row.Id)));

    protected override void Hire(int id, Cost cost)
    {
        if (Session.TryPay(cost, Place))
        {
            Session.BuyConcierge((ConciergeId)id);
        }
    }
}
