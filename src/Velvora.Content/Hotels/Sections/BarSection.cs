/*
 * Lays out the bar and wires up its controller. Build makes the room first, because that yields
 * the upgrader the controller needs, then furnishes it and adds the controller with its zones,
 * queue, money stack and barman's post. The counter's Z is the reference for the queue, sign,
 * stools and service spot, while FarSide flips the X of the things that must keep to one side.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>A bar, 10 by 10: guests line up from the entrance to the counter, and are served from behind it.</summary>
public sealed class BarSection : DiningSection
{
    /// <summary>
    /// Moving this shifts the queue to 1.1 in front of the counter and the service spot to 1.6
    /// behind it; the shelf and tables have fixed places.
    /// </summary>
    private const float CounterZ = 1;
    /// <summary>
    /// The height at which the cocktail is put down, so it should match the top of the counter
    /// prop.
    /// </summary>
    private const float CounterHeight = 0.92f;
    private const int LineLength = 4;

    private static readonly Vector3 ServiceSpot = new(0, 0, CounterZ + 1.6f);

    public override Vector2 Footprint(HotelPlan plan) => new(10, 10);

    public override void Build(SectionSite site)
    {
        var upgrader = BuildRoom(site, UpgradeEventType.Bar);

        // The pay zone keeps to the far side, where the near wall does not hide it.
        var far = site.FarSide;
        Furnish(site.Scenery, site.Built, far);
        // Works out as (-0.55, 0, 2.1), between the counter and the service spot, so the barman
        // does not stand on the spot itself.
        var barmanSpot = site.Root.Child("BarmanSpot", ServiceSpot + new Vector3(-0.55f, 0, -0.5f), 180);
        site.Root.Add(new BarController
        {
            Id = site.Id,
            upgrader = upgrader,
            interactiveZone = ZoneParts.Service(StandingSpot.At(site.Built, "Service", ServiceSpot), Vector3.Zero, Icons.Cocktail, 0.9f),
            moneyStack = MoneyParts.Stack(StandingSpot.At(site.Built, "Money", new(-far * 3.2f, 0, 2.8f)), Vector3.Zero),
            queuePoints = Line(site, CounterZ - 1.1f, LineLength),
            indicatorRoot = site.Root.Child("Sign", new(far * 1.2f, 2.4f, CounterZ - 1.1f)),
            indicatorAsset = QueueContent.BarSignKey,
            parker = QueueContent.AttendantPost(site, UpgradeEventType.Barman, barmanSpot, new(far * 3.6f, 0, 2.7f)),
            coctailPrefab = QueueContent.Cocktail,
            coctailRoot = site.Built.Child("Cocktail", new(0.45f, CounterHeight, CounterZ)),
        });
    }

    /// <summary>
    /// The stools leave the middle of the counter free for the queue, and far moves only the
    /// jukebox.
    /// </summary>
    private static void Furnish(Scenery scenery, Node built, int far)
    {
        scenery.Prop(built, "barCounter", new(0, 0, CounterZ));
        scenery.Prop(built, "bottleShelf", new(0, 0, 4.45f));
        scenery.Prop(built, "jukebox", new(far * 3.7f, 0, 4.4f));
        foreach (var side in (int[])[-1, 1])
        {
            scenery.Prop(built, "barStool", new(side * 1.35f, 0, CounterZ - 0.95f));
            scenery.Prop(built, "barStool", new(side * 2.1f, 0, CounterZ - 0.95f));
            scenery.Decor(built, "roundRug", new(side * 3.1f, 0, -2.5f));
            scenery.Prop(built, "cocktailTable", new(side * 3.1f, 0, -2.5f));
            scenery.Prop(built, "pottedPlant", new(side * 4.3f, 0, -4.3f));
        }
    }
}
