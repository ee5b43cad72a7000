namespace Velvora.Game.Monetization.Rides;

/// <summary>The ride that stands on offer in the hotel.</summary>
public sealed class TransportOfferPoint : Component
{
    public required Node scaleRoot;

    public required ActivateZone Zone { get; init; }

    public void Show() => OfferMotion.Grow(scaleRoot, Zone);

    public void Hide() => OfferMotion.ShrinkAway(Node, scaleRoot, Zone);
}
