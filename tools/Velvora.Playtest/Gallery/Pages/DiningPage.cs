/*
 * Stages the parking, the bar and the restaurant in the middle of their service. Queue, Whole and
 * Arrivals work on any simple queue facility: they upgrade it, let the game run, and differ in
 * where the player stands and what the camera shows. Restaurant upgrades its own staff and sends
 * its own guests. The waits are game time stepped by the studio, so changing one changes the
 * moment that the picture catches.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The parking, the bar and the restaurant at work.</summary>
internal sealed class DiningPage : IGalleryPage
{
    /// <summary>
    /// Counts from the parker's upgrade to the moment pictured by Queue.
    /// </summary>
    private const float ServiceSeconds = 2.1f;
    /// <summary>
    /// With a car every 3 seconds, the 25 of LineSeconds leave time for about eight.
    /// </summary>
    private const int ArrivalSeconds = 3;
    private const float LineSeconds = 25;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("service-parking", studio => Queue(studio, studio.Enter().Parking!)),
        new("service-parking-whole", studio => Whole(studio, studio.Enter().Parking!)),
        new("service-parking-arrivals", studio => Arrivals(studio, studio.Enter().Parking!)),
        new("service-bar-whole", studio => Whole(studio, studio.Enter(HotelId.Hotel_2).Bar!)),
        new("service-bar", studio => Queue(studio, studio.Enter(HotelId.Hotel_2).Bar!)),
        new("service-restaurant", Restaurant),
    ];

    private static void Queue(Studio studio, SimpleQueueRoomController facility)
    {
        facility.upgrader.Upgrade(isImmediate: true, force: false);
        // The offset follows the facility's own right side, so it holds whichever way the building
        // is turned.
        Player.Position = facility.interactiveZone.Node.Position + (facility.Node.Right * 1.6f);
        studio.Seconds(15);
        facility.parker!.upgrader.Upgrade(isImmediate: true, force: true);
        studio.Seconds(ServiceSeconds);
    }

    private static void Whole(Studio studio, SimpleQueueRoomController facility)
    {
        facility.upgrader.Upgrade(isImmediate: true, force: false);
        studio.Seconds(15);
        studio.CloseUp(facility.Node.Position);
    }

    /// <summary>A line in which every car has come up the road, after the player has let the first ones through.</summary>
    private static void Arrivals(Studio studio, SimpleQueueRoomController facility)
    {
        // Set before the upgrade, so that the shorter wait is in place when the parking opens.
        GameSession.Current.GameData.currentRemoteData.parkingCarArrivalCooldown = ArrivalSeconds;
        facility.upgrader.Upgrade(isImmediate: true, force: false);
        // The player spends the first 25 seconds in the zone, letting cars through, and then goes
        // back to this spot so that the later cars line up.
        var aside = Player.Position;
        Player.Position = facility.interactiveZone.Node.Position;
        studio.Seconds(LineSeconds);
        Player.Position = aside;
        studio.Seconds(LineSeconds);
        studio.CloseUp(facility.Node.Position);
    }

    private static void Restaurant(Studio studio)
    {
        var restaurant = studio.Enter(HotelId.Hotel_2).Restaurant!;
        restaurant.upgrader.Upgrade(isImmediate: true, force: true);
        for (var level = 0; level < 4; level++)
        {
            restaurant.waiterBase!.Upgrader.Upgrade(isImmediate: true, force: true);
        }

        Player.Position = restaurant.Node.Position;
        // Sending a guest isn't awaited, because the guest only moves while the studio steps the
        // game. The next one is sent once there is a spare place and a further second has passed.
        for (var guest = 0; guest < 10; guest++)
        {
            Diners.Send(CurrentHotel).Forget();
            studio.Until(() => restaurant.HasSparePlaces);
            studio.Seconds(1);
        }

        // Holds the picture back until some table shows at least two order lines.
        studio.Until(() => restaurant.tables.Exists(table => table.Node.FindAllBelow<OrderLine>().Count > 1));
        studio.Seconds(0.5f);
        studio.CloseUp(restaurant.Node.Position);
    }
}
