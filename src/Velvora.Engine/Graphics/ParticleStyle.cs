namespace Velvora.Engine.Graphics;

/// <summary>How the particles of an emitter are born, fly and die. Each is a small mesh that grows in and shrinks away.</summary>
public sealed record ParticleStyle
{
    public required Mesh Mesh { get; init; }

    /// <summary>How many are born in a burst, or are alive at once in a loop.</summary>
    public int Count { get; init; } = 12;

    /// <summary>Emits evenly for as long as it plays, rather than in one burst.</summary>
    public bool Loops { get; init; }

    /// <summary>The longest life in seconds; those of a burst may die a little sooner.</summary>
    public float Life { get; init; } = 0.8f;

    /// <summary>The seconds between playing and the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>Births are scattered by up to this much along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The starting velocity that all share.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>A further starting speed, outwards from the vertical axis (X) and up or down (Y), that differs for each.</summary>
    public Vector2 Spray { get; init; }

    /// <summary>The downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting velocity dies away, per second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 1;

    public float EndSize { get; init; } = 1;

    /// <summary>The share by which one particle may be smaller than another.</summary>
    public float SizeVariation { get; init; } = 0.35f;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>From 0, lit like any model, to 1, unlit.</summary>
    public float Glow { get; init; } = 0.5f;

    /// <summary>Turns the mesh's XY plane to the camera.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Leaves particles where they were born when the emitter moves on.</summary>
    public bool Trails { get; init; }
}
