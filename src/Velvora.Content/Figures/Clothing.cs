/*
 * Makes garments as delegates: each method captures a colour and returns an action that adds the
 * garment's shapes to a torso's mesh builder. FigureBody invokes the joined actions after it has
 * built the bare torso, and they run in the order in which they were added. Positions are in the
 * torso joint's space, with the front at +Z.
 */
namespace Velvora.Content.Figures;

/// <summary>Things for <see cref="FigureLook.OnTorso"/>; join several with +.</summary>
public static class Clothing
{
    /// <summary>How far in front of the spine the chest lies.</summary>
    public const float Chest = 0.235f;

    /// <summary>The scale that gives something round the oval cut of the torso.</summary>
    public static readonly Vector3 TorsoShape = new(1, 1, 0.82f);

    /// <summary>
    /// A triangle standing on its tip, leaning back by 9 degrees because the torso narrows towards
    /// the neck.
    /// </summary>
    public static Action<MeshBuilder> ShirtFront(Color color) => torso => torso.Turned(new(0, 0.2f, Chest + 0.01f), new(-9, 0, 0), front =>
        front.Extrude(default, [new(0, 0), new(0.13f, 0.29f), new(-0.13f, 0.29f)], 0.03f, color));

    /// <summary>
    /// Lies 0.02 further forward than ShirtFront, so that it shows when both are worn.
    /// </summary>
    public static Action<MeshBuilder> Tie(Color color) => torso => torso.Turned(new(0, 0.17f, Chest + 0.03f), new(-8, 0, 0), front =>
        front.Extrude(default, [new(0, 0), new(0.055f, 0.06f), new(0.025f, 0.3f), new(-0.025f, 0.3f), new(-0.055f, 0.06f)], 0.03f, color));

    /// <summary>
    /// Each half starts 0.01 beyond the middle, so the mirrored halves overlap and leave no gap.
    /// </summary>
    public static Action<MeshBuilder> BowTie(Color color) => torso => torso.MirrorX(side =>
        side.Extrude(new(0, 0.43f, Chest), [new(-0.01f, 0), new(0.12f, -0.06f), new(0.12f, 0.06f)], 0.05f, color));

    /// <summary>
    /// Two rows, mirrored, make four buttons. The upper row sits 0.005 further back, following the
    /// chest.
    /// </summary>
    public static Action<MeshBuilder> Buttons(Color color) => torso => torso.MirrorX(side =>
        side.Repeat(2, new(0, 0.12f, -0.005f), row => row.Sphere(new(0.09f, 0.14f, Chest - 0.01f), 0.03f, color, 5)));

    /// <summary>
    /// Height is the lower edge and width the extent upwards, so Belt covers 0.04 to 0.11. The
    /// radius of 0.3 just clears the torso's widest 0.29, and the shared oval scale keeps that true
    /// at the front and back.
    /// </summary>
    public static Action<MeshBuilder> Band(Color color, float height, float width = 0.07f) => torso => torso.Scaled(TorsoShape, oval =>
        oval.Lathe(new(0, height, 0), [new(0.28f, 0), new(0.3f, 0.005f), new(0.295f, width), new(0.26f, width)], color, 10));

    public static Action<MeshBuilder> Belt(Color color) => Band(color, 0.04f);

    public static Action<MeshBuilder> Stripes(Color color) => Band(color, 0.12f, 0.06f) + Band(color, 0.25f, 0.06f);

    /// <summary>
    /// The band is the apron string, and the boxes are the bib and the lap. The lap tilts by 16
    /// degrees to stand off the legs; it belongs to the torso, so it does not bend with them.
    /// </summary>
    public static Action<MeshBuilder> Apron(Color color) => Band(color, 0.08f, 0.05f) + (torso => torso
        .Box(new(0, 0.26f, Chest), new(0.26f, 0.26f, 0.04f), color, 0.015f)
        .Turned(new(0, -0.02f, Chest + 0.04f), new(-16, 0, 0), lap => lap.Box(default, new(0.38f, 0.3f, 0.04f), color, 0.015f)));

    public static Action<MeshBuilder> Scarf(Color color) => torso => torso
        .Torus(new(0, 0.5f, 0.01f), 0.19f, 0.07f, color, 8, 5)
        .Box(new(0.1f, 0.34f, Chest + 0.01f), new(0.11f, 0.26f, 0.05f), color, 0.015f);

    public static Action<MeshBuilder> Epaulettes(Color color) => torso => torso
        .MirrorX(side => side.Ellipsoid(new(0.28f, 0.5f, 0), new(0.1f, 0.035f, 0.08f), color, 6));

    /// <summary>
    /// The pocket's front face, at -0.40, lies inside the bag, which ends at -0.42, so no gap shows
    /// between them.
    /// </summary>
    public static Action<MeshBuilder> Backpack(Color color) => torso => torso
        .Box(new(0, 0.27f, -0.31f), new(0.4f, 0.42f, 0.22f), color, 0.07f)
        .Box(new(0, 0.19f, -0.44f), new(0.26f, 0.18f, 0.08f), color.Darker(0.2f));

    /// <summary>
    /// Widens from 0.48 at the shoulders to 0.84 at the hem, which also hangs 0.3 further back,
    /// clear of the legs.
    /// </summary>
    public static Action<MeshBuilder> Cape(Color color) => torso => torso
        .Quad(new(-0.24f, 0.52f, -0.16f), new(0.24f, 0.52f, -0.16f), new(0.42f, -0.3f, -0.46f), new(-0.42f, -0.3f, -0.46f), color, true);
}
