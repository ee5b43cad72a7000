/*
 * Checks how the tutorial service picks, interrupts and resumes steps, and how it takes over old
 * saves. Start swaps the tutorial data for a few scripted steps and loads the hotel again so that
 * the service uses them. Each ScriptedStep lands in the steps dictionary when the service creates
 * it, and the test then calls Trigger and Finish on it and asks Running for the outcome.
 */
using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Tests.Game.Progression.Tutorials;

/// <summary>Which tutorial step runs when.</summary>
public sealed class TutorialSchedulerTests
{
    /// <summary>
    /// Filled by createStep during Start, so an entry exists only once the service has created that
    /// step.
    /// </summary>
    private readonly Dictionary<Step, ScriptedStep> steps = [];

    /// <summary>
    /// The list is compared as text, so its order counts too: in the last row 8 comes after 11. A
    /// counter of 1 means that nothing was completed and leaves the list empty.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(9, "[1,3,4,5,6,8]")]
    [InlineData(13, "[1,3,4,5,6,9,10,11,8]")]
    public void AnOldStepCounterBecomesTheListOfCompletedSteps(int counter, string expected)
    {
        // The old keys have to be in place before the hotel has loaded, as they are converted on
        // the way there.
        using var game = new RunningGame(waitForHotel: false);
        Prefs.SetInt("tutorialStep_Hotel_1", counter);
        Prefs.SetInt("WasGoalButtonShown", counter > 1 ? 1 : 0);

        game.WaitForHotel();

        Assert.Equal(expected, Prefs.GetString("TutorialCompletedStates"));
        Assert.False(Prefs.HasKey("tutorialStep_Hotel_1") || Prefs.HasKey("WasGoalButtonShown"));
    }

    /// <summary>
    /// Priority 2 against 1 pushes the running step aside and lets it come back. With 1 against 1
    /// the newcomer takes over as well, but the old step is dropped.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ARenewableStepResumesOnlyWhenAStrictlyHigherOnePushedItAside(int intruderPriority, bool resumes)
    {
        using var game = Start(new(Step.ToiletFill, 1, isRenewable: true), new(Step.VipServe, intruderPriority));

        steps[Step.VipServe].Trigger();
        Assert.Equal(Step.VipServe, Running(game));
        steps[Step.VipServe].Finish();

        Assert.Equal(resumes ? Step.ToiletFill : Step.None, Running(game));
        Assert.Equal(resumes, steps[Step.ToiletFill].WasResumed);
    }

    [Fact]
    public void LowerStepsWaitByPriorityAndCannotStopTheRunningOne()
    {
        using var game = Start(new(Step.ToiletFill, 5), new(Step.VipServe, 1), new(Step.GoalButtonUse, 2));

        steps[Step.VipServe].Trigger();
        steps[Step.GoalButtonUse].Trigger();
        // VipServe ends while it is still waiting, which must leave the running step alone.
        steps[Step.VipServe].Finish();
        Assert.Equal(Step.ToiletFill, Running(game));

        steps[Step.ToiletFill].Finish();
        // GoalButtonUse was triggered later but has priority 2 against 1, so it is next.
        Assert.Equal(Step.GoalButtonUse, Running(game));
    }

    [Fact]
    public void AStepThatIsStoppedTakesItsArrowsAndItsTouchBlockWithIt()
    {
        using var game = Start(new(Step.ToiletFill, 1), new(Step.VipServe, 2));
        var roots = game.Hotel.TutorialRoots;
        // Sets up an arrow and a touch block by hand, as a real step would, so that there is
        // something to clear away.
        roots.Follow(roots.ReceptionStartPoint);
        roots.SetArrows(true, Vector3.One, true);

        steps[Step.VipServe].Trigger();

        Assert.False(UIController.Instance.InputManager.AreTouchesBlocked);
        Assert.Empty(roots.ArrowPlaces);
    }

    private static Step Running(RunningGame game)
    {
        // The service needs some game time to act on a trigger or a finish before its state can be
        // read.
        game.Seconds(1);
        return game.Service<TutorialService>().CurrentTutorialState;
    }

    /// <summary>
    /// The step expected to run at once must be given first, as the check at the end looks for it.
    /// The data has to be replaced before the hotel is loaded.
    /// </summary>
    private RunningGame Start(params TutorialStateInfo[] infos)
    {
        var game = new RunningGame();
        var data = game.Data.TutorialData;
        data.states = [new(TutorialService.TutorialType.Hotel, [.. infos.Select(info => info.state)])];
        data.statesInfos = [.. infos];
        // A step that is created anew replaces its earlier entry, so the test drives the latest
        // one.
        data.createStep = state => steps[state] = new ScriptedStep();
        game.LoadHotel(HotelId.Hotel_1);
        Assert.Equal(infos[0].state, Running(game));
        return game;
    }

    /// <summary>A step that the test drives by hand.</summary>
    private sealed class ScriptedStep : HotelTutorialState
    {
        public bool WasResumed { get; private set; }

        public override bool CanLaunch() => true;

        public override bool IsFinished() => false;

        public override void Enter(bool isImmediate)
        {
            base.Enter(isImmediate);
            // The service passes isImmediate when it resumes a step; each entry overwrites the
            // value, so it tells about the last one.
            WasResumed = isImmediate;
        }

        public void Trigger() => SendTriggered();

        public void Finish() => SendFinished();
    }
}
