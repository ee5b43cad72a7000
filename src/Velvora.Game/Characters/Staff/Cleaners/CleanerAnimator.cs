/*
 * Forwards cleaning and roller state as two separate animator bools, so both can be on at once.
 */
namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>The poses of a cleaner.</summary>
public sealed class CleanerAnimator : BaseMovementAnimator
{
    public void SetCleaningState(bool isCleaning) => Anim.SetBool("IsCleaning", isCleaning);

    public void SetRollersState(bool isOnRollers) => Anim.SetBool("HasRollers", isOnRollers);
}
