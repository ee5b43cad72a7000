using System.Text.Json.Serialization;

namespace Velvora.Game.Economy.Currencies;

/// <summary>What something costs: a list of prices, as a rule one for each currency.</summary>
public sealed class Cost
{
    public List<Price> Price = [];

    public Cost()
    {
    }

    public Cost(Currency currency, float value) => Price.Add(new Price(currency, value));

    public Cost(Cost other) => Price = other.Price.ConvertAll(price => price.Copy());

    /// <summary>Whether nothing is left to pay. The save document carries it, but it is never read back.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.Never)]
    public bool IsZero => Price.TrueForAll(static price => price.value <= 0);

    public static Cost operator *(Cost cost, float factor) => new() { Price = cost.Price.ConvertAll(price => price * factor) };

    public Cost CreateWithValue(float value)
    {
        var copy = new Cost(this);
        copy.SetAllPrice(value);
        return copy;
    }

    public void SetAllPrice(float value)
    {
        foreach (var price in Price)
        {
            price.value = value;
        }
    }

    /// <summary>The largest amount, or 0 for an empty cost.</summary>
    public float MaxValue()
    {
        var largest = Price.Count > 0 ? Price[0].value : 0;
        foreach (var price in Price)
        {
            largest = MathF.Max(largest, price.value);
        }

        return largest;
    }

    /// <summary>Takes the other cost off this one, leaving one price for each currency of either and none below zero.</summary>
    public void Decrease(Cost other)
    {
        // A pay zone calls this every frame, so the prices are changed in place.
        MergeCurrencies();
        foreach (var paid in other.Price)
        {
            var index = IndexOf(paid.currency);
            if (index < 0)
            {
                Price.Add(paid * -1);
            }
            else
            {
                Price[index].value -= paid.value;
            }
        }

        foreach (var price in Price)
        {
            price.value = MathF.Max(0, price.value);
        }
    }

    /// <summary>The prices joined by commas, with a blank at the end.</summary>
    public string ToPriceString(bool useZero) =>
        Price.Count == 0 ? "" : string.Join(", ", Price.Select(price => price.ToPriceString(useZero))) + " ";

    private void MergeCurrencies()
    {
        for (var i = Price.Count - 1; i > 0; i--)
        {
            var first = IndexOf(Price[i].currency);
            if (first < i)
            {
                Price[first].Add(Price[i]);
                Price.RemoveAt(i);
            }
        }
    }

    private int IndexOf(Currency currency)
    {
        for (var i = 0; i < Price.Count; i++)
        {
            if (Price[i].currency == currency)
            {
                return i;
            }
        }

        return -1;
    }
}
