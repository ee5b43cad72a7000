/*
 * Makes one picture of Hotel_3 for each entry in Views, at 1400 by 1000 and from the camera rig's
 * yaw. The interface is hidden so that it doesn't cover the view. An entry's name ends up in the
 * file name, so no two may be alike.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The mountain lodge from close by.</summary>
internal sealed class AlpinePage : IGalleryPage
{
    private static readonly (string Name, Vector3 Point)[] Views =
    [
        ("lobby", new(0, 0, 6)), ("pond", new(0, 0, 26)), ("lift", new(-20, 0, 25)), ("dining", new(-12, 0, -4)), ("bar", new(9, 0, -5)),
        ("hearth", new(6, 0, 42)),
    ];

    public IEnumerable<GalleryPicture> Pictures() =>
        Views.Select(view => new GalleryPicture($"hotel-{HotelId.Hotel_3}-{view.Name}", studio => Show(studio, view.Point)));

    private static void Show(Studio studio, Vector3 point)
    {
        HotelsPage.Fill(studio, HotelsPage.Enter(studio, HotelId.Hotel_3));
        UIController.Instance.Node.SetActive(false);
        studio.Resize(1400, 1000);
        studio.LookAt(point, 26, yaw: CameraRig.Yaw);
    }
}
