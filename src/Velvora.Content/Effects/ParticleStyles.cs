/*
 * Defines particle layers as shared values, which EffectContent combines into effects. Several are
 * made from another with a with expression, which copies whatever it does not name: Cloud from
 * Dust, RisingArrows from Stars, Exhaust from Flames, Pour from Drips and Fountain from Pour. A
 * change to a base therefore reaches its descendants too, unless they set that property
 * themselves. Static fields are initialised from top to bottom, so a base or a colour array must
 * stand above the styles that use it.
 */
namespace Velvora.Content.Effects;

/// <summary>The layers that effects are made of. A template may also put one on a <see cref="ParticleEmitter"/> of its own.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// Dust, Cloud and Smoke hold this same array, so a change to it recolours all three.
    /// </summary>
    private static readonly Color[] CloudColors = [0xFFFFFF, 0xF3F1FB, 0xE6E9F7];
    private static readonly Color[] WaterColors = [0x5CC8F5, 0x9BE2FF, 0x38A9EB, 0xE4F8FF];

    /// <summary>The ring of dust that a new thing pops up in.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Mesh = ParticleShapes.Puff,
        Count = 12,
        Life = 0.6f,
        Velocity = new(0, 0.9f, 0),
        Spray = new(6.5f, 0.4f),
        Drag = 5,
        StartSize = 0.7f,
        EndSize = 0.4f,
        Colors = CloudColors,
    };

    /// <summary>A cloud that hides a figure from 0.15 to 0.45 seconds, while it is swapped.</summary>
    public static readonly ParticleStyle Cloud = Dust with
    {
        Count = 18,
        Life = 0.85f,
        Scatter = new(0.1f, 0.5f, 0.1f),
        Velocity = new(0, 7, 0),
        Spray = new(4.5f, 3),
        Drag = 7,
        StartSize = 1.3f,
        EndSize = 0.9f,
    };

    /// <summary>
    /// The mesh is flat, so it is turned to the camera. RisingArrows inherits that along with the
    /// glow, the sizes and the upward velocity.
    /// </summary>
    public static readonly ParticleStyle Stars = new()
    {
        Mesh = ParticleShapes.Star,
        Count = 8,
        Life = 0.9f,
        Velocity = new(0, 6, 0),
        Spray = new(4.2f, 1.5f),
        Drag = 2.5f,
        Gravity = 3,
        StartSize = 0.55f,
        EndSize = 0.4f,
        Spin = 300,
        Colors = [0xFFD83D, 0xFFE978],
        Glow = 1,
        FacesCamera = true,
    };

    /// <summary>The twinkling of something just cleaned.</summary>
    public static readonly ParticleStyle Glints = new()
    {
        Mesh = ParticleShapes.Glint,
        Count = 9,
        Life = 1.1f,
        Scatter = new(0.9f, 0.4f, 0.9f),
        Velocity = new(0, 2.6f, 0),
        Drag = 2,
        StartSize = 0.55f,
        EndSize = 0.4f,
        SizeVariation = 0.5f,
        Spin = 90,
        Colors = [0xFFFFFF, 0xB8F1FF],
        Glow = 1,
        FacesCamera = true,
    };

    /// <summary>
    /// The delay lets the cloud of the same effect burst first. With it the layer runs to about 0.2
    /// + 1.2 = 1.4 seconds, past the 0.85 of Cloud. The pieces do not face the camera, so their
    /// spin shows them from changing sides.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = ParticleShapes.Confetto,
        Count = 26,
        Life = 1.2f,
        Delay = 0.2f,
        Velocity = new(0, 11, 0),
        Spray = new(5.5f, 3),
        Drag = 3,
        Gravity = 4,
        StartSize = 0.24f,
        EndSize = 0.2f,
        Spin = 700,
        Colors = [0xFF5D73, 0xFFD83D, 0x4CD964, 0x4DB5FF, 0xB678FF],
    };

    /// <summary>
    /// Spin is set to 0 because the 300 of Stars would turn the arrows away from pointing up. The
    /// negative gravity pulls upwards, against the drag that slows them. Delay and life end the
    /// layer at about 1.35 seconds, close to Confetti in the same effect.
    /// </summary>
    public static readonly ParticleStyle RisingArrows = Stars with
    {
        Mesh = ParticleShapes.UpArrow,
        Count = 5,
        Life = 1.1f,
        Delay = 0.25f,
        Spray = new(3.4f, 1),
        Drag = 3,
        Gravity = -1.5f,
        Spin = 0,
        Colors = [0x6BF06B],
    };

    /// <summary>
    /// A single ring that widens from 1.5 to 5.5 units across in half a second, before the scale of
    /// the effect. SizeVariation is 0 so that the ring has the same size each time.
    /// </summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Mesh = ParticleShapes.Ripple,
        Count = 1,
        Life = 0.5f,
        Velocity = new(0, 0.4f, 0),
        StartSize = 1.5f,
        EndSize = 5.5f,
        SizeVariation = 0,
        Colors = [Color.White.WithAlpha(0.7f)],
        Glow = 1,
    };

    /// <summary>
    /// The letters grow from 0.2 to 0.7 as they drift up and to the side. No Colors are set here;
    /// the blue rim is part of the mesh.
    /// </summary>
    public static readonly ParticleStyle Snores = new()
    {
        Mesh = ParticleShapes.LetterZ,
        Count = 3,
        Loops = true,
        Life = 2.1f,
        Velocity = new(0.25f, 1, 0),
        Spray = new(0.12f, 0),
        StartSize = 0.2f,
        EndSize = 0.7f,
        SizeVariation = 0,
        Spin = 14,
        Glow = 1,
        FacesCamera = true,
    };

    /// <summary>
    /// Shrinking from 0.55 to 0.15 while negative gravity speeds the drops upwards makes the fire
    /// taper to a point. Exhaust keeps the colours, count, glow and gravity, so tuning those
    /// changes the skates' sparks as well.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Mesh = ParticleShapes.Drop,
        Count = 12,
        Loops = true,
        Life = 0.7f,
        Scatter = new(0.25f, 0, 0.15f),
        Velocity = new(0, 0.7f, 0),
        Gravity = -1.4f,
        StartSize = 0.55f,
        EndSize = 0.15f,
        Colors = [0xFF7A1F, 0xFFB627, 0xFF4E2B, 0xFFE066],
        Glow = 1,
    };

    /// <summary>
    /// Unlike the flames, the puffs grow as they rise, from 0.3 to 1, and the small X velocity
    /// makes the column lean.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Mesh = ParticleShapes.Puff,
        Count = 8,
        Loops = true,
        Life = 2.6f,
        Velocity = new(0.2f, 0.9f, 0),
        Spray = new(0.12f, 0),
        StartSize = 0.3f,
        EndSize = 1,
        Colors = CloudColors,
        Glow = 0.3f,
    };

    /// <summary>The sparks that roller skates leave behind.</summary>
    public static readonly ParticleStyle Exhaust = Flames with
    {
        Mesh = ParticleShapes.Bead,
        Life = 0.45f,
        Scatter = new(0.15f, 0, 0.05f),
        Velocity = new(0, 0.4f, -1.2f),
        StartSize = 0.3f,
        EndSize = 0.12f,
        Trails = true,
    };

    /// <summary>
    /// No velocity is set, so the drops start with only a slight sideways spray and gravity does
    /// the rest. Pour and Fountain take their looping and water colours from here.
    /// </summary>
    public static readonly ParticleStyle Drips = new()
    {
        Mesh = ParticleShapes.Drop,
        Count = 4,
        Loops = true,
        Life = 0.6f,
        Spray = new(0.15f, 0),
        Gravity = 5,
        StartSize = 0.2f,
        EndSize = 0.2f,
        Colors = WaterColors,
    };

    /// <summary>
    /// The scatter is wide in X and almost nothing in Z, which makes a sheet of water. The velocity
    /// carries it forward along +Z before gravity bends it down.
    /// </summary>
    public static readonly ParticleStyle Pour = Drips with
    {
        Mesh = ParticleShapes.Bead,
        Count = 26,
        Scatter = new(0.3f, 0, 0.02f),
        Velocity = new(0, 0.3f, 1),
        Gravity = 7,
        EndSize = 0.32f,
    };

    /// <summary>
    /// Scatter is cleared so that the jet leaves from one point. With gravity as a plain
    /// acceleration, a bead climbs for 4.6 / 9 = 0.51 seconds and would be back at its start after
    /// 1.02, so a life of 0.95 ends it just above. Raise life along with the velocity.
    /// </summary>
    public static readonly ParticleStyle Fountain = Pour with
    {
        Life = 0.95f,
        Scatter = Vector3.Zero,
        Velocity = new(0, 4.6f, 0),
        Spray = new(0.8f, 0.4f),
        Gravity = 9,
    };
}
