/*
 * Builds node trees for two purchase popups and for a sheet that asks to confirm or cancel a
 * purchase. Register hands the two popup builders to the catalog, while StoreSheet is called
 * directly. A builder fills a PopupCard's body, then passes the created widgets to a component
 * that keeps the references. Some widgets are created inside the object initializers, which run in
 * written order, so moving those members also moves children of the body.
 */
namespace Velvora.Content.Shops;

/// <summary>The popups of no-ads and the premium pack, and the stand-in store's sheet.</summary>
internal sealed class PurchasePopups : IContentModule
{
    /// <summary>
    /// Two of these tiles, for tickets and gems, take 660 of the 800 units in Bonus's row.
    /// </summary>
    private static readonly At BonusTile = At.Size(330, 150);
    /// <summary>
    /// DiscountSeal scales its caption from the height: 210 gives a text size of 54.6.
    /// </summary>
    private static readonly At Seal = At.TopLeft(30, 10, 210, 210);

    public static Node StoreSheet()
    {
        var card = new PopupCard("store_sheet_header");
        var product = card.Body.Slab(At.Wide(330));
        var notice = card.Body.Well(At.Wide(220));
        notice.Image(Icons.Gift, At.Left(34, 130, 130));
        // The gift ends at 34 + 130 = 164, so the left inset of 190 keeps the text 26 units clear
        // of it.
        notice.Label("store_sheet_notice", At.Fill(190, 20, 30, 20), align: TextAlign.Left);
        var choices = card.Body.Row(At.Wide(140));
        return card.Root.Add(new PurchaseSheet
        {
            icon = product.Image(null, At.Left(30, 260, 260)),
            title = product.Label(default, At.TopLeft(320, 30, 500, 84), TextSize.Title, TextAlign.Left),
            rewards = product.Row(At.TopLeft(310, 126, 500, 76), 10, align: 0).Amounts(72),
            price = product.Label(default, At.TopLeft(320, 214, 500, 70), TextSize.Large, TextAlign.Left),
            cancelButton = choices.Button(Tone.Red, At.Size(410, 140), "store_sheet_cancel"),
            confirmButton = choices.Button(Tone.Green, At.Size(410, 140), "store_sheet_confirm"),
        }).Node;
    }

    public void Register(AssetCatalog assets)
    {
        assets.AddPopup(PopupType.NoAdsPopup, NoAds);
        assets.AddPopup(PopupType.PremiumPackPopup, Premium);
    }

    private static Node NoAds()
    {
        var card = new PopupCard(LocalizationKeys.shop_popup_noads);
        card.Body.Hero(ProductPictures.NoAds, Tone.Teal, 400);
        card.Body.NoAdsLabel(At.Wide(80), TextSize.Large);
        card.Body.Label("noads_popup_note", At.Wide(90), TextSize.Small).Color = UiColors.SoftInk;
        var seal = card.Body.DiscountSeal(Seal);
        return card.With(new NoAdsPopup
        {
            rewards = Bonus(card),
            previousPrice = card.Body.OldPrice(),
            buyButton = card.Body.PriceButton(UiButtons.Main),
            closeButton = card.Close,
            counters = card.Counters(Currency.Gem, Currency.Ticket),
            discountRoot = seal.Root,
            discountText = seal.Text,
        });
    }

    private static Node Premium()
    {
        var card = new PopupCard(LocalizationKeys.shop_popup_premium, Tone.Gold);
        // Resizing the returned image replaces the size that Hero gave it, so the picture measures
        // 420 both ways.
        card.Body.Hero(ProductPictures.Premium, Tone.Gold, 400).Rect.SizeDelta = new Vector2(420);
        card.Body.Label(LocalizationKeys.premium_popup_body, At.Wide(70), TextSize.Large);
        var perks = card.Body.Slab(At.Wide(330));
        // Three lines of 90 and two gaps of 6 need 282 of the 294 units inside the slab; a fourth
        // would not fit.
        perks.Column(At.Fill(50, 14, 30, 22), 6).PremiumPerks(At.Wide(90));
        perks.Tag(Tone.Orange, LocalizationKeys.premium_popup_duration, At.TopRight(24, -20, 250, 62));
        var seal = card.Body.DiscountSeal(Seal);
        return card.With(new PremiumPopup
        {
            rewards = Bonus(card),
            previousPrice = card.Body.OldPrice(),
            buyButton = card.Body.PriceButton(UiButtons.Main),
            closeButton = card.Close,
            counters = card.Counters(Currency.Gem, Currency.Ticket),
            discountRoot = seal.Root,
            discountText = seal.Text,
        });
    }

    /// <summary>
    /// Adds the well to the card's body as a side effect, so the moment of the call decides where
    /// it stands among the other children.
    /// </summary>
    private static RewardAmounts Bonus(PopupCard card)
    {
        var well = card.Body.Well(At.Wide(256));
        well.Label(LocalizationKeys.shop_popup_premium_rew, At.Top(18, 760, 56), 40).Color = UiColors.SoftInk;
        return well.Row(At.Bottom(24, 800, 150)).AmountTiles(BonusTile);
    }
}
