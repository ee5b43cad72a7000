/*
 * Builds a guest room in both of its states: a bare room with materials under the unbuilt node,
 * and the furnished inside under the built one. One RoomLayout gives the places for both, mirrored
 * or not, and both frames are turned by its yaw. Build furnishes every look first, since the sale
 * needs them, and the upgrader that the sale returns then goes to ApartmentContent together with
 * the bed's standing spot.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>A guest room, which is a bay of a hallway. The theme furnishes its levels.</summary>
public sealed class RoomSection : Section
{
    /// <summary>
    /// Must be a constant, because the list pattern in Build matches against it.
    /// </summary>
    private const int Options = RoomOptionContent.OptionsPerLevel;

    public override Vector2 Footprint(HotelPlan plan) => HallwaySection.BaySize;

    public override void Build(SectionSite site)
    {
        var levels = site.Scenery.Theme.Rooms;
        // Matches exactly three levels, the first with one look and the others with the full
        // number of options. A theme with two or four levels fails here, before anything is built.
        if (site.Hallway == null || levels is not [{ Count: 1 }, { Count: Options }, { Count: Options }])
        {
            throw new PlanException($"{site.Id} must be a bay of a hallway, in a theme with 1, {Options} and {Options} room looks.");
        }

        var layout = new RoomLayout(isMirrored: site.FarSide < 0);
        site.Entrance(RoomLayout.DoorWidth, layout.DoorOffset);
        site.Walls(site.Shell);
        BareRoom(site.Unbuilt.Child("Bare", yaw: layout.FrameYaw), layout, site.Scenery);
        var inside = site.Built.Child("Inside", yaw: layout.FrameYaw);
        layout.BlockFurniture(inside);
        Scenery.Flat(layout.Mark(inside, "Door", RoomLayout.Doormat), "Mat", site.Scenery.MeshOf(nameof(DecorProps.Doormat)));
        // Both ToList calls make the furnishing happen here and once. A lazy query would furnish
        // the room anew each time it was enumerated.
        var looks = levels
            .Select(level => level.Select(look => layout.Furnish(inside, look, site.Scenery, site.Hotel.Designs)).ToList())
            .ToList();
        // Depends on how the room is turned in the world: one whose forward points along positive
        // Z takes the inner zone, while one turned sideways, with Z near 0, or the other way takes
        // the usual zone.
        var payPlace = site.Root.Forward.Z > 0.5f ? RoomLayout.InnerPayZone : RoomLayout.PayZone;
        // The layout's places are in the turned frame of the inside, so the point passes through
        // world coordinates to become relative to the root.
        var payZone = site.Root.ToLocal(inside.ToWorld(layout.Position(payPlace)));
        var upgrader = site.Sell(UpgradeEventType.Room, payZone, Upgraders.WithLooks(site.Root, site.Unbuilt, site.Built, looks));

        var mattress = inside.Child("Mattress", layout.Position(RoomLayout.Bed) with { Y = BedProps.MattressTop }, 180);
        mattress.Add(new RestSpot { IsForLying = true });
        // Only this spot is kept, since ApartmentContent.Add asks for it. The bedding lies on the
        // bed, but is cleaned from beside it, hence two places.
        var bedSpot = Dirt(site.Scenery, inside, layout, "rumpledBedding", RoomLayout.Bed, RoomLayout.BedSpot);
        Dirt(site.Scenery, inside, layout, "litter", RoomLayout.SofaSpot, RoomLayout.SofaSpot);
        Dirt(site.Scenery, inside, layout, "spill", RoomLayout.TableSpot, RoomLayout.TableSpot);
        // One wall thickness less in X and Z, and as high as the middle of the wall's cap.
        var size = FloorArea.Lift(RoomLayout.Size - new Vector2(Walls.Thickness)) with { Y = Walls.Height - Walls.CapHeight / 2 };
        ApartmentContent.Add(upgrader, site.Id, inside, size, bedSpot, layout.Position(RoomLayout.Sign));
    }

    /// <summary>
    /// The mess lies at the first place; the standing spot takes its position and yaw from the
    /// second. They are the same for litter and spills.
    /// </summary>
    private static Node Dirt(Scenery scenery, Node room, RoomLayout layout, string mess, RoomLayout.Place place, RoomLayout.Place from)
    {
        var spot = StandingSpot.At(room, mess, layout.Position(from), layout.Yaw(from));
        ApartmentContent.DirtySpot(spot, room.Model("Mess", scenery.MeshOf(mess), layout.Position(place)));
        return spot;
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
        // The blocked area is centred on the material's own node, so it turns with the prop's yaw.
        foreach (var (prop, place) in materials)
        {
            var material = scenery.Decor(room, prop, layout.Position(place), layout.Yaw(place));
            Scenery.Block(material, FloorArea.Around(Vector3.Zero, place.Solid));
        }
    }
}
