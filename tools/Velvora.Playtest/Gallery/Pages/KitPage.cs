/*
 * Makes reference sheets from the game's own tables, so a new prop, hotel or room look turns up
 * without a change here. Props are cut into numbered sheets, and each built-in hotel gets one
 * picture of its theme's rooms. Rooms furnishes the looks side by side and frames the camera on
 * their joint bounds.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Every prop by name, and each hotel's seven room looks, for whoever writes a plan or a theme.</summary>
internal sealed class KitPage : IGalleryPage
{
    private const int PropsPerSheet = 40;
    private const int RoomsPerRow = 4;
    private const float RoomSpacing = 8;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        .. PropModel.All.Chunk(PropsPerSheet).Select((props, i) =>
            new GalleryPicture($"sheet-props-{i + 1}", studio => Props(studio, props))),
        .. HotelDesign.BuiltInIds.Select(id => new GalleryPicture($"hotel-{id}-rooms", studio => Rooms(studio, HotelDesign.Of(id).Theme))),
    ];

    private static void Props(Studio studio, PropModel[] props) =>
        studio.Sheet(props.Select(prop => (prop.Name, new MeshBuilder().Add(prop.MeshIn(new Palette()), yaw: 180).Build())));

    private static void Rooms(Studio studio, HotelTheme theme)
    {
        var scenery = new Scenery(theme, theme.CreatePalette());
        var layout = new RoomLayout(isMirrored: false);
        var bounds = Bounds.Empty;
        studio.AddFloor(scenery.Palette.Ground);
        foreach (var (i, look) in theme.Rooms.SelectMany(level => level).Index())
        {
            // The index runs on across the levels, so a row can mix them. Look 5 stands in column
            // 1 of row 1, at (8, 0, -8).
            var room = studio.Root.Child("Room", new Vector3(i % RoomsPerRow, 0, -(i / RoomsPerRow)) * RoomSpacing);
            layout.Furnish(room, look, scenery, new HotelDesigns());
            Array.ForEach(FloorArea.Around(Vector3.Zero, RoomLayout.Size).Edges(), edge => Walls.Along(room, edge, scenery, []));
            bounds = bounds.Union(Bounds.Around(room.Position, new Vector3(RoomSpacing, 1, RoomSpacing)));
        }

        studio.Resize(1600, 800);
        studio.Frame(bounds, pitch: 50).Lighting = theme.Light.ToLighting();
    }
}
