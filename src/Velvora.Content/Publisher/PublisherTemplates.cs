/*
 * Builds the cards in code and hands their builder methods over as templates. The rating and
 * privacy cards lay out only their upper part and end in Page, which adds the text and the
 * buttons. The advertisement goes its own way, because its countdown, hint and close button are
 * wired to an AdCard component.
 */
namespace Velvora.Content.Publisher;

/// <summary>The cards that stand in for an advertisement, a store's rating page and a privacy policy on the web.</summary>
internal static class PublisherTemplates
{
    public static PublisherCards Cards() => new()
    {
        adCard = new Template(Advertisement),
        purchaseSheet = new Template(PurchasePopups.StoreSheet),
        pages = new() { [MirvexPage.RateUs] = new Template(RateUs), [MirvexPage.PrivacyPolicy] = new Template(Privacy) },
    };

    private static Node Advertisement()
    {
        var card = new PopupCard("ad_card_header", Tone.Blue);
        var screen = card.Body.Shape(UiColors.Ink, At.Wide(520), radius: 44).Node;
        screen.Shape(Tone.Blue.Lip, At.Fill(16), radius: 30).Node.Rays(Tone.Blue.Face, At.Size(480));
        screen.Image(Icons.Play, At.Size(230)).Node.Add(new UiIdleMotion { pulse = 0.06f });
        card.Body.Label("ad_card_body", At.Wide(130));

        var countdown = card.Body.Well(At.Wide(190));
        // The ring ends at 36 + 140 = 176, and the hint beside it starts at 200. The seconds are a
        // child of the ring, so they stay in its middle wherever it is moved.
        var ring = countdown.ProgressRing(Tone.Blue.Face, At.Left(36, 140, 140), 20);
        return card.Root.Add(new AdCard
        {
            ring = ring,
            secondsText = ring.Node.Label(default, At.Fill(20), TextSize.Title),
            hintText = countdown.Label(default, At.Fill(200, 20, 30, 20), TextSize.Large),
            closeButton = card.Close,
        }).Node;
    }

    private static Node RateUs()
    {
        var card = new PopupCard("rate_card_header");
        card.Body.Hero(Icons.Heart, Tone.Gold, 320);
        // Five stars of 124 with gaps of 12 take 5 * 124 + 4 * 12 = 668 across, and the row's
        // height of 130 leaves 3 above and below them.
        var stars = card.Body.Row(At.Wide(130), 12);
        for (var star = 0; star < 5; star++)
        {
            stars.Image(Icons.Star, At.Size(124));
        }

        return Page(card, "rate_card_body", 190);
    }

    private static Node Privacy()
    {
        var card = new PopupCard(LocalizationKeys.settings_popup_privacy);
        card.Body.Hero(Icons.Lock, Tone.Teal, 300);
        return Page(card, "privacy_card_body", 420);
    }

    private static Node Page(PopupCard card, TextKey body, float height)
    {
        card.Body.Label(body, At.Wide(height));
        card.Body.Button(Tone.Green, UiButtons.Main, LocalizationKeys.button_ok);
        // The value is thrown away, so the line counts only for what reading the property does to
        // the card. It is no leftover to tidy up.
        _ = card.Close;
        return card.Root;
    }
}
