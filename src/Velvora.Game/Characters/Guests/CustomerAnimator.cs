namespace Velvora.Game.Characters.Guests;

/// <summary>The poses of a guest.</summary>
public sealed class CustomerAnimator : BaseMovementAnimator
{
    public void SetSleep(bool isOn) => SetFlag("IsSleeping", isOn);

    public void SetWantToilet(bool isOn) => SetFlag("WantToilet", isOn);

    public void SetSettingOnToilet(bool isOn) => SetFlag("SittingInToilet", isOn);

    public void SetIsHappy(bool isOn) => SetFlag("IsHappy", isOn);

    public void SetTableSitting(bool isOn) => SetFlag("SittingAtTheTable", isOn);

    public void SetEating(bool isOn) => SetFlag("TableEating", isOn);

    public void SetBrowsing(bool isOn) => SetFlag("IsBrowsing", isOn);

    public void SetLayingOnSunbed(bool isOn) => SetFlag("IsSunbedLaying", isOn);

    public void SetHasBoxes(bool isOn) => SetFlag("HasBoxes", isOn);

    public void SetWalkingWithCan(bool isOn) => SetFlag("WalkingWithCan", isOn);

    public void SetWaving(bool isOn) => SetFlag("IsWaving", isOn);

    public void SetYogaSitting(bool isOn) => SetFlag("IsYogaSitting", isOn);
}
