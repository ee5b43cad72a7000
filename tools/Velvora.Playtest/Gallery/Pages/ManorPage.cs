/*
 * Takes one picture for each entry in Views, so adding a point there is enough to get another.
 * Show enters and fills the hotel afresh each time, then hides the interface and aims the camera
 * at the point.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The haunted manor from close by.</summary>
internal sealed class ManorPage : IGalleryPage
{
    private static readonly (string Name, Vector3 Point)[] Views =
    [
        ("gate", new(0, 0, -5)), ("lobby", new(0, 0, 12)), ("court", new(-8, 0, 30)), ("bar", new(-13, 0, -5)),
        ("graveyard", new(0, 0, 49)),
    ];

    public IEnumerable<GalleryPicture> Pictures() =>
        Views.Select(view => new GalleryPicture($"hotel-{HotelId.Hotel_Halloween}-{view.Name}", studio => Show(studio, view.Point)));

    private static void Show(Studio studio, Vector3 point)
    {
        HotelsPage.Fill(studio, HotelsPage.Enter(studio, HotelId.Hotel_Halloween));
        UIController.Instance.Node.SetActive(false);
        studio.Resize(1400, 1000);
        studio.LookAt(point, 30, yaw: CameraRig.Yaw);
    }
}
