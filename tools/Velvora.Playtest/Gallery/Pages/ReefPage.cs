/*
 * Takes close views of one hotel with the interface hidden, entering it afresh for each picture.
 * The points in Views show it filled by HotelsPage.Fill, while the bleached view skips that step
 * and shows the hotel as HotelsPage.Enter leaves it.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The coral dome from close by.</summary>
internal sealed class ReefPage : IGalleryPage
{
    private static readonly (string Name, Vector3 Point)[] Views =
    [
        ("lobby", new(0, 0, 7)), ("wreck", new(0, 0, 24)), ("dock", new(-11, 0, -7)), ("bar", new(15, 0, -4)), ("cinema", new(-7, 0, 43)),
    ];

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        .. Views.Select(view => Picture(view.Name, view.Point, isFull: true)),
        Picture("bleached", new(18, 0, 14), isFull: false),
    ];

    private static GalleryPicture Picture(string name, Vector3 point, bool isFull) => new($"hotel-{HotelId.Hotel_6}-{name}", studio =>
    {
        var hotel = HotelsPage.Enter(studio, HotelId.Hotel_6);
        if (isFull)
        {
            HotelsPage.Fill(studio, hotel);
        }

        UIController.Instance.Node.SetActive(false);
        studio.Resize(1400, 1000);
        studio.LookAt(point, 32, yaw: CameraRig.Yaw);
    });
}
