/*
 * Builds the showpieces that RestAreaStyle.Landmark points to, each from still props set by Decor,
 * moving ones set by Move and particles set by Emit. Positions are measured from the middle of the
 * landmark's ground. Saucer and Emit also serve single places, through the Enliven entries in
 * RestAreaStyles. Nothing is kept here between calls; the Drift and ParticleEmitter parts left on
 * the nodes do the rest.
 */
namespace Velvora.Content.RestAreas;

/// <summary>The showpiece at the back of each rest area, with what moves on it.</summary>
internal static class RestLandmarks
{
    /// <summary>
    /// Falling at 0.9 for a life of 4 covers 3.6, the height from which Garden emits, so petals
    /// last just until the ground. Change the three together.
    /// </summary>
    private static readonly ParticleStyle Petals = new()
    {
        Mesh = ParticleShapes.Confetto,
        Count = 22,
        Loops = true,
        Life = 4,
        Scatter = new(7, 0.3f, 2.5f),
        Velocity = new(0.3f, -0.9f, -0.7f),
        StartSize = 0.22f,
        EndSize = 0.2f,
        Spin = 160,
        Colors = [0xFFB7D0, 0xFFD9E6],
    };

    private static readonly ParticleStyle Bubbles = new()
    {
        Mesh = ParticleShapes.Bead,
        Count = 7,
        Loops = true,
        Life = 3.5f,
        Scatter = new(0.3f, 0, 0.3f),
        Velocity = new(0, 1.2f, 0),
        StartSize = 0.15f,
        EndSize = 0.4f,
        Colors = [0xD5F6FF, 0xA8E6FF],
        Glow = 0.8f,
    };

    /// <summary>
    /// The floating toys have periods of 9, 7 and 5, so they do not bob in step.
    /// </summary>
    public static void Pool(Node ground, Scenery scenery)
    {
        scenery.Decor(ground, "poolBasin");
        scenery.Decor(ground, "poolSlide", new(-4.3f, 0, 1.1f));
        scenery.Decor(ground, "lifeguardChair", new(4.7f, 0, 1.5f));
        Emit(ground, ParticleStyles.Fountain with { Count = 12, Velocity = new(0, 3.4f, 0), Life = 0.7f }, new(-1.6f, 0.2f, -0.3f));
        Move(ground, scenery, "poolFlamingo", new(1, 0.2f, 0.2f), new(0, 12, 0), new(0.5f, 0, 0.25f), 9);
        Move(ground, scenery, "poolRing", new(3.2f, 0.22f, -0.7f), new(0, -20, 0), new(0.3f, 0, -0.2f), 7);
        Move(ground, scenery, "poolBall", new(-3.6f, 0.35f, -0.9f), new(15, 30, 0), new(0.3f, 0.04f, 0), 5);
    }

    public static void Hearth(Node ground, Scenery scenery)
    {
        scenery.Decor(ground, "greatHearth");
        Emit(ground, ParticleStyles.Flames, new(0, 0.5f, -1)).LocalScale = new Vector3(2);
        Emit(ground, ParticleStyles.Smoke, new(0, 5, 0.6f));
    }

    public static void Garden(Node ground, Scenery scenery)
    {
        scenery.Decor(ground, "zenPond");
        scenery.Decor(ground, "zenPagoda", new(0, 0, 0.6f));
        // The centre is near the middle of the pond and 0.03 above its water. The fish reach about
        // 0.7 from it, which keeps their circle inside the rim of 1.75.
        Move(ground, scenery, "zenKoi", new(-3.7f, 0.13f, -0.9f), new(0, 35, 0));
        Emit(ground, Petals, new(0, 3.6f, 0));
    }

    public static void Cinema(Node ground, Scenery scenery)
    {
        scenery.Decor(ground, "cinemaStage");
        var screen = ground.Child("Screen", CinemaProps.ScreenFoot);
        screen.LocalRotation = Rotations.Euler(CinemaProps.ScreenTilt, 0, 0);
        // The boat is a child of the tilted screen, so its position and sway follow the picture's
        // slope rather than the ground.
        Move(screen, scenery, "filmBoat", new(-0.7f, 0.75f, -0.22f), default, new(1.6f, 0.04f, 0), 14);
        Emit(ground, Bubbles, new(-5.1f, 0.6f, -1.2f));
        Emit(ground, Bubbles, new(5.1f, 0.6f, -1.2f));
    }

    public static void Crypt(Node ground, Scenery scenery)
    {
        scenery.Decor(ground, "crypt");
        Move(ground, scenery, "cryptGhost", new(-3.6f, 1.5f, -0.4f), default, new(0.25f, 0.3f, 0), 3.4f);
        Move(ground, scenery, "cryptGhost", new(3.9f, 1.9f, 0.2f), default, new(-0.4f, 0.25f, 0), 4.6f).LocalScale = new Vector3(0.75f);
        Move(ground, scenery, "cryptBats", new(0, 4.6f, 0.4f), new(0, 60, 0), new(0, 0.2f, 0), 1.3f);
    }

    public static void Fair(Node ground, Scenery scenery)
    {
        scenery.Decor(ground, "fairStage");
        // A Drift turns the node about its own origin, so the wheel has to be placed by its hub
        // and the carousel by its foot.
        Move(ground, scenery, "fairWheel", LunaparkProps.WheelHub, new(0, 0, 14));
        Move(ground, scenery, "fairCarousel", LunaparkProps.CarouselFoot, new(0, 50, 0));
    }

    /// <summary>A ride that whirls its guest round for as long as it is in use.</summary>
    public static void Saucer(Node inUse, Node carrier, Scenery scenery)
    {
        carrier.Model("Saucer", scenery.MeshOf("fairSaucer"));
        // The Drift sits on the in-use node but moves the carrier, so it works only while that
        // node is shown. On the carrier itself it would never stop.
        inUse.Add(new Drift(carrier) { Spin = new(0, 135, 0), Sway = new(0, 0.16f, 0), Period = 1 });
    }

    /// <summary>
    /// Returns the new node rather than the emitter, so that a caller can scale it, as Hearth does.
    /// </summary>
    public static Node Emit(Node parent, ParticleStyle style, Vector3 position) =>
        parent.Child("Particles", position).Add(new ParticleEmitter { Style = style }).Node;

    private static Node Move(
        Node parent, Scenery scenery, string prop, Vector3 position, Vector3 spin, Vector3 sway = default, float period = 1)
    {
        var node = parent.Model(prop, scenery.MeshOf(prop), position);
        node.Add(new Drift(node) { Spin = spin, Sway = sway, Period = period });
        return node;
    }
}
