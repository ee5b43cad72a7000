namespace Velvora.Content.Interface.Hud;

/// <summary>Money counters for the HUD and for popups, and the icons that fly to them.</summary>
internal static class CounterContent
{
    /// <summary>A pill that takes money flights. Whoever shows it calls its <see cref="MoneyCounter.Initialize"/>.</summary>
    public static MoneyCounter Counter(this Node parent, Currency currency, At place, bool disableBeforeUse = false)
    {
        var root = parent.Area(place, $"{currency}Counter");
        var pill = root.Pill(IconOf(currency), At.Size(place.SizeDelta.X, place.SizeDelta.Y));
        var target = root.Area(At.Left(place.SizeDelta.Y * 0.42f, 0, 0), "FlightTarget");
        root.Add(new CounterMoneyFlightHandler { moneyTargetRoot = target, moneyBounceRoot = pill.Root });
        return root.Add(new MoneyCounter { Currency = currency, text = pill.Text, disableBeforeUse = disableBeforeUse });
    }

    private static Sprite IconOf(Currency currency) => IconContent.ByName[currency.ToString()];

    /// <summary>Registers what flies to the counters, one for each currency.</summary>
    private sealed class FlightIcons : IContentModule
    {
        public void Register(AssetCatalog assets)
        {
            foreach (var currency in Enum.GetValues<Currency>())
            {
                assets.AddTemplate(
                    CounterMoneyFlightHandler.IconKey(currency),
                    () => UiBasics.Widget("FlightIcon", At.Size(100)).Add(new UiImage { Sprite = IconOf(currency) }).Node);
            }
        }
    }
}
