namespace Velvora.Game.Economy.Currencies;

/// <summary>The player's balance of every currency, kept in the store under the currency's name and shared by all hotels.</summary>
/// <remarks>
/// A float cannot count single dollars beyond 16 million, so balances are stored as doubles and changed in decimal: every credit
/// and payment moves a balance by exactly its amount. Callers announce a change on the event bus before they make it.
/// </remarks>
public sealed class Wallet
{
    public const double MaxBalance = 1e14;

    private static readonly string[] Keys = Enum.GetNames<Currency>();

    private readonly Dictionary<Currency, float> initialValues;

    public Wallet(List<Price> initialMoney)
    {
        initialValues = initialMoney.ToDictionary(price => price.currency, price => price.value);
        foreach (var key in Keys.Where(Prefs.HasKey))
        {
            if (Prefs.GetDouble(key, double.NaN) is not (>= 0 and <= MaxBalance))
            {
                Log.Warning($"The stored balance of {key} is not a possible amount and is put right.");
                Prefs.SetDouble(key, GetExactValue(Enum.Parse<Currency>(key)));
            }
        }
    }

    /// <summary>Raised with the new balance for every currency that is written.</summary>
    public event Action<Currency, float>? OnChange;

    public bool IsSoftCurrency(Currency currency) => currency is Currency.Dollar or Currency.SpookyDollar;

    /// <summary>The balance, to the seven digits of a float.</summary>
    public float GetValue(Currency currency) => (float)GetExactValue(currency);

    public double GetExactValue(Currency currency) =>
        Math.Clamp(Prefs.GetDouble(Keys[(int)currency], initialValues.GetValueOrDefault(currency)), 0, MaxBalance);

    public void SetValue(Currency currency, float value) => Write(currency, ToDecimal(value));

    public void Accrue(Price price) => Write(price.currency, Read(price.currency) + ToDecimal(price.value));

    public void Accrue(Cost cost) => cost.Price.ForEach(Accrue);

    /// <summary>Stops at a balance of zero.</summary>
    public void Withdraw(Currency currency, float value) => Write(currency, Read(currency) - ToDecimal(value));

    public void Withdraw(Price price) => Withdraw(price.currency, price.value);

    public void Withdraw(Cost cost) => cost.Price.ForEach(Withdraw);

    /// <summary>Tests against the rounded balance, which is what the player sees: 99.6 pays a price of 100.</summary>
    public bool HasResouces(Cost cost)
    {
        foreach (var price in cost.Price)
        {
            if (price.value > Math.Round(GetExactValue(price.currency)))
            {
                return false;
            }
        }

        return true;
    }

    public bool TryWithdraw(Cost cost)
    {
        if (!HasResouces(cost))
        {
            return false;
        }

        Withdraw(cost);
        return true;
    }

    /// <summary>Takes as much of the cost as there is.</summary>
    /// <returns>What was taken, one price for each of the cost's.</returns>
    public Cost ContinueWithdraw(Cost cost)
    {
        var taken = new Cost();
        foreach (var price in cost.Price)
        {
            var balance = Read(price.currency);
            var amount = Math.Clamp(ToDecimal(price.value), 0, balance);
            Write(price.currency, balance - amount);
            taken.Price.Add(new Price(price.currency, (float)amount));
        }

        return taken;
    }

    /// <summary>A whole amount keeps all its digits; a fraction is rounded to seven, so that 0.1 leaves no binary residue.</summary>
    private static decimal ToDecimal(float amount)
    {
        var bounded = float.IsNaN(amount) ? 0 : Math.Clamp(amount, -MaxBalance, MaxBalance);
        return double.IsInteger(bounded) ? (decimal)bounded : (decimal)amount;
    }

    private decimal Read(Currency currency) => (decimal)GetExactValue(currency);

    private void Write(Currency currency, decimal balance)
    {
        var stored = Math.Clamp((double)balance, 0, MaxBalance);
        Prefs.SetDouble(Keys[(int)currency], stored);
        OnChange?.Invoke(currency, (float)stored);
    }
}
