namespace Velvora.Game.Economy.Cash;

/// <summary>Keeps uncollected money from covering the floor: where too many items were thrown, the oldest joins the next.</summary>
public sealed class LooseMoney
{
    public const int MostFromOnePlace = 6;

    private const float PlaceRadius = 2;

    private readonly List<(Money Item, int Use, Vector3 Origin)> thrown = [];

    /// <summary>Notes an item that is about to be thrown from where it is.</summary>
    public void Add(Money money)
    {
        thrown.RemoveAll(static entry => !entry.Item.Exists() || entry.Item.Use != entry.Use);
        var place = money.Node.Position;
        Money? oldest = null;
        Money? next = null;
        var count = 0;
        foreach (var (item, _, origin) in thrown)
        {
            if (item.IsCanCollect && item.Source == money.Source && item.currency == money.currency
                && Vector3.Distance(origin, place) < PlaceRadius)
            {
                next ??= oldest is null ? null : item;
                oldest ??= item;
                count++;
            }
        }

        if (count >= MostFromOnePlace)
        {
            next!.Absorb(oldest!);
        }

        thrown.Add((money, money.Use, place));
    }
}
