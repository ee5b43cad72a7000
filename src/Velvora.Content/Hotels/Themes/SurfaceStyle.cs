namespace Velvora.Content.Hotels.Themes;

/// <summary>The look of a floor or a wallpaper: one of the <see cref="SurfacePatterns"/> in one or two colours.</summary>
public sealed record SurfaceStyle
{
    public string Pattern { get; init; } = "plain";

    public required string Color { get; init; }

    /// <summary>The colour of joints, stripes or borders; a shade of the first unless given.</summary>
    public string? Second { get; init; }

    /// <summary>Lays the pattern face up around the builder's origin.</summary>
    public void Paint(MeshBuilder mesh, Vector2 size, Palette palette)
    {
        var first = palette.Resolve(Color);
        SurfacePatterns.Find(Pattern)(mesh, size, first, Second == null ? first.Darker(0.1f) : palette.Resolve(Second));
    }
}
