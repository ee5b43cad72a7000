/*
 * Takes one picture for each point in Views. Show enters and fills the hotel anew every time,
 * hides the interface, sizes the picture and aims the camera, so no view depends on what an
 * earlier one left behind.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The seaside hotel from close by.</summary>
internal sealed class SeasidePage : IGalleryPage
{
    private static readonly (string Name, Vector3 Point)[] Views =
    [
        ("cove", new(0, 0, -5)), ("lobby", new(0, 0, 9)), ("lighthouse", new(-7, 0, 25)), ("dining", new(-20, 0, -1)),
        ("pool", new(22, 0, 0)),
    ];

    public IEnumerable<GalleryPicture> Pictures() =>
        Views.Select(view => new GalleryPicture($"hotel-{HotelId.Hotel_2}-{view.Name}", studio => Show(studio, view.Point)));

    private static void Show(Studio studio, Vector3 point)
    {
        HotelsPage.Fill(studio, HotelsPage.Enter(studio, HotelId.Hotel_2));
        UIController.Instance.Node.SetActive(false);
        studio.Resize(1400, 1000);
        studio.LookAt(point, 30, yaw: CameraRig.Yaw);
    }
}
