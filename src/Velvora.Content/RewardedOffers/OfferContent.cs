/*
 * Builds the node trees for rewarded offers and connects them to their controllers. Register hands
 * the catalog factories for the popup and the three money offers, so nothing is built until one is
 * asked for. BoosterBubbles is called separately, with the node that is to hold the bubbles.
 * OfferedBubble and Sign are also open to other content that needs the same play mark or floating
 * sign.
 */
namespace Velvora.Content.RewardedOffers;

/// <summary>The offer popup, the money offers that lie in the hotel, and the HUD's booster bubbles.</summary>
internal sealed class OfferContent : IContentModule
{
    private const float RowHeight = 170;

    /// <summary>
    /// OfferBalance writes the same key into the balance, for example "Offers/CashPile", so the
    /// format lives only here.
    /// </summary>
    public static string TemplateKey(string size) => $"Offers/{size}";

    /// <summary>
    /// The controller sits on the very node it uses as root for its notifications. Both templates
    /// wrap factories, and the two bubbles differ only in the play mark.
    /// </summary>
    public static TimeLimitedOffersUiController BoosterBubbles(Node bubbles) => bubbles.Add(new TimeLimitedOffersUiController
    {
        notificationRoot = bubbles,
        offerNotificationTemplate = new Template(OfferedBubble),
        activeNotificationTemplate = new Template(() => TimerBubble.New(null)),
    });

    /// <summary>A timer bubble with the play mark, for something that an advertisement would start.</summary>
    public static Node OfferedBubble()
    {
        var bubble = TimerBubble.New(null);
        // The mark hangs on the animation root so that it moves with the bubble; negative offsets
        // push it out over the corner.
        var mark = bubble.Get<NotificationWithTimer>().animationRoot.Shape(Color.White, At.TopLeft(-14, -10, 66, 66)).Node;
        mark.Add(new UiIdleMotion { pulse = 0.08f });
        // The inset of 4 leaves a white rim around the blue face.
        mark.Shape(Tone.Blue.Face, At.Fill(4)).Node.Image(Icons.Play, At.Fill(7));
        return bubble;
    }

    /// <summary>A round sign that floats over what is on offer.</summary>
    public static Node Sign(Node parent, Sprite icon, Tone tone, float height)
    {
        const float Size = 72;
        // The sign is a child of the given node, so it follows that node's movement and scale.
        var sign = parent.Child("Sign", Vector3.UnitY * height);
        sign.Add(new WorldCanvas(Size, Size) { Facing = WorldFacing.Billboard, KeepsInView = true });
        sign.Shape(Color.White, At.Fill(1)).Node.Shape(tone.Face, At.Fill(5)).Node.Image(icon, At.Fill(6));
        return sign;
    }

    public void Register(AssetCatalog assets)
    {
        assets.AddPopup(PopupType.OfferPopup, Popup);
        // These three names must be the ones OfferBalance.MoneySizes uses, or its keys lead to no
        // template.
        assets.AddTemplate(TemplateKey(nameof(Icons.CashPile)), () => MoneyOffer(MoneyOfferModels.Pile));
        assets.AddTemplate(TemplateKey(nameof(Icons.CashBag)), () => MoneyOffer(MoneyOfferModels.Bag));
        assets.AddTemplate(TemplateKey(nameof(Icons.CashCase)), () => MoneyOffer(MoneyOfferModels.Case));
    }

    private static Node MoneyOffer(Mesh model)
    {
        var offer = new Node("MoneyOffer");
        // Everything visible goes under this child, which is also the controller's scaleRoot. The
        // zone hangs on the outer node, so scaling the look leaves its radius of 1.1 alone.
        var look = offer.Child("Look");
        // Hover overwrites the position and yaw of its node in each update, so it belongs on the
        // model alone; glints and sign stay still.
        look.Model("Money", model).Add(new Hover());
        look.Child("Glints", new(0, 0.6f, 0)).Add(new ParticleEmitter { Style = ParticleStyles.Glints with { Loops = true } });
        Sign(look, Icons.Play, Tone.Blue, 2.15f);
        return offer.Add(new IngameRewardOffer { scaleRoot = look, zone = ZoneParts.Fill(offer, Vector3.Zero, null, radius: 1.1f) }).Node;
    }

    /// <summary>
    /// Creates all four reward rows at once and passes their roots to OfferPopup along with the
    /// texts. The order within rewardText follows the rows: short, long, front, back.
    /// </summary>
    private static Node Popup()
    {
        var card = new PopupCard(default, Tone.Orange);
        var icon = card.Body.Hero(null, Tone.Gold, 480);

        var shortRow = card.Body.Well(At.Wide(RowHeight));
        var (shortCurrency, amount) = shortRow.IconAmount(Icons.Dollar, At.Size(700, 140), TextSize.Huge);

        var longRow = card.Body.Well(At.Wide(RowHeight));
        var longCurrency = longRow.Image(Icons.Dollar, At.Left(36, 130, 130));
        var promise = longRow.Label(default, At.Fill(190, 14, 30, 14), TextSize.Large);

        // The front row puts its figure left of the words, the back row right of them. The words'
        // inset clears the figure with 16 to spare: 24 + 230 + 16 = 270 and 24 + 310 + 16 = 350.
        var (front, frontFigure, frontWords) = FigureRow(card.Body, At.Left(24, 230, 130), At.Fill(270, 14, 30, 14));
        var (back, backFigure, backWords) = FigureRow(card.Body, At.Right(24, 310, 130), At.Fill(30, 14, 350, 14));

        var time = card.Body.Pill(Icons.Clock, At.Size(300, 80));
        time.Text.key = LocalizationKeys.soft_boost_popup_time;
        return card.With(new OfferPopup
        {
            icon = icon,
            offerText = card.Title,
            currencyIcons = [shortCurrency, longCurrency],
            rewardText = [amount, promise, frontFigure, backFigure],
            rewardAdditionText = [frontWords, backWords],
            rewardRootShort = shortRow,
            rewardRootLong = longRow,
            rewardRootPlainTextFront = front,
            rewardRootPlainTextBackLong = back,
            timeObject = time.Root,
            timeText = time.Text,
            button = card.Body.Rewarded(UiButtons.Main),
            freeButton = card.Body.Button(Tone.Green, UiButtons.Main, LocalizationKeys.button_free),
            closeButton = card.Close,
        });
    }

    /// <summary>
    /// Hands back the row with both labels, because the popup needs the root and each text
    /// separately. Only the figure is tinted.
    /// </summary>
    private static (Node Row, LocalizedText Figure, LocalizedText Words) FigureRow(Node body, At figurePlace, At wordsPlace)
    {
        var row = body.Well(At.Wide(RowHeight));
        var figure = row.Label(default, figurePlace, TextSize.Huge);
        figure.Color = Tone.Orange.Lip;
        return (row, figure, row.Label(default, wordsPlace, TextSize.Large));
    }
}
