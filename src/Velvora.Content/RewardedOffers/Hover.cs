namespace Velvora.Content.RewardedOffers;

/// <summary>Lets a prize float and sway from side to side, so that its front stays in view.</summary>
public sealed class Hover : Component
{
    private const float Height = 0.14f;
    private const float Rise = 0.06f;
    private const float SwayDegrees = 25;
    private const float Period = 3.4f;

    private float phase;

    protected override void Update()
    {
        phase += Time.Delta * MathF.Tau / Period;
        Node.LocalPosition = Vector3.UnitY * (Height + (Rise * MathF.Sin(2 * phase)));
        Node.Yaw = SwayDegrees * MathF.Sin(phase);
    }
}
