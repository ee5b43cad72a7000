namespace Velvora.Game.Characters.Guests;

/// <summary>The first guest of a newly filled line has reached its desk.</summary>
public readonly record struct CustomerAtReception(ConciergeId id, Customer customer) : IEvent;
