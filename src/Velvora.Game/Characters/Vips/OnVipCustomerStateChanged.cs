namespace Velvora.Game.Characters.Vips;

/// <summary>The visit of the VIP has reached another stage. There is no customer yet while it is being created.</summary>
public readonly record struct OnVipCustomerStateChanged(
    VipCustomer? customer, VipCustomerController.VipClientState prevState, VipCustomerController.VipClientState newState) : IEvent;
