namespace Velvora.Game.Monetization.Rides;

/// <summary>A skin's places for the carried pile on each ride, and for the rides that are worn.</summary>
public sealed class PlayerCarryingOnTransportHandler : Component
{
    /// <summary>The entry for no ride is the place on foot, and serves every ride that has none.</summary>
    public required Dictionary<TransportType, Node> points;

    public required Dictionary<TransportType, Node> rootForTransport;

    private Node? boxesPoint;

    public void SetBoxesPoint(Node point) => boxesPoint = point;

    public void SetTransport(TransportType type)
    {
        boxesPoint?.SnapTo(GetPointForItems(type) ?? points[TransportType.None]);
        boxesPoint?.LocalScale = Vector3.One;
    }

    public Node? GetPointForItems(TransportType type) => points.GetValueOrDefault(type);

    public Node? GetRootForTransport(TransportType type) => rootForTransport.GetValueOrDefault(type);
}
