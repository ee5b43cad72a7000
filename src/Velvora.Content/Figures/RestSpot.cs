namespace Velvora.Content.Figures;

/// <summary>
/// Marks where a figure sits or lies: the middle of the seat's or mattress's top, with +Z towards the knees or feet. The rules only
/// walk a guest up to the furniture; its figure then hops onto the nearest spot, whatever design the furniture has.
/// </summary>
public sealed class RestSpot : Component
{
    private const float Reach = 2.6f;

    /// <summary>The state behaviour that anchors a figure to the nearest seat.</summary>
    public static IStateBehaviour TakeSeat { get; } = new Taker(isForLying: false);

    /// <summary>The state behaviour that anchors a figure to the nearest bed.</summary>
    public static IStateBehaviour TakeBed { get; } = new Taker(isForLying: true);

    public bool IsForLying { get; init; }

    protected override void OnEnable() => Runtime.Slot<Registry>().Spots.Add(this);

    protected override void OnDisable() => Runtime.Slot<Registry>().Spots.Remove(this);

    /// <summary>The enabled spots of the running game.</summary>
    private sealed class Registry
    {
        public List<RestSpot> Spots { get; } = [];
    }

    /// <summary>Anchors a figure to the nearest spot while it sits or lies.</summary>
    private sealed class Taker(bool isForLying) : IStateBehaviour
    {
        public void OnStateEnter(Animator animator)
        {
            var nearest = Reach;
            foreach (var spot in Runtime.Slot<Registry>().Spots)
            {
                var distance = (spot.Node.Position - animator.Node.Position).Flat().Length();
                if (spot.IsForLying == isForLying && distance < nearest)
                {
                    (nearest, animator.Anchor) = (distance, spot.Node);
                }
            }
        }

        public void OnStateExit(Animator animator) => animator.Anchor = null;
    }
}
