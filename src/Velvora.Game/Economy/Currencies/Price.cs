using System.Text.Json.Serialization;

namespace Velvora.Game.Economy.Currencies;

/// <summary>An amount of one currency.</summary>
public sealed class Price
{
    public Currency currency;

    // A stored price that has lost its amount must not count as free.
    [JsonRequired]
    public float value;

    public Price()
    {
    }

    public Price(Currency currency, float value)
    {
        this.currency = currency;
        this.value = value;
    }

    public static Price operator *(Price price, float factor) => new(price.currency, price.value * factor);

    public Price Copy() => new(currency, value);

    /// <exception cref="InvalidOperationException">The other price is of another currency.</exception>
    public void Add(Price other)
    {
        if (other.currency != currency)
        {
            throw new InvalidOperationException("Different currency");
        }

        value += other.value;
    }

    public string ToPriceString(bool useZero) => value == 0 && !useZero ? "Free" : value.ToFormatNumber();
}
