namespace Velvora.Game.Monetization.Rides;

/// <summary>A ride as the player character sits on it or wears it.</summary>
public sealed class CharacterTransport : Component
{
    /// <summary>The seat.</summary>
    public required Node charRoot;

    public required TransportType Type { get; init; }

    public required float SpeedScaler { get; set; }

    public required PlayerAnimator TransportAnimator { get; init; }

    /// <summary>The rider's motions.</summary>
    public required AnimatorController NewCharAnimator { get; init; }

    /// <summary>The floor that the ride takes up, which keeps clear of walls and furniture.</summary>
    public Footprint Footprint { get; init; }

    public void AddCharacter(Node character) => character.SnapTo(charRoot);
}
