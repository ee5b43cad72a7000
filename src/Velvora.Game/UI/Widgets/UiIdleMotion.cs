namespace Velvora.Game.UI.Widgets;

/// <summary>Keeps a decoration alive: turning, breathing or bobbing. It owns its node's rotation, scale or height accordingly.</summary>
public sealed class UiIdleMotion : Component
{
    public float degreesPerSecond;

    /// <summary>How far the scale swings round 1.</summary>
    public float pulse;

    /// <summary>How far it rises and sinks, in canvas units.</summary>
    public float bob;

    public float period = 1.4f;

    private float time;
    private float lift;

    protected override void Update()
    {
        time += Time.Delta;
        float wave = MathF.Sin(time * MathF.Tau / period);
        if (degreesPerSecond != 0)
        {
            Node.LocalRotation = UiTweens.Turn(time * degreesPerSecond);
        }

        if (pulse != 0)
        {
            Node.LocalScale = new Vector3(1 + (pulse * wave));
        }

        Node.LocalPosition += Vector3.UnitY * ((bob * wave) - lift);
        lift = bob * wave;
    }
}
