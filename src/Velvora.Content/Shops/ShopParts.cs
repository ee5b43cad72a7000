namespace Velvora.Content.Shops;

/// <summary>The widgets that the popups which sell things have in common.</summary>
internal static class ShopParts
{
    private const float CounterGap = 56;

    private static readonly Currency[] ProductCurrencies = [Currency.Ticket, Currency.Gem];

    /// <summary>A green button that shows a product's price.</summary>
    public static ButtonWithPrice PriceButton(this Node parent, At place)
    {
        var button = parent.Button(Tone.Green, place, default);
        var loader = button.Face().Shape(Color.White, At.Size(place.SizeDelta.Y * 0.45f)).Hidden();
        (loader.Stroke, loader.FillMode, loader.FillAmount) = (8, FillMode.Radial, 0.75f);
        loader.Node.Add(new UiIdleMotion { degreesPerSecond = -300 });
        return button.Node.Add(new ButtonWithPrice { text = button.Label(), loader = loader.Node });
    }

    /// <summary>Adds an icon with an amount for tickets and for gems to a row or a column.</summary>
    public static RewardAmounts Amounts(this Node layout, float height) => layout.Amounts(height, 2.9f, ProductCurrencies);

    /// <summary>The same for any currencies, each <paramref name="aspect"/> times as wide as high.</summary>
    public static RewardAmounts Amounts(this Node layout, float height, float aspect, Currency[] currencies) =>
        layout.Amounts(currencies, currency =>
        {
            var label = layout.IconAmount(Icons.Of(currency), At.Size(height * aspect, height), height * 0.72f);
            return (label.Icon.Node.Parent!, label.Text);
        });

    /// <summary>A price that no longer holds, with a red line through it.</summary>
    public static LocalizedText StruckPrice(this Node parent, At place, float size)
    {
        var price = parent.Label(default, place, size);
        price.Color = UiColors.SoftInk;
        price.Node.Shape(Tone.Red.Face, At.Wide(size / 12)).Node.LocalRotation = UiTweens.Turn(7);
        return price;
    }

    /// <summary>The struck price of a product before its discount, for the line above a price button.</summary>
    public static ButtonWithPrice OldPrice(this Node parent)
    {
        var line = parent.Area(At.Size(300, 56), "OldPrice");
        return line.Add(new ButtonWithPrice
        {
            text = line.StruckPrice(At.Size(200, 60), TextSize.Large),
            loader = line.Image(Icons.Clock, At.Size(56)).Hidden().Node,
        });
    }

    /// <summary>Adds a large tile for tickets and one for gems to a row.</summary>
    public static RewardAmounts AmountTiles(this Node row, At place) => row.Amounts(ProductCurrencies, currency =>
    {
        var tile = row.Tile(ToneOf(currency), place);
        var inside = At.Size(place.SizeDelta.X - 40, place.SizeDelta.Y - 30).Moved(0, 4);
        return (tile, tile.IconAmount(Icons.Of(currency), inside, TextSize.Title).Text);
    });

    public static Tone ToneOf(Currency currency) => currency switch
    {
        Currency.Gem => Tone.Violet,
        Currency.Ticket => Tone.Blue,
        _ => Tone.Gold,
    };

    /// <summary>Counters that stand above a card, three to a line.</summary>
    public static List<MoneyCounter> Counters(this PopupCard card, params Currency[] currencies)
    {
        var shelf = card.Frame.Area(At.Top(-230, PopupCard.Width, 200), "Counters");
        shelf.Get<UiRect>().IgnoresLayout = true;
        shelf.Add(new UiLayout { Columns = 3, Spacing = new(CounterGap, 28), Align = new(0.5f, 0) });
        return [.. currencies.Select(currency => shelf.Counter(currency, HudPlaces.Counter))];
    }

    /// <summary>A red seal for a discount. Its text takes the percentage as its one parameter.</summary>
    public static (Node Root, LocalizedText Text) DiscountSeal(this Node parent, At place)
    {
        var seal = parent.Image(Pen.Icon(pen => pen.Star(50, 50, 46, Tone.Red.Face, 12, 0.82f)), place);
        seal.Rect.IgnoresLayout = true;
        seal.Node.LocalRotation = UiTweens.Turn(12);
        var side = place.SizeDelta.Y;
        return (seal.Node, seal.Node.Caption("shop_discount", At.Size(side * 0.72f, side * 0.36f), side * 0.26f, on: Tone.Red));
    }

    /// <summary>A card of the shop's list with a coloured title, as high as the cells that are put into its grid of three.</summary>
    public static (Node Root, LocalizedText Title, Node Cells) Section(Tone tone, TextKey title = default)
    {
        var root = UiBasics.Widget("Section", At.Wide(0));
        root.Add(new UiLayout { Columns = UiLayout.Column, Spacing = new(16), Padding = new(0, 8), FitsHeight = true });
        return (root, root.Tag(tone, title, At.Wide(84)), root.Grid(3, 18));
    }

    /// <summary>A line with a picture that names one thing that a product brings.</summary>
    public static void Perk(this Node column, Sprite picture, TextKey key, At place, float size = TextSize.Body)
    {
        var line = column.Area(place, "Perk");
        var side = place.SizeDelta.Y;
        line.Image(picture, At.Left(0, side, side));
        line.Label(key, At.Fill(side * 1.2f, 0, 0, 0), size, TextAlign.Left);
    }

    /// <summary>Adds the premium pack's three perks to a column.</summary>
    public static void PremiumPerks(this Node column, At line, float size = TextSize.Body)
    {
        column.Perk(ProductPictures.PremiumRide, LocalizationKeys.shop_popup_premium_veh, line, size);
        column.Perk(ProductPictures.PremiumOutfit, LocalizationKeys.shop_popup_premium_skin, line, size);
        column.Perk(ProductPictures.NoAds, LocalizationKeys.shop_popup_noads, line, size);
    }

    private static RewardAmounts Amounts(this Node layout, Currency[] currencies, Func<Currency, (Node Root, LocalizedText Text)> add)
    {
        RewardAmounts.TextByCurrency Entry(Currency currency)
        {
            var (root, text) = add(currency);
            return new(currency, root, text);
        }

        return layout.Add(new RewardAmounts { rewardTexts = [.. currencies.Select(Entry)] });
    }
}
