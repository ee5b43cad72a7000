namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>The VIP may stand and wave for as long as its offer lasts.</summary>
internal sealed class VipWatch : IStuckWatch
{
    public IEnumerable<Component> Held(Situation now) =>
        now.Hotel.OffersController.VipController is { CurrentVipState: VipCustomerController.VipClientState.Wait, Vip: { } vip } ? [vip] : [];
}
