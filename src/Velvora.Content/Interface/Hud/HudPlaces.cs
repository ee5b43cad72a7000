namespace Velvora.Content.Interface.Hud;

/// <summary>
/// The places along the edges of the HUD. They overlap at no window shape, and leave the middle to the hotel. A column arranges
/// whatever is added to it; give its children a plain size such as <see cref="SideButton"/>. Whatever the places show is kept clear of
/// world signs and markers, but for the hint, which comes and goes.
/// </summary>
public sealed class HudPlaces(Node hud)
{
    public static readonly At SideButton = At.Size(SideWidth);
    public static readonly At Counter = At.Size(CounterWidth, 76);

    /// <summary>The width of a label or timer under a side button: a little wider than the button, and clear of the edge.</summary>
    public const float CaptionWidth = SideWidth + (2 * (Margin - EdgeClearance));

    private const float Margin = 32;
    private const float EdgeClearance = 12;
    private const float SideWidth = 150;
    private const float CounterWidth = 244;

    /// <summary>Behind all other places and as large as the screen, for pointers to what is out of view.</summary>
    public Node Pointers { get; } = hud.Area(At.Fill(), nameof(Pointers));

    public Node Settings { get; } = hud.Area(At.TopLeft(Margin, Margin, 120, 128), nameof(Settings)).KeepClear();

    public Node StarBar { get; } = hud.Area(At.Top(Margin, 460, 128), nameof(StarBar)).KeepClear();

    /// <summary>Under the star bar.</summary>
    public Node DayTimer { get; } = hud.Area(At.Top(176, 320, 72), nameof(DayTimer)).KeepClear();

    /// <summary>A column from the top right corner, for four counters.</summary>
    public Node Counters { get; } = hud.Column(At.TopRight(Margin, 56, CounterWidth, 400), 28, align: 1).KeepClear();

    /// <summary>A column down the left edge, for the shop and up to five pack and offer buttons.</summary>
    public Node Offers { get; } = hud.Column(At.TopLeft(Margin, 210, SideWidth, 1180), 56, align: 1).KeepClear();

    /// <summary>A column down the right edge, for the timer bubbles of boosters, rides and the VIP.</summary>
    public Node Bubbles { get; } = hud.Column(At.TopRight(Margin, 500, SideWidth, 900), 24, align: 1).KeepClear();

    /// <summary>A column up from the bottom left corner, for the quests and the map.</summary>
    public Node Menus { get; } = hud.Column(At.BottomLeft(Margin, 48, SideWidth, 340), 32, align: 0).KeepClear();

    public Node Goal { get; } = hud.Area(At.BottomRight(Margin, 48, SideWidth, SideWidth), nameof(Goal)).KeepClear();

    /// <summary>Between the two bottom corners.</summary>
    public Node Hint { get; } = hud.Area(At.Bottom(30, 620, 436), nameof(Hint));
}
