namespace Velvora.Game.Facilities.Hotels;

/// <summary>Turning payments into money items. A currency that the hotel has not loaded is neither stacked nor dropped.</summary>
public sealed partial class Hotel
{
    private readonly Dictionary<Currency, Template> moneyPrefab = [];
    private readonly LooseMoney looseMoney = new();
    private MoneyPool? moneyPool;

    /// <summary>Splits a price into items and piles them up. Without <paramref name="necessaryVisual"/> a full stack gets none.</summary>
    public void StackMoney(StackOfMoney stack, Vector3 startPosition, Price price, bool necessaryVisual)
    {
        if (!moneyPrefab.TryGetValue(price.currency, out var template))
        {
            return;
        }

        var itemValue = gameSession.GameData.MoneyCountInStack;
        for (var rest = Math.Round((double)price.value); rest > 0; rest -= itemValue)
        {
            if (!necessaryVisual && stack.IsFull)
            {
                stack.Add(new Price(price.currency, (float)rest));
                return;
            }

            stack.Add(CreateMoney(template, price.currency, startPosition, (float)Math.Min(itemValue, rest)));
        }
    }

    /// <summary>Throws a price onto the floor as a number of items; the last one makes up the difference.</summary>
    public void DropFixedMoney(Price price, Vector3 position, MoneySourceTarget source, int count, float collectDelay, float force)
    {
        var rest = Math.Round((double)price.value);
        var share = Math.Round(rest / count);
        for (var i = 0; i < count; i++, rest -= share)
        {
            var value = Math.Max(0, i == count - 1 ? rest : Math.Min(share, rest));
            DropMoneyTips(new Price(price.currency, (float)value), position, source, collectDelay, force);
        }
    }

    /// <summary>Throws a price onto the floor as one item.</summary>
    public void DropMoneyTips(Price price, Vector3 position, MoneySourceTarget source, float collectDelay, float force)
    {
        if (moneyPrefab.TryGetValue(price.currency, out var template))
        {
            var money = CreateMoney(template, price.currency, position, price.value);
            money.Init(source);
            looseMoney.Add(money);
            money.Drop(collectDelay, force).Forget();
        }
    }

    private async FrameTask LoadMoneyTemplates()
    {
        var mainCurrency = gameSession.GameData.HotelsData.GetCurrencyByHotel(Id);
        if (!PreloadedCurrencies.Contains(mainCurrency))
        {
            PreloadedCurrencies.Add(mainCurrency);
        }

        foreach (var currency in PreloadedCurrencies)
        {
            moneyPrefab[currency] = await Asset.Load<Template>(currency.ToString(), this);
        }
    }

    /// <summary>An item worth nothing yet, from the spare ones if there are any. Retire it when it is spent.</summary>
    internal Money TakeMoneyItem(Template template, Currency currency, Vector3 position) =>
        (moneyPool ??= new MoneyPool(Node)).Take(template, currency, position);

    private Money CreateMoney(Template template, Currency currency, Vector3 position, float value)
    {
        var money = TakeMoneyItem(template, currency, position);
        money.SetValue(value);
        return money;
    }
}
