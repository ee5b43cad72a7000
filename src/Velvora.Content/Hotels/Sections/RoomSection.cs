namespace Velvora.Content.Hotels.Sections;

/// <summary>A guest room, which is a bay of a hallway. The theme furnishes its levels.</summary>
public sealed class RoomSection : Section
{
    public override Vector2 Footprint(HotelPlan plan) => HallwaySection.BaySize;

    public override void Build(SectionSite site)
    {
        // Of the two side walls, the bed's head goes to the one further from the camera.
        var layout = new RoomLayout(isMirrored: Vector3.Dot(site.Root.Right, new Vector3(0.1f, 0, 1)) < 0);
        site.Entrance(RoomLayout.DoorWidth, layout.DoorOffset);
        site.Walls(site.Shell);
        BareRoom(site.Unbuilt.Child("Bare", yaw: layout.FrameYaw), layout, site.Scenery);
        var inside = site.Built.Child("Inside", yaw: layout.FrameYaw);
        layout.BlockFurniture(inside);
        var looks = site.Scenery.Theme.Rooms.Select(level => level.Select(look => layout.Furnish(inside, look, site.Scenery)).ToList()).ToList();
        //WIRE
        var all = looks.SelectMany(l => l).ToList(); var pick = site.Hotel.Sites.Count % 7; for (var i = 0; i < 7; i++) all[i].SetActive(i == pick);
    }

    private static void BareRoom(Node room, RoomLayout layout, Scenery scenery)
    {
        scenery.Floor(room, "site", FloorArea.Around(Vector3.Zero, RoomLayout.Size));
        (string Prop, RoomLayout.Place Place)[] materials =
        [
            ("cartons", new(-2.1f, 1.9f, 0, new(1.6f, 0.9f))),
            ("stepladder", new(-0.3f, 2, -20, new(0.7f, 0.9f))),
            ("plankPile", new(-2.3f, -0.9f, 75, new(2, 1))),
            ("paintCans", new(-0.4f, -0.2f, 15, new(0.9f, 0.9f))),
        ];
        foreach (var (prop, place) in materials)
        {
            Scenery.Block(scenery.Decor(room, prop, layout.Position(place), layout.Yaw(place)), FloorArea.Around(Vector3.Zero, place.Solid));
        }
    }
}
