namespace Velvora.Game.UI.Widgets;

/// <summary>Keeps a decoration alive: turning, breathing or bobbing. It owns its node's rotation, scale or height accordingly.</summary>
public sealed class UiIdleMotion : Component
{
    /// <summary>
    /// A widget's pulse shows in steps of this much of the scale: a step moves the rim of an icon 100 pixels across by under half a
    /// pixel, which the eye takes for smooth motion, while a button that pulses is painted again in a few frames out of ten, not in
    /// each. A thing in the world is drawn in every frame anyway, and pulses smoothly: a step at the rim of a large one would show.
    /// </summary>
    private const float PulseStep = 1f / 128;

    public float degreesPerSecond;

    /// <summary>How far the scale swings round 1.</summary>
    public float pulse;

    /// <summary>How far it rises and sinks, in canvas units.</summary>
    public float bob;

    public float period = 1.4f;

    private float time;
    private float lift;
    private bool? isWidget;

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
            isWidget ??= Node.Find<UiRect>() is not null;
            var swing = pulse * wave;
            Node.LocalScale = new Vector3(1 + (isWidget.Value ? MathF.Round(swing / PulseStep) * PulseStep : swing));
        }

        Node.LocalPosition += Vector3.UnitY * ((bob * wave) - lift);
        lift = bob * wave;
    }
}
