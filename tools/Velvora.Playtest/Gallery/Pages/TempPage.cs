/*
 * Draws the first hotel straight from its design, without playing a game, in four views. Each view
 * builds the hotel in the studio's empty scene, then sets the picture size where needed, before
 * the camera, since Frame works out its distance from the aspect.
 */
namespace Velvora.Playtest.Gallery.Pages;
internal sealed class TempPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("tmp-all", s => { B(s); s.Resize(1400, 1100); s.Frame(new Bounds(new(-44,0,-16), new(44,0,56))); }),
        new("tmp-lobby", s => { B(s); s.LookAt(new(0,0,7), 31, 50, -12); }),
        new("tmp-rooms", s => { B(s); s.Resize(1400, 1100); s.LookAt(new(0,0,24), 34, 50, -12); }),
        new("tmp-west", s => { B(s); s.Resize(1400, 1100); s.LookAt(new(-22,0,10), 40, 50, -12); }),
    ];
    static void B(Studio s)
    {
        var root = s.Root;
        var b = new HotelBuilder(HotelDesign.Of(HotelId.Hotel_1));
        // Two sites show their unbuilt look and the rest their built one. Sites whose hallway is
        // Zone_6 also lose their shell.
        foreach (var site in b.Sites) { var locked = site.Id is "Zone_6" or "Zone_3.Room_03"; site.Unbuilt.SetActive(locked); site.Built.SetActive(!locked); if (site.Hallway?.Id == "Zone_6") site.Shell.SetActive(false); }
        root.Attach(b.Root);
    }
}
