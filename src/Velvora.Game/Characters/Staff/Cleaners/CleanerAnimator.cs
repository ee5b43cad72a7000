namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>The poses of a cleaner.</summary>
public sealed class CleanerAnimator : BaseMovementAnimator
{
    public void SetCleaningState(bool isCleaning) => SetFlag("IsCleaning", isCleaning);

    public void SetRollersState(bool isOnRollers) => SetFlag("HasRollers", isOnRollers);
}
