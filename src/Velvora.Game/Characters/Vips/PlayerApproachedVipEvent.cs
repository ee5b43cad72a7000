namespace Velvora.Game.Characters.Vips;

/// <summary>The player has gone up to the waiting VIP.</summary>
public readonly record struct PlayerApproachedVipEvent(VipCustomer customer) : IEvent;
