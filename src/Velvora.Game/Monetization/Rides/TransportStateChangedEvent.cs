namespace Velvora.Game.Monetization.Rides;

/// <summary>A ride has started (<c>wasUsed</c>) or ended. The functions give the share of its time left, and that time as text.</summary>
public readonly record struct TransportStateChangedEvent(
    bool wasUsed, Func<float>? getProgress, Func<string>? getTime, IngameOfferData.TransportInfo? info = null) : IEvent;
