/*
 * Offers one errand for each stack that holds money and each loose piece that can be collected,
 * with worths measured against the first item on sale.
 */
namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Picks up loose money and empties the stacks, the sooner the more they add to the next purchase.</summary>
internal sealed class CollectMoney : IChore
{
    public IEnumerable<Errand> Errands(Situation now)
    {
        var stacks = now.All<StackOfMoney>().Where(stack => stack.CurrentValue > 0).ToList();
        var loose = now.All<Money>().Where(money => money.IsCanCollect).ToList();
        // With nothing on sale FirstOrDefault gives 0, which is lifted to 1 so that nothing below
        // divides by zero.
        var price = Math.Max(1, now.OnSale.Select(Situation.PriceOf).FirstOrDefault());
        var missing = price - now.Balance;
        // Loose money does not count here. With a price of 100 and a balance of 70, 30 is missing:
        // stacks of 20 and 15 are enough, and the first is worth 40 * 20 / 30, about 26.7.
        var isEnough = missing > 0 && stacks.Sum(stack => stack.CurrentValue) >= missing;

        foreach (var stack in stacks)
        {
            var value = stack.CurrentValue;
            var worth = isEnough ? Worths.NeededMoney * Math.Min(1, value / (float)missing) : Worths.Service * Math.Min(1, value / price);
            yield return new Errand("collect", stack.Node.Get<Collider>().Bounds.Center, worth, () => stack.CurrentValue <= 0)
            {
                Patience = 2,
            };
        }

        foreach (var money in loose)
        {
            var worth = Worths.Pickings * Math.Min(1, 10 * money.Value / price) + (Worths.Service * Math.Min(1, money.Value / price));
            yield return new Errand("pick up", money.Node.Position, worth, () => !money.IsCanCollect) { Patience = 1 };
        }
    }
}
