namespace Velvora.Playtest.Gallery;

/// <summary>Short cuts that set a rest area to work, for its pictures and its tests.</summary>
public static class RestAreaTrial
{
    public static HotelId HotelOf(RestAreaStyle style) =>
        Enum.GetValues<HotelId>().Skip(1).First(id => HotelBalance.Read(id).record.roomUnlockData.Exists(prices => prices.Id == style.Id));

    /// <summary>Lets a new guest appear in the area and sends it on its way.</summary>
    public static async FrameTask SendGuest(RestingRoomController area)
    {
        var hotel = GameSession.Current.Hotel;
        area.SendCustomerToPool(await hotel.CustomersController.CreateCustomer(hotel.Node, area.payPoint.Position, fillDuties: false));
    }

    public static void Stock(ItemsHolderBase holder, TransferableItemType item, int count) =>
        holder.ForceAddItems([.. Enumerable.Range(0, count).Select(_ => ItemContent.Create(item).Get<ItemToCarry>())]);
}
