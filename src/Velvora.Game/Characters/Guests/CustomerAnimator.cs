/*
 * Passes each pose to the animator as one named flag and touches no other flag. Where two poses
 * would clash, Customer clears the other itself, as its SetHasBoxes does with the can-carrying
 * walk.
 */
namespace Velvora.Game.Characters.Guests;

/// <summary>The poses of a guest.</summary>
public sealed class CustomerAnimator : BaseMovementAnimator
{
    public void SetSleep(bool isOn) => Anim.SetBool("IsSleeping", isOn);

    public void SetWantToilet(bool isOn) => Anim.SetBool("WantToilet", isOn);

    /// <summary>
    /// Also the seated pose for the fire zone, cinema and lunapark, through
    /// Customer.SetLayingOnSunbed.
    /// </summary>
    public void SetSettingOnToilet(bool isOn) => Anim.SetBool("SittingInToilet", isOn);

    public void SetIsHappy(bool isOn) => Anim.SetBool("IsHappy", isOn);

    public void SetTableSitting(bool isOn) => Anim.SetBool("SittingAtTheTable", isOn);

    public void SetEating(bool isOn) => Anim.SetBool("TableEating", isOn);

    public void SetBrowsing(bool isOn) => Anim.SetBool("IsBrowsing", isOn);

    public void SetLayingOnSunbed(bool isOn) => Anim.SetBool("IsSunbedLaying", isOn);

    public void SetHasBoxes(bool isOn) => Anim.SetBool("HasBoxes", isOn);

    public void SetWalkingWithCan(bool isOn) => Anim.SetBool("WalkingWithCan", isOn);

    public void SetWaving(bool isOn) => Anim.SetBool("IsWaving", isOn);

    public void SetYogaSitting(bool isOn) => Anim.SetBool("IsYogaSitting", isOn);
}
