using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Tests.Playtest;

/// <summary>One new game with everything switched on, played through the first two hotels once for all the tests that look at it.</summary>
public sealed class TwoHotelJourney
{
    private const double LimitSeconds = 150 * 60;

    /// <summary>How long after its start a tutorial step's save is copied, if it still runs.</summary>
    private static readonly double[] CopyDelays = Soak.IsLong ? [0, 1, 2, 3, 4, 5, 6, 8, 11, 15, 20, 30, 45] : [0, 3.5];

    private GameSession? followed;
    private (Step Step, double Since, int Copies) lesson;

    public TwoHotelJourney()
    {
        var options = Soak.EverythingOn(Soak.Seed + 1);
        using var run = new Playthrough(Goal.Of("Hotel_2:max"), options);
        var isReached = run.PlayUntil(
            () =>
            {
                Watch(run, options.Medium);
                return run.IsReached;
            },
            LimitSeconds);
        Failure = isReached && run.IsClean ? null : StateDump.Of(run);
        Minutes = run.Chronicle.GameSeconds / 60;
    }

    public string? Failure { get; }

    public double Minutes { get; }

    /// <summary>The offers that were taken, and where the money came from and went.</summary>
    public SortedSet<string> Deeds { get; } = [];

    public List<(Step Step, double Seconds, MemoryMedium Save)> SavesInsideSteps { get; } = [];

    private static string? DeedOf(IEvent record) => record switch
    {
        BoosterUsedEvent { wasUsed: true } booster => booster.limitedOfferType.ToString(),
        TransportStateChangedEvent => "ride",
        CurrencyChangeEvent change => change.place,
        _ => null,
    };

    private void Watch(Playthrough run, MemoryMedium medium)
    {
        if (run.Autoplayer.Situation?.Session is { } session && session != followed)
        {
            followed = session;
            session.Events.Listener += record => Deeds.Add(DeedOf(record) ?? "");
        }

        var step = ServiceLocator<TutorialService>.Get()?.CurrentTutorialState ?? Step.None;
        if (step != lesson.Step)
        {
            lesson = (step, Time.Elapsed, 0);
        }

        if (step != Step.None && lesson.Copies < CopyDelays.Length && Time.Elapsed - lesson.Since >= CopyDelays[lesson.Copies])
        {
            SavesInsideSteps.Add((step, CopyDelays[lesson.Copies++], medium.CopyNow()));
        }
    }
}
