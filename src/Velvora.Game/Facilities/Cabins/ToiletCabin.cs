namespace Velvora.Game.Facilities.Cabins;

/// <summary>A stall whose door swings for its guest, and is barred while there is no paper.</summary>
public sealed class ToiletCabin : BaseCabin
{
    public const string DoorTrigger = "OpenDoor";

    /// <summary>How long the door takes to open and shut again.</summary>
    public const float DoorSeconds = 1.1f;

    public required Animator animator;
    public required Node redStripe;

    protected override void StateInfo_OnChangeState(State previousState, State newState)
    {
        if (previousState == State.Busy || newState == State.Busy)
        {
            animator.SetTrigger(DoorTrigger);
        }

        redStripe.KillTweens();
        redStripe.SetActive(newState == State.OutOfResource && previousState != State.Busy);
        if (newState == State.OutOfResource && previousState == State.Busy)
        {
            Tween.After(DoorSeconds, redStripe, () => redStripe.SetActive(true));
        }

        base.StateInfo_OnChangeState(previousState, newState);
    }
}
