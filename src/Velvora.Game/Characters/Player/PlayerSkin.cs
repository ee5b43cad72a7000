namespace Velvora.Game.Characters.Player;

/// <summary>One look of the player. Its template's key is the name of its type.</summary>
public sealed class PlayerSkin : Component
{
    /// <summary>The visible model.</summary>
    public required Node Skin { get; init; }

    public required PlayerSkinType PlayerSkinType { get; init; }

    public required PlayerAnimator Animator { get; init; }

    public void Initialize(GameSession session) => Animator.Initialize(session.Hotel);
}
