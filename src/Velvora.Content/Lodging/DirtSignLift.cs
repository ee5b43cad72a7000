namespace Velvora.Content.Lodging;

/// <summary>Lifts the sign of a spot of dirt over the head of whoever cleans it. Otherwise it hangs low and hides less.</summary>
internal sealed class DirtSignLift : Component
{
    private const float OverHead = 3.2f;
    private const float Seconds = 0.15f;

    private CleaningZone? zone;
    private float lift;

    protected override void OnEnable()
    {
        zone ??= Node.FindAbove<CleaningZone>();
        (lift, Node.LocalPosition) = (0, Vector3.Zero);
    }

    protected override void Update()
    {
        var next = VectorMath.MoveTowards(lift, zone is { IsActivated: true } ? 1 : 0, Time.Delta / Seconds);
        if (next != lift)
        {
            lift = next;
            Node.Position = Vector3.Lerp(zone!.clearIndicatorRoot.Position, zone.TargetPoint with { Y = OverHead }, lift);
        }
    }
}
