/*
 * Builds a hall whose floor and walls belong to the shell, while the elevator in it has to be
 * bought. Build fences off the cabin's plot, puts the cabin and furnishings below Built, and gives
 * an Elevator component the upgrader, travel zone, exit, door zone and animator. The Doors
 * controller follows Elevator.DoorsOpened and lets SlideApart move the two leaves that Leaf made.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>A small hall with the elevator to the world map at its far end.</summary>
public sealed class ElevatorSection : Section
{
    private const float DoorWidth = 0.85f;
    private const float SignHeight = 4.4f;
    private const float SignScale = 1.8f;

    private static readonly Vector3 Cabin = new(0, 0, 1.6f);
    private static readonly AnimatorController Doors = new(
        new AnimatorState("Open", SlideApart) { While = Elevator.DoorsOpened, BlendSeconds = 0.35f },
        new AnimatorState("Shut") { BlendSeconds = 0.45f });

    public override Vector2 Footprint(HotelPlan plan) => new(8, 6);

    public override void Build(SectionSite site)
    {
        var (scenery, built) = (site.Scenery, site.Built);
        scenery.Floor(site.Shell, "lobby", site.Area);
        site.Entrance(4);
        site.Walls(site.Shell);
        // The fence takes Z 0.4 to 2.8 around the cabin, so the pay zone at -1.3 lies clear of it.
        var plot = site.Unbuilt.Child("Plot", Cabin with { Y = Scenery.FloorStep });
        BuildingSite.Fenced(plot, scenery, FloorArea.Around(Vector3.Zero, new Vector2(7.4f, 2.4f)));

        var cabin = scenery.Decor(built, "elevatorCabin", Cabin);
        scenery.Decor(built, "elevatorCarpet", new Vector3(0, 0, -1.2f));
        scenery.Prop(built, "luggageCart", new Vector3(site.FarSide * 2.9f, 0, 1.7f), 90);
        scenery.Prop(built, "pottedPlant", new Vector3(-site.FarSide * 3.1f, 0, 2.1f));

        // The shut doors hide the zone that says where the elevator goes.
        OfferContent.Sign(cabin, Icons.Map, Tone.Orange, SignHeight).LocalScale = new Vector3(SignScale);
        // The order matters: SlideApart moves joint 0 towards -X and joint 1 towards +X, so
        // swapped leaves would cross.
        Node[] leaves = [Leaf(-1), Leaf(1)];

        var upgrader = site.Sell(UpgradeEventType.Elevator, new Vector3(0, 0, -1.3f));

        // The catalogue's condition takes this one's place when the hotel is built.
        site.Root.Get<UpgradeLimiter>().levels.Add(new UpgradeLimiter.ConditionForLevel { condition = new AlwaysLocked() });

        var travel = ZoneParts.Service(StandingSpot.At(built, "Travel", Cabin), Vector3.Zero, Icons.Map, 0.65f);
        (travel.isForPlayerOnly, travel.timeToActivate) = (true, 1.4f);
        var approach = built.Child("Approach", new Vector3(0, 0, 0.4f));
        site.Root.Add(new Elevator
        {
            Id = site.Id,
            Upgrader = upgrader,
            Zone = travel,
            Exit = StandingSpot.At(built, "Exit", new Vector3(0, 0, -1.2f), 180),
            zoneForDoors = approach.Add(
                new SimpleInteractiveZone { triggerZone = ZoneParts.Round(approach, 2), delay = 0, timeToActivate = 10 }),
            animator = cabin.Add(new Animator { Controller = Doors, Joints = leaves }),
        });

        // Besides making a door leaf, it blocks one flank of the cabin. The blocks cover 0.9 to
        // 1.8 on either side and do not slide with the leaves, so the passage between them stays
        // 1.8 wide.
        Node Leaf(int side)
        {
            Scenery.Block(cabin, FloorArea.Around(new Vector3(side * 1.35f, 0, 0), new Vector2(0.9f, 2.4f)));
            return cabin.Model("Door", scenery.MeshOf("elevatorDoor"), new Vector3(side * DoorWidth / 2, 0, -1));
        }
    }

    /// <summary>
    /// The offsets add to the shut places: the leaf at -0.425 ends at -1.275, the one at 0.425 at
    /// 1.275.
    /// </summary>
    private static void SlideApart(Span<JointPose> pose, Animator animator) =>
        (pose[0].Offset.X, pose[1].Offset.X) = (-DoorWidth, DoorWidth);
}
