/*
 * Builds the hotel and event signs, the screen over the map and the HUD's map button as node
 * trees, each with the component that drives it. Register hands the factory methods to the
 * catalog, while the static helpers are called directly. Both signs start from the same base, a
 * still root with one moving child that carries the canvas, and hang their pictures on that child.
 */
namespace Velvora.Content.WorldMaps;

/// <summary>The signs that float over the islands, the screen over the map, and the HUD's map button.</summary>
internal sealed class MapSigns : IContentModule
{
    public const string IndicatorKey = "MapIndicator";
    public const string EventIndicatorKey = "SpecialEventIndicator";

    /// <summary>
    /// Turns canvas units into world size: the hotel sign's 580 by 270 canvas comes to 11.6 by 5.4
    /// metres.
    /// </summary>
    private const float UnitsPerMetre = 50;

    private static readonly At Counter = At.Size(244, 76);

    public static Collider TapArea(Node node, Vector3 size) =>
        node.Add(new BoxCollider { IsTrigger = true, Layer = MapClickableItem.Layer, Size = size });

    /// <summary>The level on a star, which wears one crown for each prestige.</summary>
    public static (LocalizedText Level, List<Node> Prestiges) LevelStar(Node parent, At place)
    {
        // The other sizes are fractions of the height, so the star scales as one; at 128 the
        // level's text size is 51.2.
        var side = place.SizeDelta.Y;
        var star = parent.Image(Icons.Star, place).Node;
        var level = star.Caption(default, At.Center(0, -side * 0.04f, side * 0.56f, side * 0.5f), side * 0.4f, on: Tone.Gold);
        // The index equals the number of crowns in the row, so index 0 is an empty row. The rows
        // share one place and would overlap if shown together.
        return (level, [Crowns(0), Crowns(1), Crowns(2)]);

        Node Crowns(int count)
        {
            var row = star.Row(At.Top(-side * 0.26f, side, side * 0.42f), -side * 0.04f);
            for (var i = 0; i < count; i++)
            {
                row.Image(Icons.Crown, At.Size(side * 0.42f));
            }

            return row;
        }
    }

    /// <summary>The same row on the map and on its popups, so that theirs lie exactly over the map's.</summary>
    public static List<MoneyCounter> Counters(Node screen)
    {
        var row = screen.Row(At.TopLeft(56, 56, 860, 76), 44, align: 0);
        Currency[] currencies = [Currency.Dollar, Currency.SpookyDollar, Currency.Token, Currency.Ticket];
        return [.. currencies.Select(currency => row.Counter(currency, Counter))];
    }

    public static MapButton HudButton(Node column)
    {
        var root = column.Area(HudPlaces.SideButton, "MapButton");
        var body = root.Area(At.Fill());
        var notes = body.Area(At.Fill(), "Notes");
        // Range takes a start and a count, so i runs -1, 0, 1 and the coins sit at -42, 0 and 42,
        // each overlapping the next by 30.
        List<Node> money = [.. Enumerable.Range(-1, 3).Select(i => notes.Image(Icons.Dollar, At.Center(i * 42, 72, 72, 72)).Node)];
        var button = body.IconButton(Tone.Teal, HudPlaces.SideButton, Icons.Map);
        var pointer = body.Area(At.Fill(), "Pointer");
        pointer.Badge();
        return root.Add(new MapButton
        {
            button = button,
            animationRoot = body,
            notificationRoots = [notes, pointer],
            money = money,
            pointer = pointer,
        });
    }

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(IndicatorKey, Indicator);
        assets.AddTemplate(EventIndicatorKey, EventIndicator);
        assets.AddScreen(ScreenType.Map, Screen);
    }

    private static Node Screen()
    {
        var screen = UiBasics.Sheet("Map").KeepClear();
        var close = screen.CloseButton(At.TopRight(32, 32, 120, 128));
        return screen.Add(new MapScreen { moneyCounters = Counters(screen), closeButton = close }).Node;
    }

    private static Node Indicator()
    {
        var (root, sign) = Sign("Indicator", 580, 270);
        var plate = sign.Bubble(At.Bottom(40, 540, 104));
        // The left margin of 116 keeps the name clear of the star, which ends at -14 + 128 = 114.
        var name = plate.Label(default, At.Fill(116, 10, 26, 16), TextSize.Large);
        var (level, prestiges) = LevelStar(plate, At.Left(-14, 128, 128));

        var news = sign.Shape(Tone.Teal.Outline, At.Top(8, 136, 136)).Node;
        news.Shape(Color.White, At.Fill(7));
        return root.Add(new MapIndicator
        {
            defaultRoot = news,
            hereRoot = Here(sign, At.Top(66, 360, 72).Moved(40, 0)),
            icon = news.Image(null, At.Fill(20)),
            hotelName = name,
            levelText = level,
            prestigeRoots = prestiges,
            RaycastCollider = TapArea(root, new Vector3(10, 3.4f, 3.4f)),
        }).Node;
    }

    private static Node EventIndicator()
    {
        var (root, sign) = Sign("EventIndicator", 400, 190);
        // This area holds both the tag and the countdown, so one node switches the whole event.
        // Another event hotel needs its own area and its own entry in hotelsRoots.
        var halloween = sign.Area(At.Fill());
        halloween.Tag(Tone.Orange, LocalizationKeys.halloween_popup_head, At.Top(8, 360, 80));
        return root.Add(new SpecialEventIndicator
        {
            hotelsRoots = [new(HotelId.Hotel_Halloween, halloween, halloween.Countdown(At.Bottom(18, 320, 72)))],
            youAreHereRoot = Here(sign, At.Size(360, 72)),
        }).Node;
    }

    /// <summary>
    /// Returns the parent of the node that Tag yields, so the caller holds the node one level up.
    /// It depends on how Tag nests its nodes, and the ! only silences the compiler.
    /// </summary>
    private static Node Here(Node sign, At place) => sign.Tag(Tone.Green, LocalizationKeys.choose_hotel_popup_here, place).Node.Parent!;

    private static (Node Root, Node Sign) Sign(string name, float width, float height)
    {
        var root = new Node(name);
        // The motion sits on this child, so the root, and the hotel sign's tap box on it, stay
        // still while the pictures bob.
        var sign = root.Child("Sign");
        sign.Add(new WorldCanvas(width, height) { UnitsPerMetre = UnitsPerMetre, Facing = WorldFacing.Upright, OnTop = true, KeepsInView = true, StaysApart = true });
        sign.Add(new UiIdleMotion { bob = 0.15f, period = 2.2f });
        return (root, sign);
    }
}
