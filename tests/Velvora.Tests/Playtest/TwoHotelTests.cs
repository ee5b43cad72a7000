/*
 * Judges one autoplayed journey, which xUnit builds once as the class fixture and hands to both
 * tests. The first test reads the journey's failure and recorded deeds. The second starts a fresh
 * playthrough from each save taken inside a tutorial step and plays until that step is on record,
 * purchases continue and the screen is free.
 */
using Xunit.Abstractions;
using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Tests.Playtest;

/// <summary>All that varies play, as the autoplayer meets it in the first two hotels.</summary>
public sealed class TwoHotelTests(TwoHotelJourney journey, ITestOutputHelper output) : IClassFixture<TwoHotelJourney>
{
    /// <summary>
    /// Applies to each resumed save separately, not to all of them together.
    /// </summary>
    private const double LimitSeconds = 5 * 60;

    [Fact]
    public void BothHotelsAreFinishedAndEveryOfferIsTakenOnTheWay()
    {
        string[] deeds =
        [
            "tips_vip", "guest_wish", "daily_quest_reward", "instant_offer", "dayresultscollect", "design", "ride",
            nameof(TimeLimitedOfferType.WorkersBoost), nameof(TimeLimitedOfferType.IncomeBoost),
        ];

        output.WriteLine($"{journey.Minutes:0} game minutes");
        Assert.True(journey.Failure is null, journey.Failure);
        // Except leaves the deeds that are missing, so a failure names them, while extra deeds in
        // the journey do no harm.
        Assert.Empty(deeds.Except(journey.Deeds));
    }

    [Fact]
    public void EveryTutorialStepRunsAndAGameClosedInsideItPlaysOn()
    {
        // Needed before Assert.All, which passes on an empty list and would not notice a step
        // without a save.
        Assert.Empty(Enum.GetValues<Step>().Except([Step.None, .. journey.SavesInsideSteps.Select(copy => copy.Step)]));

        output.WriteLine($"{journey.SavesInsideSteps.Count} games closed inside a step");
        Assert.All(journey.SavesInsideSteps, copy =>
        {
            using var run = new Playthrough(Goal.Of("Hotel_2:max"), Soak.EverythingOn(Soak.Seed + 2) with { Medium = copy.Save });
            var playsOn = run.PlayUntil(() => HasBoughtTwice(run) && TutorialSaves.Contains(copy.Step) && IsFreeToPlay(), LimitSeconds);
            Assert.True(playsOn && run.IsClean, StateDump.Of(run));
        });
    }

    /// <summary>
    /// Purchases are summed over the hotels, so one in each is enough.
    /// </summary>
    private static bool HasBoughtTwice(Playthrough run) => run.Chronicle.Hotels.Values.Sum(stay => stay.Purchases) >= 2;

    private static bool IsFreeToPlay() => UIController.Instance.PopupManager.PopupCreationAllowed && Hand.FindOpenGround() is not null;
}
