/*
 * Builds two popups from one base: a sheet, a tip of no size and a bubble above the tip. The popup
 * component on the sheet's root gets the tip as its animation root, so the bubble moves or scales
 * about the point it springs from, not about its own middle.
 */
namespace Velvora.Content.Zones;

/// <summary>The bubbles that float over a locked sign and over a half-paid zone.</summary>
internal sealed class ZoneBubbles : IContentModule
{
    /// <summary>
    /// The gap between the tip and the bubble's lower edge.
    /// </summary>
    private const float Tail = 32;

    public void Register(AssetCatalog assets)
    {
        assets.AddPopup(PopupType.ClosedZone, Closed);
        assets.AddPopup(PopupType.UnlockZoneOfferPopup, GemOffer);
    }

    private static Node Closed()
    {
        var (root, tip, bubble) = Bubble(nameof(ClosedZonePopup), 520, 180);
        // The star ends at 22 + 144 = 166, just short of the text, which starts at 176.
        var star = bubble.Image(Icons.Star, At.Left(22, 144, 144)).Node;
        root.Add(new ClosedZonePopup
        {
            animationRoot = tip,
            hideDuration = 0.15f,
            starsNumberText = star.Caption(default, At.Center(0, -4, 80, 70), TextSize.Large, on: Tone.Gold),
            starsAmountText = bubble.Label(default, At.Fill(176, 20, 26, 24)),
        });
        return root;
    }

    private static Node GemOffer()
    {
        var (root, tip, bubble) = Bubble(nameof(UnlockZoneOfferPopup), 400, 250);
        bubble.Label(LocalizationKeys.hard_upgrade_popup, At.Top(18, 350, 70));
        var button = bubble.Button(Tone.Green, At.Bottom(30, 320, 124), default, Icons.Gem);
        root.Add(new UnlockZoneOfferPopup
        {
            animationRoot = tip,
            button = button,
            valueText = button.Label(),
        });
        return root;
    }

    private static (Node Root, Node Tip, Node Bubble) Bubble(string name, float width, float height)
    {
        var root = UiBasics.Sheet(name);
        var tip = root.Area(At.Size(0), "Tip");
        return (root, tip, tip.Bubble(At.Bottom(Tail, width, height)));
    }
}
