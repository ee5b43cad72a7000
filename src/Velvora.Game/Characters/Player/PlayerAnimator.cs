namespace Velvora.Game.Characters.Player;

/// <summary>The poses of the player.</summary>
public sealed class PlayerAnimator : BaseMovementAnimator
{
    public void SetHasSmthInHands(bool hasSmth) => Anim.SetBool("HasBoxes", hasSmth);
}
