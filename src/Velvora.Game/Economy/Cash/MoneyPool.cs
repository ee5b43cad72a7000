namespace Velvora.Game.Economy.Cash;

/// <summary>
/// The hotel's spare money items. Rent and tips make and spend items all the time, so a spent item waits here, hidden, for the next
/// payment in its currency instead of being built anew.
/// </summary>
public sealed class MoneyPool(Node home)
{
    private readonly Dictionary<Currency, Stack<Money>> spare = [];

    /// <summary>An item of the template's currency at a place under the hotel, worth nothing until it is given a value.</summary>
    public Money Take(Template template, Currency currency, Vector3 position)
    {
        if (spare.TryGetValue(currency, out var items))
        {
            while (items.TryPop(out var money))
            {
                if (money.Exists())
                {
                    money.Node.Position = position;
                    money.Node.Rotation = Quaternion.Identity;
                    money.Node.LocalScale = Vector3.One;
                    money.Node.SetActive(true);
                    return money;
                }
            }
        }

        var made = template.Instantiate(position, Quaternion.Identity, home).Get<Money>();
        made.Pool = this;
        return made;
    }

    internal void Return(Money money)
    {
        money.Node.SetActive(false);
        money.Node.SetParent(home);
        if (!spare.TryGetValue(money.currency, out var items))
        {
            spare[money.currency] = items = [];
        }

        items.Push(money);
    }
}
