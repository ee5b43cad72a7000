namespace Velvora.Content.RestAreas;

/// <summary>Keeps a piece of scenery turning and swaying, and puts it back when it is switched off.</summary>
internal sealed class Drift(Node target) : Component
{
    private readonly Vector3 home = target.LocalPosition;
    private float clock;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    public Vector3 Sway { get; init; }

    /// <summary>The seconds of one sway there and back.</summary>
    public float Period { get; init; } = 4;

    protected override void Update() => Pose(clock + Time.Delta);

    protected override void OnDisable() => Pose(0);

    private void Pose(float seconds)
    {
        clock = seconds;
        target.LocalPosition = home + Sway * MathF.Sin(MathF.Tau * clock / Period);
        target.LocalRotation = Rotations.Euler(Spin.X * clock, Spin.Y * clock, Spin.Z * clock);
    }
}
