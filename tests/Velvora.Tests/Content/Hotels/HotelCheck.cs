/*
 * Problems is the way in: it builds the hotel from its design, compares sections and ids, and then
 * simulates the purchases. The simulation comes last because it attaches the hotel to the stage
 * and changes what is shown. Findings gather in one set, so the same message appears once, and an
 * empty result means that nothing was found.
 */
namespace Velvora.Tests.Content.Hotels;

/// <summary>Builds a hotel, buys it through in the order of its gates without playing, and names what is wrong.</summary>
internal sealed class HotelCheck
{
    public const string NotPlaced = "is priced but not placed";

    /// <summary>The one object that is given rather than sold.</summary>
    private const string FreeStorage = "Storage";

    /// <summary>The rules give up on a spot that is further than 0.2 from the walkable floor.</summary>
    private const float SpotTolerance = 0.15f;

    private readonly HotelDesign design;
    private readonly HotelBuilder hotel;
    private readonly Dictionary<string, int> levelCounts;
    /// <summary>
    /// Objects whose first level costs nothing; the simulation starts them at level 1.
    /// </summary>
    private readonly HashSet<string> openFromStart;
    /// <summary>
    /// Stars start at 1 and each row is one rise, so 7 rows make 8 the top.
    /// </summary>
    private readonly int topStar;
    private readonly HashSet<string> problems = [];

    private HotelCheck(HotelDesign design)
    {
        var balance = HotelBalance.Read(design.Id).record;
        this.design = design;
        hotel = new HotelBuilder(design);
        levelCounts = balance.roomUnlockData.ToDictionary(prices => prices.Id, prices => prices.costs.Count);
        openFromStart = [.. balance.roomUnlockData.Where(prices => prices.costs[0].IsZero).Select(prices => prices.Id)];
        topStar = balance.hotelStarsInfo.Count + 1;
    }

    /// <summary>Needs a runtime with the content at hand and an empty stage.</summary>
    public static IReadOnlyCollection<string> Problems(Func<HotelDesign> read)
    {
        try
        {
            var check = new HotelCheck(read());
            check.CheckLayout();
            check.CheckIds();
            check.BuyEverything();
            return check.problems;
        }
        catch (PlanException mistake)
        {
            // A plan that cannot be read or built yields this message alone; anything gathered
            // before it is dropped.
            return [mistake.Message];
        }
    }

    private void CheckLayout()
    {
        var sections = design.Plan.Sections.Select(section =>
            (Name: $"{section.GetType().Name} at {section.At}", Area: section.Area(design.Plan)));
        // Skipping past the first one's index compares each pair once and no section with itself:
        // of three, 0-1, 0-2 and 1-2.
        problems.UnionWith(
            from first in sections.Index()
            from second in sections.Skip(first.Index + 1)
            where first.Item.Area.Overlaps(second.Area)
            select $"{first.Item.Name} overlaps {second.Name}");
    }

    private void CheckIds()
    {
        var placed = hotel.Sales.Keys;
        problems.UnionWith(levelCounts.Keys.Except(placed).Select(id => $"{id} {NotPlaced}"));
        problems.UnionWith(placed.Except(levelCounts.Keys).Except([FreeStorage]).Select(id => $"{id} has no price"));
        var named = design.Gates.Values.SelectMany(gates => gates).SelectMany(GateTerm.Parse).Select(term => term.ObjectId);
        // OfType drops the null ids of star terms. Priced ids are left out because the first check
        // already reports those that are not placed.
        var unknown = named.OfType<string>().Concat(design.Gates.Keys).Except(placed).Except(levelCounts.Keys);
        problems.UnionWith(unknown.Select(id => $"a gate names the unknown {id}"));
    }

    /// <summary>Takes each star level only when nothing is left to buy without it.</summary>
    private void BuyEverything()
    {
        Stage.Current.Active.Root.Attach(hotel.Root);
        var levels = hotel.Sales.Keys.ToDictionary(id => id, id => openFromStart.Contains(id) ? 1 : 0);
        var star = 1;
        // An object without a price counts as having one level, so the free storage is taken as
        // well.
        bool IsWanted(string id) => levels[id] < levelCounts.GetValueOrDefault(id, 1);
        // An id that is not placed passes any gate, since CheckIds has reported it and it should
        // not block further purchases.
        bool Holds(GateTerm term) => (term.ObjectId == null ? star : levels.GetValueOrDefault(term.ObjectId, int.MaxValue)) >= term.Level;

        foreach (var (id, level) in levels)
        {
            hotel.Sales[id].Show(isBought: level > 0);
        }

        CheckSpots("at the start");
        for (; star <= topStar; star++)
        {
            // The search starts over after each purchase, which may have opened a gate of an
            // earlier object. The current level picks the gate of the next one.
            while (levels.Keys.FirstOrDefault(id => IsWanted(id) && design.GateOf(id, levels[id]).All(Holds)) is { } id)
            {
                Buy(id, ++levels[id]);
            }
        }

        // Whatever is still wanted at the top star is stuck: an object at level 0 is reported for
        // level 1.
        problems.UnionWith(levels.Keys.Where(IsWanted).Select(id => $"the gate of level {levels[id] + 1} of {id} never opens"));
    }

    private void Buy(string id, int level)
    {
        var sale = hotel.Sales[id];
        // Judged before the purchase is shown, on the floor as the last CheckSpots left it,
        // because the player must reach the zone in order to pay.
        if (sale.Upgrader.UnlockZoneRoot is { } zone && !(zone.IsActiveInScene && IsReachable(zone)))
        {
            problems.Add($"nobody can walk to the pay zone of {id} at {zone.Position} when it opens");
        }

        // Only the first level changes what is shown, so later levels need no new look at the
        // floor.
        if (level == 1)
        {
            sale.Show(isBought: true);
            CheckSpots($"once {id} is bought");
        }
    }

    private void CheckSpots(string when)
    {
        // The walkable floor must be rebuilt first, or spots would be judged by the hotel as it
        // was before the purchase.
        hotel.Root.Get<NavSurface>().RebuildNow();
        foreach (var spot in hotel.Root.FindAllBelow<StandingSpot>().Where(spot => spot.Enabled && !IsReachable(spot.Node)))
        {
            problems.Add($"nobody can walk to {spot.Node} at {spot.Node.Position} {when}");

            // Once is enough for each spot.
            spot.Enabled = false;
        }
    }

    private bool IsReachable(Node spot)
    {
        var start = hotel.Root.Get<Hotel>().spawnPlayerPosition.Position;
        // Takes the reachable point nearest to the spot, starting from where the player spawns;
        // 0.1 away passes, 0.2 does not.
        return (hotel.Root.Get<NavSurface>().NearestReachable(start, spot.Position) - spot.Position).Flat().Length() <= SpotTolerance;
    }
}
