namespace Velvora.Game.Characters.Player;

/// <summary>Ties the player's pile to the player: items move only while standing still, and the arms carry while there are any.</summary>
public sealed class CharacterCarryHandler : Component
{
    /// <summary>The walk dies away rather than ends, so this little counts as standing.</summary>
    private const float StandingSpeed = 0.1f;

    private PlayerAnimator? animator;
    private PlayerAnimator? transportAnimator;

    public required CharacterItemsHolder Holder { get; init; }

    public Node BoxesRoot => Holder.ItemsRoot;

    public void Initialize(GameSession gameSession, PlayerAnimator skinAnimator, PlayerMovement movement)
    {
        animator = skinAnimator;
        Holder.Initialize(gameSession);
        Holder.IsStopped = () => movement.Speed < StandingSpeed;
    }

    public void SetAnimator(PlayerAnimator skinAnimator)
    {
        animator = skinAnimator;
        Holder_OnItemsCountUpdated(Holder.CurrentBoxesCount);
    }

    public void SetTransport(PlayerAnimator? rideAnimator)
    {
        transportAnimator = rideAnimator;
        Holder_OnItemsCountUpdated(Holder.CurrentBoxesCount);
    }

    protected override void OnEnable() => Holder.OnItemsCountUpdated += Holder_OnItemsCountUpdated;

    protected override void OnDisable() => Holder.OnItemsCountUpdated -= Holder_OnItemsCountUpdated;

    private void Holder_OnItemsCountUpdated(int count)
    {
        animator?.SetHasSmthInHands(count > 0);
        transportAnimator?.SetHasSmthInHands(count > 0);
    }
}
