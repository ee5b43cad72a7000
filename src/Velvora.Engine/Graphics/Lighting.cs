namespace Velvora.Engine.Graphics;

/// <summary>The sun, the sky and the backdrop that a camera sees its scene in. A lit floor shows about its authored colour.</summary>
public sealed record Lighting
{
    /// <summary>How far the sunlight reaches round the side of a shape, which keeps curved things soft.</summary>
    public const float SunWrap = 0.15f;

    public static readonly Lighting Day = new();

    /// <summary>The direction from the ground to the sun.</summary>
    public Vector3 ToSun { get; init => field = Vector3.Normalize(value); } = Vector3.Normalize(new Vector3(-0.52f, 0.78f, -0.35f));

    public Color Sun { get; init; } = new(0.36f, 0.30f, 0.17f);

    /// <summary>The light that falls on a floor in the shade.</summary>
    public Color Sky { get; init; } = new(0.71f, 0.745f, 0.855f);

    /// <summary>The light that comes back up from the ground.</summary>
    public Color Bounce { get; init; } = new(0.66f, 0.61f, 0.63f);

    /// <summary>What shows where there is nothing to draw.</summary>
    public Color Background { get; init; } = 0x9BD7F2;

    /// <summary>The light on an unshadowed surface. The renderer's shader does the same sum.</summary>
    public Vector3 On(Vector3 normal)
    {
        var sun = Math.Max((Vector3.Dot(normal, ToSun) + SunWrap) / (1 + SunWrap), 0);
        return (Vector4.Lerp(Bounce.ToVector(), Sky.ToVector(), normal.Y * 0.5f + 0.5f) + Sun.ToVector() * sun).AsVector3();
    }
}
