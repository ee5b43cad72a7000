/*
 * Builds a car park whose cars come in from the east, round a bend and wait in line for a barrier.
 * Furnish lays the ground and the props and keeps people off the drive, whose surface Drive makes
 * as one mesh. Build then fills a Parking component with the barrier, car places, zones, money
 * stack and attendant. The positions of lane, barrier and garage are shared constants, so that
 * cars, mesh and props line up.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>
/// A drive on which cars queue for the barrier of a garage, 18 by 8. They come from the east along a road that lies 2 south of it.
/// People use the south-west corner, and its pay zone lies before its west side.
/// </summary>
public sealed class ParkingSection : Section
{
    private const float LaneZ = 1.9f;
    private const float LaneWidth = 3;
    private const float RoadZ = -7.5f;
    private const float KerbZ = -6;
    private const float DriveX = 7;
    private const float BarrierX = -3.6f;

    /// <summary>The middle of each waiting car, and the way that it faces.</summary>
    private static readonly (float X, float Z, float Yaw)[] CarPlaces =
        [(-1.6f, LaneZ, 270), (1.8f, LaneZ, 270), (5.3f, 1.4f, 295), (DriveX, -2.2f, 345), (DriveX + 1.2f, RoadZ + 0.4f, 290)];

    /// <summary>
    /// The garage prop, the cars' target and the west end of the asphalt all use this spot, so they
    /// move together.
    /// </summary>
    private static readonly Vector3 GarageSpot = new(-6.7f, 0, LaneZ);
    private static readonly Vector3 ServiceSpot = new(-1.9f, 0, -1.2f);
    private static readonly Vector3 CarsComeFrom = new(40, 0, RoadZ);

    public string Floor { get; init; } = "pavement";

    public string Asphalt { get; init; } = "#7C8496";

    public override Vector2 Footprint(HotelPlan plan) => new(18, 8);

    public override void Build(SectionSite site)
    {
        Furnish(site);
        BuildingSite.Fenced(site.Unbuilt, site.Scenery, site.Area);
        // The outer node carries the height and the turn, so the pivot given to Parking starts
        // with no turn of its own.
        var pivot = site.Built.Child("Barrier", new(BarrierX, 0.85f, 0.1f), -90).Child("Pivot");
        pivot.Model("Arm", site.Scenery.MeshOf("barrierArm"));
        var attendantSpot = site.Root.Child("AttendantSpot", ServiceSpot + new Vector3(-0.5f, 0, 0.4f), 150);
        site.Root.Add(new Parking
        {
            Id = site.Id,
            upgrader = site.Sell(UpgradeEventType.Parking, new Vector3(site.Area.Min.X - 1.4f, 0, -2.8f)),
            interactiveZone = ZoneParts.Service(StandingSpot.At(site.Built, "Service", ServiceSpot), Vector3.Zero, Icons.Car, 0.95f),
            moneyStack = MoneyParts.Stack(StandingSpot.At(site.Built, "Money", new(0.7f, 0, -1.5f)), Vector3.Zero),
            queuePoints = [.. CarPlaces.Select(place => site.Root.Child("CarPlace", new(place.X, 0, place.Z), place.Yaw))],
            indicatorRoot = site.Root.Child("Sign", new(CarPlaces[0].X, 2.7f, LaneZ)),
            indicatorAsset = QueueContent.ParkingSignKey,
            parker = QueueContent.AttendantPost(site, UpgradeEventType.Parker, attendantSpot, new(-4.6f, 0, -1.9f)),
            carPrefabs = QueueContent.CarKeys,
            carsSpawnPoint = site.Root.Child("CarsComeFrom", CarsComeFrom, 270),
            carTargetPoint = site.Root.Child("InGarage", GarageSpot),
            barrier = pivot,
        });
    }

    private void Furnish(SectionSite site)
    {
        var (scenery, built) = (site.Scenery, site.Built);
        scenery.Floor(built, Floor, site.Area);
        Scenery.Flat(built, "Drive", Drive(scenery.Palette), new(0, 2 * Scenery.FloorStep, 0));
        scenery.Prop(built, "garage", GarageSpot);
        scenery.Prop(built, "barrierPost", new(BarrierX, 0, 0.1f));
        scenery.Prop(built, "parkingSign", new(4.4f, 0, -3.2f));
        scenery.Prop(built, "bush", new(4.2f, 0, -0.9f));
        scenery.Prop(built, "flowerBed", new(2.6f, 0, -3.4f));
        scenery.Prop(built, "bench", new(-6.7f, 0, -0.4f));
        scenery.Prop(built, "topiary", new(-8.3f, 0, -0.8f));
        scenery.Prop(built, "lamppost", new(8.3f, 0, 3.4f));

        // The cars go through whatever is in their way, so people keep off the drive.
        Scenery.Block(built, new FloorArea(new(site.Area.Min.X, 0.1f), site.Area.Max));
        // Together the blocks form an L: Z 0.1 to 4 over the full width, and X 5.2 to 9 over the
        // full depth. People keep X -9 to 5.2 and Z -4 to 0.1, where the service and money spots
        // lie.
        Scenery.Block(built, new FloorArea(new(DriveX - 1.8f, site.Area.Min.Y), site.Area.Max));
    }

    private Mesh Drive(Palette palette)
    {
        const float Outer = 4;
        const float Half = LaneWidth / 2;
        var asphalt = palette.Resolve(Asphalt);
        // The centre lies one outer radius in from both outer edges: X 7 + 1.5 - 4 = 4.5 and Z 1.9
        // + 1.5 - 4 = -0.6. The radii 1 and 4 then meet the straight stretches without a step.
        var bend = new Vector3(DriveX + Half - Outer, 0, LaneZ + Half - Outer);
        var lift = new Vector3(0, Scenery.FloorStep, 0);
        var mesh = new MeshBuilder();

        // A band across the lane, given by its distances from the middle of the bend, along the whole drive.
        void Band(float inner, float outer, float height, Color color)
        {
            Vector3[] Across(Vector3 from, float degrees) =>
                [.. new[] { inner, outer }.Select(reach => from + (FloorArea.Lift(Outline.Direction(degrees)) * reach))];

            // Nine ribs give eight quads: one rib at the kerb, seven round the bend from 0 to 90
            // degrees, and one at the garage.
            Vector3[][] ribs =
            [
                Across(bend with { Z = KerbZ }, 0),
                .. Enumerable.Range(0, 7).Select(step => Across(bend, step * 15)),
                Across(bend with { X = GarageSpot.X }, 90),
            ];
            foreach (var (near, far) in ribs.Zip(ribs.Skip(1)))
            {
                // The far pair is reversed so that the corners run round the quad; in the ribs'
                // own order its edges would cross.
                Vector3[] corners = [near[0], near[1], far[1], far[0]];
                mesh.Polygon(new(0, height, 0), [.. corners.Select(FloorArea.Flatten)], color);
            }
        }

        Band(Outer - LaneWidth, Outer, 0, asphalt);
        Band(Outer - LaneWidth - 0.2f, Outer - LaneWidth, lift.Y, palette.Linen);
        Band(Outer, Outer + 0.2f, lift.Y, palette.Linen);
        Vector2[] arrow = [new(-0.7f, 0), new(0, -0.5f), new(0, -0.18f), new(0.7f, -0.18f), new(0.7f, 0.18f), new(0, 0.18f), new(0, 0.5f)];
        // The arrow points to -X, the way cars drive along the lane, so the one on the stretch
        // from the road needs a quarter turn. The bar across the lane is at X -3.25, just before
        // the barrier at -3.6.
        return mesh
            .Floor(new Vector3(BarrierX + 0.35f, 0, LaneZ) + lift, new(0.2f, LaneWidth - 0.4f), palette.Accent)
            .Repeat(2, new(3.4f, 0, 0), mark => mark.Polygon(new Vector3(-1, 0, LaneZ) + lift, arrow, palette.Linen))
            .At(new Vector3(DriveX, 0, -3.5f) + lift, 90, mark => mark.Polygon(Vector3.Zero, arrow, palette.Linen))
            .Build();
    }
}
