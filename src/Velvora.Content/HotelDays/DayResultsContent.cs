/*
 * Builds the end-of-day popup and the data for its rows. Register files the popup's builder in the
 * catalog, and that builder makes the node tree first, then passes the parts that change to a
 * DayResultsPopup component. Rows stands apart from that tree: it pairs each zone with an icon key
 * and a name, while the look of a row comes from Cell, which the popup holds as a template.
 */
using static Velvora.Game.Presentation.Localization.LocalizationKeys;

namespace Velvora.Content.HotelDays;

/// <summary>The popup at the end of a hotel day, and the picture and name of each of its rows.</summary>
internal sealed class DayResultsContent : IContentModule
{
    private const float SkyHeight = 260;
    private const float WheelRadius = 250;
    private const int NightColor = 0x35307E;

    /// <summary>
    /// Offsets from the sky's centre, then size. The sky reaches 130 up and down from there, and no
    /// star passes 95 (80 plus half of 30).
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Stars =
        [(-360, 70, 40), (-270, -10, 26), (-180, 80, 30), (170, 60, 36), (270, -14, 24), (355, 78, 32)];

    /// <summary>
    /// Each call builds a new list. A zone missing here has no icon or name to offer the popup.
    /// </summary>
    public static List<HotelsData.DayResultRoomInfo> Rows() =>
    [
        Row(FloorZoneType.Receptionist, nameof(Icons.Bed), day_popup_room),
        Row(FloorZoneType.Toilet, nameof(Icons.Toilet), day_popup_toilet),
        Row(FloorZoneType.Vending, nameof(Icons.VendingMachine), day_popup_soda),
        Row(FloorZoneType.Coffee, nameof(Icons.Coffee), day_popup_coffee),
        Row(FloorZoneType.SmoothieRoom, nameof(Icons.Smoothie), day_popup_smothies),
        Row(FloorZoneType.CauldronRoom, nameof(Icons.Cauldron), day_popup_potion),
        Row(FloorZoneType.BlasterRoom, nameof(Icons.Blaster), day_popup_blast),
        Row(FloorZoneType.Parking, nameof(Icons.Car), day_popup_parking),
        Row(FloorZoneType.Bar, nameof(Icons.Cocktail), day_popup_bar),
        Row(FloorZoneType.Restaurant, nameof(Icons.Cutlery), day_popup_restaurant),
        Row(FloorZoneType.Pool, nameof(Icons.PoolLadder), day_popup_pool),
        Row(FloorZoneType.FireZone, nameof(Icons.Campfire), day_popup_fireplace),
        Row(FloorZoneType.StoneGarden, nameof(Icons.Pebbles), day_popup_garden),
        Row(FloorZoneType.Cinema, nameof(Icons.Clapper), day_popup_cinema),
        Row(FloorZoneType.Graveyard, nameof(Icons.Tombstone), day_popup_grave),
        Row(FloorZoneType.Lunapark, nameof(Icons.FerrisWheel), day_popup_attractions),
    ];

    public void Register(AssetCatalog assets) => assets.AddPopup(PopupType.DayResultsPopup, Popup);

    /// <summary>
    /// The icon comes as a member name of Icons, not as a picture, and KeyOf turns it into the key
    /// that is stored. Using nameof at the callers lets the compiler catch a renamed icon.
    /// </summary>
    private static HotelsData.DayResultRoomInfo Row(FloorZoneType zone, string icon, LocalizationKeys name) =>
        new(zone, IconContent.KeyOf(icon), name);

