/*
 * Passes a carrying worker's load and booster state to the animator as two independent bools.
 */
namespace Velvora.Game.Characters.Staff.Carriers;

/// <summary>The poses of suppliers and waiters.</summary>
public sealed class SupplierAnimator : BaseMovementAnimator
{
    public void SetCarryingState(bool hasBoxes) => Anim.SetBool("HasBoxes", hasBoxes);

    public void SetRollersState(bool isOnRollers) => Anim.SetBool("HasRollers", isOnRollers);
}
