namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The parking, the bar and the restaurant at work.</summary>
internal sealed class DiningPage : IGalleryPage
{
    private const float ServiceSeconds = 2.1f;

    private static Hotel Hotel => GameSession.Current.Hotel;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("service-parking", studio => Queue(studio, HotelsPage.Enter(studio, HotelId.Hotel_1).Parking!)),
        new("service-parking-whole", studio => Whole(studio, HotelsPage.Enter(studio, HotelId.Hotel_1).Parking!)),
        new("service-bar-whole", studio => Whole(studio, HotelsPage.Enter(studio, HotelId.Hotel_2).Bar!)),
        new("service-bar", studio => Queue(studio, HotelsPage.Enter(studio, HotelId.Hotel_2).Bar!)),
        new("service-restaurant", Restaurant),
    ];

    private static void Queue(Studio studio, SimpleQueueRoomController facility)
    {
        facility.upgrader.Upgrade(isImmediate: true, force: false);
        Hotel.playerCharacter.Node.Position = facility.interactiveZone.Node.Position + (facility.Node.Right * 1.6f);
        studio.Seconds(15);
        facility.parker!.upgrader.Upgrade(isImmediate: true, force: true);
        studio.Seconds(ServiceSeconds);
    }

    private static void Whole(Studio studio, SimpleQueueRoomController facility)
    {
        facility.upgrader.Upgrade(isImmediate: true, force: false);
        studio.Seconds(15);
        UIController.Instance.Node.SetActive(false);
        studio.Resize(1400, 900);
        studio.LookAt(facility.Node.Position, 26, yaw: CameraRig.Yaw);
    }

    private static void Restaurant(Studio studio)
    {
        var restaurant = HotelsPage.Enter(studio, HotelId.Hotel_2).Restaurant!;
        restaurant.upgrader.Upgrade(isImmediate: true, force: true);
        for (var level = 0; level < 4; level++)
        {
            restaurant.waiterBase!.Upgrader.Upgrade(isImmediate: true, force: true);
        }

        Hotel.playerCharacter.Node.Position = restaurant.Node.Position;
        for (var guest = 0; guest < 10; guest++)
        {
            Diners.Send(Hotel).Forget();
            studio.Until(() => restaurant.HasSparePlaces);
            studio.Seconds(1);
        }

        studio.Until(() => restaurant.tables.Exists(table => table.Node.FindAllBelow<OrderLine>().Count > 1));
        studio.Seconds(0.5f);
        UIController.Instance.Node.SetActive(false);
        studio.Resize(1200, 1000);
        studio.LookAt(restaurant.Node.Position, 26, yaw: CameraRig.Yaw);
    }
}
