namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>The soft offer's popup has opened by itself, for "not_enough_money" or "hard_income".</summary>
public readonly record struct SoftOfferPopupShowEvent(string showTrigger) : IEvent;
