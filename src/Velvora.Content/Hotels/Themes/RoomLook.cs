namespace Velvora.Content.Hotels.Themes;

/// <summary>One option of one room level: its colours and surfaces, and the prop for each place in the room.</summary>
public sealed record RoomLook
{
    public IReadOnlyDictionary<string, string>? Colors { get; init; }

    public required SurfaceStyle Floor { get; init; }

    public required SurfaceStyle Wallpaper { get; init; }

    public required string Bed { get; init; }

    public required string Bedside { get; init; }

    public required string Sofa { get; init; }

    public required string Table { get; init; }

    public required string Tv { get; init; }

    public string? Carpet { get; init; }

    public string? Picture { get; init; }

    public string? Curtains { get; init; }

    /// <summary>Something small for the corner between sofa and table.</summary>
    public string? Corner { get; init; }
}
