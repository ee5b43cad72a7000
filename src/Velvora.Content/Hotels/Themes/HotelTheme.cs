namespace Velvora.Content.Hotels.Themes;

/// <summary>A hotel's theme.json: how the kit looks there.</summary>
public sealed class HotelTheme
{
    /// <summary>The colours of the <see cref="Palette"/>, by name.</summary>
    public required IReadOnlyDictionary<string, string> Colors { get; init; }

    /// <summary>The kit asks for "ground", "lobby", "corridor", "runner", "service" and "site"; a plan may add more.</summary>
    public required IReadOnlyDictionary<string, SurfaceStyle> Floors { get; init; }

    /// <summary>Props that stand in for others wherever the kit or the plan asks, as in "frontDesk": "bambooDesk".</summary>
    public IReadOnlyDictionary<string, string> Swaps { get; init; } = new Dictionary<string, string>();

    /// <summary>The name of the <see cref="IWardrobe"/> that its guests are dressed from.</summary>
    public string Guests { get; init; } = nameof(Travellers);

    /// <summary>The prop, 2 wide, that is lined up round the grounds; without one their edge is unseen.</summary>
    public string? Fence { get; init; }

    /// <summary>A prop, 1 long, 1 high and 0.2 thick, that is stretched to make every wall; without one they are plastered.</summary>
    public string? Wall { get; init; }

    /// <summary>The prop that stands on each side of a doorway, in place of the plain post.</summary>
    public string? DoorPost { get; init; }

    /// <summary>One of the <see cref="SurfacePatterns"/> for both faces of plastered walls, in the colours "wall" and "wood".</summary>
    public string? WallPattern { get; init; }

    /// <summary>What grows on all free ground: each prop with the share of the places that it takes.</summary>
    public required IReadOnlyDictionary<string, float> Scatter { get; init; }

    /// <summary>For each room level its options: one for the first, then three each.</summary>
    public required IReadOnlyList<IReadOnlyList<RoomLook>> Rooms { get; init; }

    /// <summary>The colours "sun", "sky", "bounce" and "background" of the <see cref="Lighting"/>, where it is not a bright day.</summary>
    public LightColors Light { get; init; } = new();

    public Palette CreatePalette() => new Palette().With(Colors);

    public SurfaceStyle Floor(string name) => Floors.GetValueOrDefault(name) ?? throw PlanException.Unknown("floor", name, Floors.Keys);

    public PropModel Prop(string name) => PropModel.Find(Swaps.GetValueOrDefault(name, name));

    /// <summary>Colours as "#RRGGBB".</summary>
    public sealed record LightColors(string? Sun = null, string? Sky = null, string? Bounce = null, string? Background = null)
    {
        public Lighting ToLighting() => new()
        {
            Sun = Or(Sun, Lighting.Day.Sun),
            Sky = Or(Sky, Lighting.Day.Sky),
            Bounce = Or(Bounce, Lighting.Day.Bounce),
            Background = Or(Background, Lighting.Day.Background),
        };

        private static Color Or(string? color, Color byDay) => color == null ? byDay : Color.Hex(color);
    }
}
