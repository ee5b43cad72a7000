namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>The VIP may stand and wave while its offer lasts, and a guest with a wish keeps its room until it is granted.</summary>
internal sealed class VisitorWatch : IStuckWatch
{
    public IEnumerable<Component> Held(Situation now)
    {
        if (now.Hotel.OffersController.VipController is { CurrentVipState: VipCustomerController.VipClientState.Wait, Vip: { } vip })
        {
            yield return vip;
        }

        if (now.Hotel.WishesController is { TargetShelf: not null, CustomerWithWish: { } guest })
        {
            yield return guest;
            yield return now.Hotel.Rooms.UnlockedApartments.MinBy(room => Vector3.Distance(room.BedPosition, guest.Node.Position))!;
        }
    }
}
