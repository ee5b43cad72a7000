/*
 * Offers one errand per affordable item, each ending when its cost is paid off or the balance
 * drops below 1.
 */
namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Pays for whatever the wallet covers, the cheap things first.</summary>
internal sealed class Buy : IChore
{
    private const float WorthOfCheapness = 20;

    public IEnumerable<Errand> Errands(Situation now)
    {
        // Stops at the first item beyond the balance, so it relies on OnSale running from cheap to
        // dear.
        var affordable = now.OnSale.TakeWhile(item => Situation.PriceOf(item) <= now.Balance).ToList();
        foreach (var item in affordable)
        {
            var (zone, cost) = (item.ActivateZone!, item.NextUpgradeCost!);
            // With the first item priced at 10, a cost of 40 adds 20 * 10 / 40 = 5.
            var worth = Worths.Purchase + (WorthOfCheapness * Situation.PriceOf(affordable[0]) / Math.Max(1, cost.MaxValue()));
            yield return new Errand($"buy {item.LinkedObject?.Id}", zone.Node.Position, worth, () => cost.IsZero || now.Balance < 1);
        }
    }
}
