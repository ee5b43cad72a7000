/*
 * Builds the interface of the special offers: two HUD buttons, a pair of debug buttons and one
 * popup that serves every offer. Pictures, texts and prices that depend on the offer are created
 * empty and handed to SpecialOfferButton and UniversalOfferPopup as references. The popup holds
 * both the usual and the festive header, along with blocks that only suit some products.
 */
namespace Velvora.Content.Deals;

/// <summary>The popup of the special offers, and their buttons on the HUD.</summary>
internal sealed class SpecialOfferContent : IContentModule
{
    /// <summary>
    /// Gives the stage the proportions of the scenery, 124 / 200 or 0.62 of the body's width, so
    /// that the picture is not stretched.
    /// </summary>
    private const float StageHeight = PopupCard.BodyWidth * OfferScenery.Height / OfferScenery.Width;

    public static List<SpecialOfferButton> HudButtons(Node column)
    {
        // One list serves both buttons, as what the teal one leaves out and what the red one
        // takes, so no type falls to both or to neither. A new Christmas offer in
        // SpecialOfferCatalog has to be added here too.
        List<SpecialOfferType> festive = [SpecialOfferType.christmas_skit20, SpecialOfferType.christmas_lkit50];
        var (usual, christmas) = (HudButton(column, Tone.Teal), HudButton(column, Tone.Red));
        (usual.offersNotToHandle, christmas.offersToHandle) = (festive, festive);
        christmas.Node.Image(Icons.Gift, At.TopLeft(-14, -18, 64, 64));
        return [usual, christmas];
    }

    public static SpecialOffersDebugUI DebugButtons(Node column) => column.Add(new SpecialOffersDebugUI
    {
        startOffersButton = ShopContent.HudButton(column, Tone.Teal, Icons.Gift, "special_offers_start"),
        restartOffersButton = ShopContent.HudButton(column, Tone.Teal, Icons.Clock, "special_offers_restart"),
    });

    public void Register(AssetCatalog assets) => assets.AddPopup(PopupType.UniversalOfferPopup, Popup);

    private static SpecialOfferButton HudButton(Node column, Tone tone)
    {
        var button = column.Button(tone, HudPlaces.SideButton);
        var icon = button.Node.Image(null, At.Center(0, 8, 120, 120));
        icon.Node.Add(new UiIdleMotion { pulse = 0.05f });
        var clock = button.Node.Shape(UiColors.Ink, At.Bottom(-30, HudPlaces.CaptionWidth, 48)).Node.Row(At.Fill(6, 0, 6, 0), 6);
        LocalizedText Counter()
        {
            // The 18 is the row's padding of 6 on either side plus the gap of 6 between the
            // counters; each counter gets half of what is left.
            var text = clock.Caption(default, At.Size((HudPlaces.CaptionWidth - 18) / 2, 40), 30);
            text.Text.FitsWidth = true;
            return text;
        }

        // Starts hidden, with an icon that has no picture yet.
        return button.Node.Add(new SpecialOfferButton
        {
            button = button,
            icon = icon,
            // Inside the button's top, so that it never reaches the label of the button above.
            discountValue = button.Node.Tag(Tone.Red, "shop_discount", At.TopRight(-30, 2, 116, 52)),
            timer = clock.Add(new UIEventTimer { counter1 = Counter(), counter2 = Counter() }),
        }).Hidden();
    }

    private static Node Popup()
    {
        var card = new PopupCard(default, Tone.Orange);
        var header = card.Title.Node.Parent!;
        var festive = header.Image(Tone.Red.Header, At.Fill()).Node;
        // The factor 0.06 is the garland's own proportion, 12 / 200, and has to follow it if the
        // sprite is resized.
        festive.Image(OfferScenery.Garland, At.Top(-16, PopupCard.Width, PopupCard.Width * 0.06f));
        // Made after the red header so that it lies above it. The popup writes its heading to this
        // title and not to card.Title, which the red header covers.
        var title = PopupCard.TitleIn(header, default, Tone.Red);

        // The order of creation is the order of the layers: scenery, rays, product, then the seal
        // and the timer on top.
        var stage = card.Body.Area(At.Wide(StageHeight), "Stage");
        var scenery = stage.Image(null, At.Fill());
        stage.Rays(Color.White.WithAlpha(0.8f), At.Size(StageHeight));
        var product = stage.Image(null, At.Center(0, 10, 400, 400));
        product.Node.Add(new UiIdleMotion { bob = 8, period = 2.6f });
        var seal = stage.DiscountSeal(At.TopLeft(-30, -36, 230, 230));
        var timer = stage.Countdown(At.Bottom(-14, 400, 76));
        timer.Node.Get<UiImage>().Color = UiColors.Ink;

        // The height holds two perks of 82 and the gap of 6 between them; a third perk needs more
        // room.
        var perks = card.Body.Column(At.Wide(170), 6);
        perks.Perk(ProductPictures.PremiumRide, LocalizationKeys.shop_popup_premium_veh, At.Size(720, 82));
        perks.Perk(ProductPictures.PremiumOutfit, LocalizationKeys.shop_popup_premium_skin, At.Size(720, 82));
        var noAds = card.Body.NoAdsLabel(At.Wide(80), TextSize.Large);

        var tray = card.Body.Shape(Color.White, At.Wide(290), radius: 38);
        // Each custom root is paired with the kind of shop item it stands for, so the popup can
        // match the blocks to the product. The tray serves as the border and also holds the row of
        // rewards, which its padding of 16 leaves 290 - 32 = 258 high, enough for cells of 244.
        return card.With(new UniversalOfferPopup
        {
            headerText = title,
            festiveHeaderRoot = festive,
            offerBackground = scenery,
            productIcon = product,
            discountText = seal.Text,
            timer = timer,
            customRoots = [new(perks, InAppShopItemType.Premium), new(noAds.Node, InAppShopItemType.NoAds)],
            rewardsRootBorder = tray,
            rewardsRoot = tray.Node.Row(At.Fill(16), 22),
            cellTemplate = new Template(RewardCell),
            previousPriceText = card.Body.OldPrice(),
            buyButton = card.Body.PriceButton(UiButtons.Main),
            closeButton = card.Close,
        });
    }

    private static Node RewardCell()
    {
        var cell = UiBasics.Widget("Reward", At.Size(240, 244));
        var content = cell.Slab(At.Fill()).Column(At.Fill(10, 10, 10, 18), 0);
        // The dictionary asks Icons.Of for every value of Currency, so a new currency needs a
        // picture there. No-ads is not a currency and gets a sprite of its own.
        return cell.Add(new UniversalOfferRewardCell
        {
            currencyIcon = content.Image(null, At.Size(146)),
            value = content.Label(default, At.Size(210, 66), TextSize.Large),
            icons = Enum.GetValues<Currency>().ToDictionary(currency => currency, Icons.Of),
            noadsSprite = ProductPictures.NoAds,
        }).Node;
    }
}
