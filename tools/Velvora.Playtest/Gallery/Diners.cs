namespace Velvora.Playtest.Gallery;

/// <summary>Guests who come only to eat.</summary>
public static class Diners
{
    private const float DoorDistance = 8;

    /// <summary>Lets a new guest appear before the restaurant and sends it in.</summary>
    public static async FrameTask Send(Hotel hotel)
    {
        var door = hotel.Restaurant!.Node.Position - hotel.Restaurant.Node.Forward * DoorDistance;
        var guest = await hotel.CustomersController.CreateCustomer(hotel.Node, door, fillDuties: false);
        await hotel.Restaurant.SendCustomerToRestaurant(guest);
    }
}
