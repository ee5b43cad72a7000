namespace Velvora.Content.RestAreas;

/// <summary>Keeps a piece of scenery turning and swaying, and puts it back when it is switched off.</summary>
internal sealed class Drift(Node target) : Component
{
    private readonly Vector3 home = target.LocalPosition;
    private readonly Quaternion homeRotation = target.LocalRotation;
    private float clock;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    public Vector3 Sway { get; init; }

    /// <summary>The degrees that it tips to either side about each axis, a quarter of a period after the sway.</summary>
    public Vector3 Rock { get; init; }

    /// <summary>The seconds of one sway there and back.</summary>
    public float Period { get; init; } = 4;

    protected override void Update() => Pose(clock + Time.Delta);

    protected override void OnDisable() => Pose(0);

    private void Pose(float seconds)
    {
        clock = seconds;
        var (sin, cos) = MathF.SinCos(MathF.Tau * clock / Period);
        var angles = Spin * clock + Rock * cos;
        target.LocalPosition = home + Sway * sin;
        target.LocalRotation = homeRotation * Rotations.Euler(angles.X, angles.Y, angles.Z);
    }
}
