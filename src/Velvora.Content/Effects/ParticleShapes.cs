/*
 * Builds the meshes that the particle styles share, once, when the class is first used. Most are
 * plain white, while those from Sticker have a white face on a coloured rim.
 */
namespace Velvora.Content.Effects;

/// <summary>The white shapes, about one unit across, that particles are made of.</summary>
public static class ParticleShapes
{
    public static readonly Mesh Puff = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White).Build();

    /// <summary>
    /// The same ball as Puff with only six sides, for the small particles of sparks and water.
    /// </summary>
    public static readonly Mesh Bead = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White, sides: 6).Build();

    /// <summary>
    /// The profile runs from a closed bottom at -0.5, through its widest radius of 0.38 at 0, to a
    /// tip at 0.8.
    /// </summary>
    public static readonly Mesh Drop = new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0, -0.5f), new(0.33f, -0.35f), new(0.38f, 0), new(0, 0.8f)], Color.White, sides: 6)
        .Build();

    public static readonly Mesh Confetto = new MeshBuilder().Box(Vector3.Zero, new(1, 0.1f, 0.6f), Color.White, bevel: 0).Build();

    public static readonly Mesh Star = Sticker(Outline.Star(0.55f, 0.28f), 0xE08A1E);

    public static readonly Mesh Glint = new MeshBuilder().Extrude(Vector3.Zero, Outline.Star(0.6f, 0.16f, 4), 0.02f, Color.White).Build();

    public static readonly Mesh UpArrow = Sticker(
        [new(0, 0.55f), new(0.48f, 0), new(0.2f, 0), new(0.2f, -0.45f), new(-0.2f, -0.45f), new(-0.2f, 0), new(-0.48f, 0)],
        0x6FA86F);

    /// <summary>
    /// Each of the first five corners returns negated five places later, so the letter looks the
    /// same after half a turn. Move corners in such pairs.
    /// </summary>
    public static readonly Mesh LetterZ = Sticker(
        [
            new(-0.4f, 0.5f), new(0.4f, 0.5f), new(0.4f, 0.28f), new(-0.04f, -0.26f), new(0.4f, -0.26f),
            new(0.4f, -0.5f), new(-0.4f, -0.5f), new(-0.4f, -0.28f), new(0.04f, 0.26f), new(-0.4f, 0.26f),
        ],
        0x3C4FB5);

    /// <summary>
    /// The outer radius of 0.5 makes the ring one unit across, so a particle's size is also the
    /// ring's diameter.
    /// </summary>
    public static readonly Mesh Ripple = new MeshBuilder().Ring(Vector3.Zero, 0.42f, 0.5f, Color.White, sides: 24).Build();

    /// <summary>A shape with a darker rim, which shows against light and dark floors alike.</summary>
    private static Mesh Sticker(Vector2[] outline, Color rim)
    {
        // Six copies in the rim colour, each shifted by 0.08 in another direction, reach past the
        // white face on all sides. They lie 0.03 from it in Z, so the two colours do not share a
        // plane.
        var builder = new MeshBuilder();
        foreach (var shift in Outline.Circle(0.08f, sides: 6))
        {
            builder.Turned(new Vector3(shift, 0.03f), new(-90, 0, 0), flat => flat.Polygon(Vector3.Zero, outline, rim));
        }

        return builder.Turned(Vector3.Zero, new(-90, 0, 0), flat => flat.Polygon(Vector3.Zero, outline, Color.White)).Build();
    }
}
