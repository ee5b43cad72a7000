namespace Velvora.Game.Core.Data;

/// <summary>What the objects of the current hotel cost.</summary>
public sealed partial class GameData
{
    /// <summary>Prices that prestige has raised above this are rounded to whole multiples of it.</summary>
    private const float PriceStep = 100;
    private const float PriceOfUnknownObject = 100500;

    /// <summary>The object's costs as the save holds them. Payments reduce them in place, so a part payment survives a restart.</summary>
    public CostData GetRoomUnlockData(string id)
    {
        var saved = currentHotel.unlockedData.Find(data => data.Id == id);
        if (FindCosts(id) is not { } configured)
        {
            Log.Error($"The balance of {currentHotel.Id} has no prices for \"{id}\".");
            return saved ?? new CostData { Id = id, costs = [new Cost(CurrentCurrency, PriceOfUnknownObject)] };
        }

        if (saved is null)
        {
            saved = ScaledCopy(configured);
            currentHotel.unlockedData.Add(saved);
        }
        else if (saved.costs.Count != configured.costs.Count)
        {
            var levels = configured.costs.Count;
            saved.costs = [.. saved.costs.Take(levels), .. configured.costs.Skip(saved.costs.Count).Select(cost => new Cost(cost))];
            SaveNow();
        }

        foreach (var price in saved.costs.SelectMany(cost => cost.Price))
        {
            price.currency = CurrentCurrency;
        }

        return saved;
    }

    /// <summary>A fresh copy of the object's whole costs, whatever has been paid; null for an unknown id.</summary>
    public CostData? GetRoomUnlockDataRemote(string id) => FindCosts(id) is { } configured ? ScaledCopy(configured) : null;

    private CostData? FindCosts(string id) => currentRemoteData.roomUnlockData.Find(data => data.Id == id);

    private CostData ScaledCopy(CostData configured)
    {
        var copy = new CostData(configured);
        var scaler = Scaler;
        foreach (var price in copy.costs.SelectMany(cost => cost.Price))
        {
            price.value *= scaler;
            if (scaler > 1 && price.value > PriceStep)
            {
                price.value = MathF.Round(price.value / PriceStep) * PriceStep;
            }
        }

        return copy;
    }
}
