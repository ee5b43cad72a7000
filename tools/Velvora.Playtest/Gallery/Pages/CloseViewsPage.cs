namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Hotels from close by.</summary>
internal sealed class CloseViewsPage : IGalleryPage
{
    private static readonly (HotelId Hotel, string Name, Vector3 Point)[] Views =
    [
        (HotelId.Hotel_3, "lobby", new(0, 0, 6)),
        (HotelId.Hotel_3, "pond", new(0, 0, 26)),
        (HotelId.Hotel_3, "lift", new(-20, 0, 25)),
        (HotelId.Hotel_3, "dining", new(-12, 0, -4)),
        (HotelId.Hotel_3, "bar", new(9, 0, -5)),
        (HotelId.Hotel_3, "hearth", new(6, 0, 42)),
        (HotelId.Hotel_4, "lobby", new(0, 0, 10)),
        (HotelId.Hotel_4, "ponds", new(0, 0, 25)),
        (HotelId.Hotel_4, "dining", new(18, 0, 27)),
        (HotelId.Hotel_4, "bar", new(-8, 0, -7)),
        (HotelId.Hotel_4, "garden", new(0, 0, 50)),
    ];

    public IEnumerable<GalleryPicture> Pictures() =>
        Views.Select(view => new GalleryPicture($"hotel-{view.Hotel}-{view.Name}", studio => Show(studio, view.Hotel, view.Point)));

    private static void Show(Studio studio, HotelId hotel, Vector3 point)
    {
        HotelsPage.Fill(studio, HotelsPage.Enter(studio, hotel));
        UIController.Instance.Node.SetActive(false);
        studio.Resize(1400, 1000);
        studio.LookAt(point, 26, yaw: CameraRig.Yaw);
    }
}
