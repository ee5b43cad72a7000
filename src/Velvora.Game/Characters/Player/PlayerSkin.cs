namespace Velvora.Game.Characters.Player;

/// <summary>One look of the player. Its template's key is the name of its type.</summary>
public sealed class PlayerSkin : Component
{
    /// <summary>The visible model.</summary>
    public required Node Skin { get; init; }

    public required PlayerSkinType PlayerSkinType { get; init; }

    public required PlayerAnimator Animator { get; init; }

    public required PlayerCarryingOnTransportHandler PointsHandler { get; init; }

    public void Initialize(GameSession session) => Animator.Initialize(session.Hotel);

    /// <summary>Puts the model on the ride, or the ride on the model, or with none the model back on its feet. The pile follows.</summary>
    public void SetTransport(CharacterTransport? ride, Node character)
    {
        var type = ride?.Type ?? TransportType.None;
        PointsHandler.SetTransport(type);
        Skin.SnapTo(Node);
        if (PointsHandler.GetRootForTransport(type) is { } wearer)
        {
            ride?.Node.SnapTo(wearer);
        }
        else
        {
            ride?.Node.SnapTo(character);
            ride?.AddCharacter(Skin);
        }
    }
}
