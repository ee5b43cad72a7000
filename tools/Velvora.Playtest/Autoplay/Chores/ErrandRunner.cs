/*
 * Moves one errand along with each call of Continue: choose when idle, then walk, stand, and drop
 * the errand once it is over or has taken too long. Choose asks the chores, leaves out what was
 * given up lately and scores the rest; GiveUpIf feeds that exclusion. The walking and standing
 * times are sums of frame deltas, so Continue has to be called once a frame.
 */
namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Picks the best of the chores' errands and sees it through.</summary>
public sealed class ErrandRunner(Situation now)
{
    private const float WalkingSpeed = 5;
    private const float IdleSeconds = 0.5f;
    private const float LongestWalkSeconds = 60;
    private const float ShunSeconds = 20;
    private const int RememberedFailures = 8;

    /// <summary>What an errand gains with each second that it is passed over, so that the far corners get their turn.</summary>
    private const float WorthOfWaiting = 0.1f;

    private readonly List<IChore> chores = Plugins.Create<IChore>();
    private readonly Pilot pilot = new(now);
    private readonly Dictionary<(string, Vector3), double> shunnedUntil = [];
    private readonly Queue<string> failures = [];
    private Dictionary<(string, Vector3), double> firstSeen = [];
    private double nextChoice;
    private float walked;
    private float stood;

    public Errand? Current { get; private set; }

    /// <summary>The latest errands that were given up.</summary>
    public IEnumerable<string> Failures => failures;

    public void Continue()
    {
        if (Current is null && Time.Elapsed >= nextChoice)
        {
            (Current, walked, stood) = (Choose(), 0, 0);
            // The half second applies only when nothing was found; the 0 lets the call after an
            // errand's end choose again at once.
            nextChoice = Current is null ? Time.Elapsed + IdleSeconds : 0;
        }

        if (Current is not { } errand)
        {
            now.Hand.LetGo();
        }
        else if (errand.IsOver())
        {
            firstSeen.Remove(KeyOf(errand));
            Current = null;
        }
        else if (pilot.WalkTo(errand.Place))
        {
            // Counts only the frames spent at the place, so a Patience of 0 gives up on the first
            // of them that takes any time.
            stood += Time.Delta;
            GiveUpIf(stood > errand.Patience, errand, "nothing came of it");
        }
        else if (!pilot.IsHeldUp)
        {
            walked += Time.Delta;
            GiveUpIf(walked > LongestWalkSeconds, errand, "never got there");
        }
    }

    private static (string, Vector3) KeyOf(Errand errand) => (errand.Name, errand.Place);

    private Errand? Choose()
    {
        var open = chores.SelectMany(chore => chore.Errands(now))
            .Where(errand => shunnedUntil.GetValueOrDefault(KeyOf(errand)) <= Time.Elapsed && !errand.IsOver())
            .DistinctBy(KeyOf)
            .ToList();
        // Errands still open keep their first sighting and new ones start now, while those gone or
        // shunned lose what waiting had gained them. Score indexes this dictionary, so it has to
        // be rebuilt before any scoring.
        firstSeen = open.Select(KeyOf).ToDictionary(key => key, key => firstSeen.GetValueOrDefault(key, Time.Elapsed));

        // No way is shorter than the straight line, which spares most of the searches for a path.
        var (best, bestScore) = ((Errand?)null, double.MinValue);
        // TakeWhile reads bestScore anew at each step: once a real walk has scored 12, an errand
        // that scores 11 in a straight line ends the search.
        foreach (var errand in open.OrderByDescending(ScoreInStraightLine).TakeWhile(errand => ScoreInStraightLine(errand) > bestScore))
        {
            if (Score(errand, pilot.DistanceTo(errand.Place)) is var score && score > bestScore)
            {
                (best, bestScore) = (errand, score);
            }
        }

        return best;
    }

    private double ScoreInStraightLine(Errand errand) => Score(errand, (errand.Place - now.Player.Node.Position).Flat().Length());

    /// <summary>
    /// An errand worth 15, 20 units away and first seen 30 seconds ago scores 15 - 4 + 3 = 14.
    /// </summary>
    private double Score(Errand errand, float distance) =>
        errand.Worth - (distance / WalkingSpeed) + (WorthOfWaiting * (Time.Elapsed - firstSeen[KeyOf(errand)]));

    private void GiveUpIf(bool isHopeless, Errand errand, string why)
    {
        if (!isHopeless)
        {
            return;
        }

        shunnedUntil[KeyOf(errand)] = Time.Elapsed + ShunSeconds;
        failures.Enqueue($"{errand}: {why}");
        if (failures.Count > RememberedFailures)
        {
            failures.Dequeue();
        }

        Current = null;
    }
}
