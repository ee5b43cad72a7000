/*
 * Builds a square, fenced area that is bought as a whole and styled by its id. Build lays the
 * inside below a node that undoes the section's turn, while the entrance, fence and pay zone
 * follow that turn. RestAreaFittings then adds its part to the upgrader. The fence waits for
 * Hotel.Finally, because Enclose leaves gaps at the hotel's doorways and has to know them first.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>
/// A rest area, whose id says which of the <see cref="RestAreaStyles"/> it is. A turn moves only its entrance: the inside always faces
/// the camera, so that the tall landmark never hides the places.
/// </summary>
public sealed class RestAreaSection : Section
{
    private const float Side = 18;
    private const float EntranceWidth = 3.6f;
    private const float PayZoneDistance = 1.5f;
    private const int FencesPerSide = 10;
    private const float FencePropLength = 2;

    private static readonly FloorArea Terrace = new(new(-7.2f, -3.9f), new(7.2f, 2.7f));
    private static readonly FloorArea Landmark = new(new(-5.6f, 3.2f), new(5.6f, 7.4f));

    public override Vector2 Footprint(HotelPlan plan) => new(Side);

    public override void Build(SectionSite site)
    {
        var style = RestAreaStyles.Of(site.Id);
        // The opposite yaw cancels the root's. The floor is square, so it covers the same ground
        // after a quarter turn.
        var inside = site.Built.Child("Inside", yaw: -site.Root.Yaw);
        Scenery.Flat(inside, "Floor", site.Scenery.Surface(style.Floor, site.Area.Size));
        Scenery.Flat(inside, "Terrace", site.Scenery.Surface(style.Terrace, Terrace.Size), Terrace.Center with { Y = Scenery.FloorStep });
        Scenery.Block(inside, Landmark);
        style.Landmark(inside.Child("Landmark", Landmark.Center), site.Scenery);
        site.Scenery.Props(inside, style.Decoration);
        site.Entrance(EntranceWidth);
        site.Hotel.Finally(() => Enclose(site, style.Fence));
        BuildingSite.Fenced(site.Unbuilt, site.Scenery, site.Area);

        var upgrader = site.Sell(style.Kind, new Vector3(0, 0, site.Area.Min.Y - PayZoneDistance));
        new RestAreaFittings(site, style, inside).AddTo(upgrader);
    }

    private static void Enclose(SectionSite site, string fence)
    {
        const float Length = Side / FencesPerSide;
        foreach (var (from, to) in site.Area.Grown(-0.15f).Edges())
        {
            var along = (to - from).Normalized();
            for (var i = 0; i < FencesPerSide; i++)
            {
                // The middles of the pieces run from -8.1 to 8.1 along the side, 1.8 apart.
                var place = (from + to) / 2 + along * ((i + 0.5f) * Length - Side / 2);
                var ground = FloorArea.Flatten(site.Root.ToWorld(place));
                // Compared in world coordinates, so a neighbour's doorway opens the fence too.
                // With a door 3.6 wide in the middle of a side, the pieces at -0.9 and 0.9 are
                // left out and those at -2.7 and 2.7 stay.
                if (!site.Hotel.Doorways.Exists(door => Vector2.Distance(door.At, ground) < door.Width / 2))
                {
                    var piece = site.Scenery.Prop(site.Built, fence, place, Rotations.YawOf(along) + 90);
                    piece.LocalScale = new(Length / FencePropLength, 1, 1);
                }
            }
        }
    }
}
