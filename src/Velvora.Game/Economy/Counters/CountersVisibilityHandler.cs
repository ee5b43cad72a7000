/*
 * Activates the listed counters whose currency is in the given collection and deactivates the
 * rest, so an empty collection hides them all.
 */
namespace Velvora.Game.Economy.Counters;

/// <summary>Shows only the counters of some currencies.</summary>
public sealed class CountersVisibilityHandler : Component
{
    public required List<MoneyCounter> Counters { get; init; }

    public void UpdateCountersVisibility(IReadOnlyCollection<Currency> currencies)
    {
        foreach (var counter in Counters)
        {
            counter.Node.SetActive(currencies.Contains(counter.Currency));
        }
    }
}