    private static Node Popup()
    {
        var card = new PopupCard(day_popup_header);
        var sky = card.Body.Shape(0x7FD3FA, At.Wide(SkyHeight), 34).Node;
        var night = NightSky(sky);
        var window = sky.Area(At.Fill(), "Window");
        window.Add(new UiMask());
        // The wheel is a point without size, so turning it carries sun and moon round a circle.
        // Its centre lies at 34 - 250 = -216, which puts the sun at 34, in view, and the moon at
        // -466, far outside the sky's 130. Half a turn swaps them. Changing the radius keeps the
        // upper place at 34.
        var wheel = window.Area(At.Center(0, 34 - WheelRadius, 0, 0), "Wheel");
        var sun = wheel.Image(Icons.Sun, At.Center(0, WheelRadius, 170, 170));
        var moon = wheel.Image(Icons.Moon, At.Center(0, -WheelRadius, 160, 160));
        var dayOver = sky.Caption(day_popup_body, At.Bottom(14, 780, 70), TextSize.Large);

        var revenue = card.Body.Tile(Tone.Green, At.Wide(140));
        revenue.Label(day_popup_revenue, At.Left(40, 360, 80), TextSize.Large, TextAlign.Left);
        var (icon, amount) = revenue.IconAmount(Icons.Dollar, At.Right(24, 380, 104), TextSize.Title);
        var percent = card.Body.Tag(Tone.Green, day_popup_more, At.Size(660, 62));
        var rows = card.Body.Grid(UiLayout.Column, 10);

        // Collect and skip buttons share this area and its group, but only the collect part has a
        // root of its own, so it can be switched without the skip button.
        var buttons = card.Body.Area(At.Wide(250), "Buttons");
        var collect = buttons.Area(At.Fill(), "Collect");
        collect.Label("day_popup_collect", At.Top(-8, PopupCard.BodyWidth, 52), 38).Color = UiColors.SoftInk;
        // The percent tag is passed twice: its text, and the text's parent as the root. This
        // relies on Tag placing its text inside a node of its own.
        return card.With(new DayResultsPopup
        {
            statisticsRoot = rows,
            statisticsCellPrefab = new Template(Cell),
            dayRevenue = revenue.Add(new RewardCell { icon = icon, text = amount }),
            increasedPercentText = percent,
            collectRoot = collect,
            collectButton = collect.Rewarded(At.Top(56, 520, 132)).WithNoThanks(collect, At.Bottom(-24, 520, 76)),
            skipButton = buttons.Button(Tone.Green, UiButtons.Main, "day_popup_next"),
            dayOverTextRoot = dayOver.Node,
            sunAndMoonCanvasGroup = sky.Add(new UiGroup()),
            sunAndMoonRotationRoot = wheel,
            sunRoot = sun.Node,
            moonRoot = moon.Node,
            nightSky = night,
            revenueCanvasGroup = revenue.Add(new UiGroup()),
            revenueRoot = revenue,
            previousDayPercentRoot = percent.Node.Parent!,
            buttonCanvasGroup = buttons.Add(new UiGroup()),
        });
    }

    private static UiGroup NightSky(Node sky)
    {
        var night = sky.Shape(NightColor, At.Fill(), 34).Node;
        foreach (var (x, y, size) in Stars)
        {
            var star = night.Image(Icons.Sparkle, At.Center(x, y, size, size));
            // Bigger stars pulse more slowly: size 40 gives a period of 2.5, size 24 one of 1.5.
            star.Node.Add(new UiIdleMotion { pulse = 0.25f, period = size / 16 });
        }

        // The stars are children of this layer, so one alpha covers them and the night colour. It
        // starts at 0, leaving the day sky visible until the popup raises it.
        return night.Add(new UiGroup { Alpha = 0 });
    }

    private static Node Cell()
    {
        var cell = UiBasics.Widget("Row", At.Size(PopupCard.BodyWidth, 106));
        var slab = cell.Slab(At.Fill());
        slab.Image(Icons.Guest, At.Right(150, 60, 60).Moved(0, 3));
        // Icon, description and count start blank for the component to fill, while the guest
        // picture is fixed. The count takes up 24 to 140 from the right edge, so the guest at 150
        // clears it by 10; widening the count means moving the guest.
        return cell.Add(new DayResultCell
        {
            animationRoot = slab,
            icon = slab.Image(null, At.Left(28, 82, 82).Moved(0, 3)),
            description = slab.Label(default, At.Left(140, 480, 70).Moved(0, 3), TextSize.Body, TextAlign.Left),
            countText = slab.Label(default, At.Right(24, 116, 70).Moved(0, 3), TextSize.Large),
        }).Node;
    }
}
