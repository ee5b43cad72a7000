/*
 * Builds the shop popup and the side buttons of the HUD. Shop creates the scrolling list and maps
 * item types to card templates, but puts no cards into the list itself. StandingCard draws the
 * wide cards for premium and no-ads, while Packs draws a section whose cells come from a second
 * template, made by PackCell or KitCell. Pictures, titles and amounts of the cells start empty and
 * are reached through the references on their components.
 */
namespace Velvora.Content.Shops;

/// <summary>The shop with its cards, and the HUD's buttons that lead to it and to the standing products.</summary>
internal sealed class ShopContent : IContentModule
{
    /// <summary>
    /// The list's area is 40 lower than this, but its negative insets add 44 and 20, so the list is
    /// 1464 high.
    /// </summary>
    private const float ListHeight = 1440;
    /// <summary>
    /// Three cells and the two gaps of 18 in a section's grid come to 852.
    /// </summary>
    private const float CellWidth = 272;

    /// <summary>
    /// ShopButton is attached to the shop button's own node and gives the button back, so the three
    /// fields hold the same kind of reference.
    /// </summary>
    public static InAppButtonsController HudButtons(Node column) => column.Add(new InAppButtonsController
    {
        shopButton = HudButton(column, Tone.Orange, Icons.Shop, LocalizationKeys.shop_popup_header).Node.Add(new ShopButton()).Button,
        premiumButton = HudButton(column, Tone.Teal, Icons.Crown, LocalizationKeys.shop_popup_premium),
        noAdsButton = HudButton(column, Tone.Teal, ProductPictures.NoAds, LocalizationKeys.shop_popup_noads),
    });

    public static UiButton HudButton(Node column, Tone tone, Sprite icon, TextKey name)
    {
        var button = column.IconButton(tone, HudPlaces.SideButton, icon);

        // Kept on one line and a little wider than the button, but clear of the screen's edge in every language.
        button.Node.Caption(name, At.Bottom(-30, HudPlaces.CaptionWidth, 58), TextSize.Small).Text.FitsWidth = true;
        // The button starts out hidden and stays so until something shows it.
        return button.Hidden();
    }

    public void Register(AssetCatalog assets) => assets.AddPopup(PopupType.InAppPopup, Shop);

    private static Node Shop()
    {
        var card = new PopupCard(LocalizationKeys.shop_popup_header, Tone.Orange);
        // The shelf of counters is a child of the frame, so it moves along with it.
        card.Frame.Get<UiRect>().AnchoredPosition = new Vector2(0, -56);

        // The list reaches into the body's padding, so that its cards slide under the header.
        var list = card.Body.Area(At.Wide(ListHeight - 40)).ScrollList(At.Fill(0, -44, 0, -20));
        // An item type without an entry in cards has no template here, so a new type needs its own
        // line.
        return card.With(new InAppShopPopup
        {
            close = card.Close,
            scroll = list,
            counters = card.Counters(Currency.Dollar, Currency.Gem, Currency.Ticket),
            cards = new()
            {
                [InAppShopItemType.Premium] = new Template(PremiumCard),
                [InAppShopItemType.NoAds] = new Template(NoAdsCard),
                [InAppShopItemType.Bundle] = new Template(() => Packs(Tone.Orange, KitCell)),
                [InAppShopItemType.CashPack] = new Template(SoftOfferContent.ShopCard),
                [InAppShopItemType.TicketsPack] = new Template(() => Packs(Tone.Blue, PackCell)),
                [InAppShopItemType.GemPack] = new Template(() => Packs(Tone.Violet, PackCell)),
            },
        });
    }

    private static Node PremiumCard() => StandingCard(Tone.Gold, ProductPictures.Premium, LocalizationKeys.shop_popup_premium, 420, text =>
        text.Column(At.Fill(), 6).PremiumPerks(At.Wide(64), 38));

    private static Node NoAdsCard() => StandingCard(Tone.Teal, ProductPictures.NoAds, LocalizationKeys.shop_popup_noads, 320, text =>
        text.NoAdsLabel(At.Fill(), 38, TextAlign.Left));

    /// <summary>
    /// The shared body of the wide cards; describe fills the space between the title, which ends at
    /// 102, and the button, whose top is 132 above the lower edge.
    /// </summary>
    private static Node StandingCard(Tone tone, Sprite picture, TextKey title, float height, Action<Node> describe)
    {
        const float TextLeft = 350;
        var card = UiBasics.Widget("StandingCard", At.Wide(height));
        card.Tile(tone, At.Fill());
        // On a card as wide as BodyWidth the right inset ends the stage at 330, which makes it 310
        // wide and leaves 20 before the text.
        var stage = card.Area(At.Fill(20, 20, PopupCard.BodyWidth - TextLeft + 20, 110));
        // The picture follows the card's height up to the stage's width: 420 gives 270, 320 gives
        // 170, and from 460 on it stays at 310.
        var side = MathF.Min(height - 150, 310);
        stage.Rays(tone.Face, At.Size(side * 1.25f));
        stage.Image(picture, At.Size(side)).Node.Add(new UiIdleMotion { bob = 5, period = 2.6f });
        card.Label(title, At.TopLeft(TextLeft, 22, 470, 80), TextSize.Title, TextAlign.Left).Color = tone.Outline;
        describe(card.Area(At.Fill(TextLeft, 108, 28, 138)));
        var seal = card.DiscountSeal(At.TopLeft(4, 4, 150, 150));
        return card.Add(new InAppCardStanding
        {
            rewards = card.Row(At.BottomLeft(30, 36, 440, 80), 10, align: 0).Amounts(70),
            buyButton = card.Button(Tone.Green, At.BottomRight(28, 28, 300, 104), LocalizationKeys.shop_popup_get),
            discountRoot = seal.Root,
            discountText = seal.Text,
        }).Node;
    }

    /// <summary>
    /// The tone colours the section's tag and is captured for the cells, so both match.
    /// </summary>
    private static Node Packs(Tone tone, Func<Tone, Node> cell)
    {
        var (root, title, cells) = ShopParts.Section(tone);
        return root.Add(new InAppCardBundle { bundleName = title, cellsRoot = cells, cell = new Template(() => cell(tone)) }).Node;
    }

    private static Node PackCell(Tone tone) => Cell(tone, height: 430, pictureTop: 20).Node;

    private static Node KitCell(Tone tone)
    {
        var cell = Cell(tone, height: 550, pictureTop: 78);
        // Only kits get a title; PackCell leaves the field unassigned, so readers of it must allow
        // for that.
        cell.title = cell.Node.Label(default, At.Top(18, CellWidth - 32, 64), TextSize.Small);
        return cell.Node;
    }

    /// <summary>
    /// The height left for amounts is what remains below the picture and above the button's 128. A
    /// pack has 430 - 230 - 128 = 72, room for one line of 64; a kit has 134, room for two.
    /// </summary>
    private static InAppBundleCell Cell(Tone tone, float height, float pictureTop)
    {
        const float Picture = 210;
        var cell = UiBasics.Widget("Product", At.Size(CellWidth, height));
        cell.Tile(tone, At.Fill());
        cell.Image(Skins.Glow, At.Top(pictureTop - 10, Picture + 30, Picture + 30));
        return cell.Add(new InAppBundleCell
        {
            icon = cell.Image(null, At.Top(pictureTop, Picture, Picture)),
            rewards = cell.Column(At.Fill(0, pictureTop + Picture, 0, 128), 0).Amounts(64),
            buyButton = cell.PriceButton(At.Bottom(24, CellWidth - 40, 100)),
        });
    }
}
