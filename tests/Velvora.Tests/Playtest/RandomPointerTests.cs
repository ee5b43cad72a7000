/*
 * Sets RandomPointer loose on a new game, a partly built hotel and a finished save, in rounds of
 * 40 game seconds. Prepare makes the save, and MoveOn lets the autoplayer carry the game a little
 * further before each round. Then the pointer has its turn, with the autoplayer's hands off.
 * GetsBackToWalking ends the round by handing control back and trying a drag until the player
 * moves. The dice are shared by all of these, so a change in how often one rolls shifts everything
 * after it.
 */
using Xunit.Abstractions;

namespace Velvora.Tests.Playtest;

/// <summary>Random presses, drags and resizes, in rounds. After each the player must be able to walk again.</summary>
public sealed class RandomPointerTests(ITestOutputHelper output)
{
    private const string Finished = "finished";
    private const double RoundSeconds = 40;
    private const double RecoverySeconds = 90;
    private const int LongestBreakSeconds = 90;
    private const double TrialSeconds = 0.5;

    [Theory]
    [InlineData("minutes:0")]
    [InlineData("Hotel_1:6")]
    [InlineData(Finished)]
    public void NothingIsLoggedAndThePlayerGetsBackToWalking(string save)
    {
        var dice = new Random(Soak.Seed);
        using var run = new Playthrough(Goal.Of("minutes:0"), Soak.EverythingOn(Soak.Seed + 1));
        Prepare(run, save);
        // A goal far out of reach: 60 rounds of up to 220 seconds or so come to about 220 minutes.
        run.AimAt(Goal.Of("minutes:9999"));
        var pointer = new RandomPointer(run, dice);
        var rounds = Soak.IsLong ? 60 : 5;
        for (var round = 0; round < rounds; round++)
        {
            // Only the finished save travels, in rounds 2, 5, 8 and so on, which is once in a
            // short run.
            MoveOn(run, dice, travels: save == Finished && round % 3 == 2);
            run.IsHandsOff = true;
            // Measured in game time and checked between gestures, so the last one may run past the
            // end.
            for (var end = run.Chronicle.GameSeconds + RoundSeconds; run.Chronicle.GameSeconds < end;)
            {
                pointer.Gesture();
            }

            // The pointer may have left a window of a single pixel, in which no walk could be
            // judged. Even rounds recover in portrait and odd ones in landscape.
            Display.Current.Size = round % 2 == 0 ? new(540, 960) : new(1280, 720);
            Assert.True(GetsBackToWalking(run, dice) && run.IsClean, $"round {round}: {StateDump.Of(run)}");
        }

        output.WriteLine($"{rounds * RoundSeconds / 60:0} game minutes, {pointer.Gestures} gestures, {pointer.Resizes} resizes in "
            + $"{string.Join(' ', run.Chronicle.Hotels.Keys)}: {string.Join(' ', run.Chronicle.Popups)}");
    }

    private static void Prepare(Playthrough run, string save)
    {
        // "finished" is not a goal that can be parsed, so it falls through to the save built by
        // hand below.
        if (Goal.Parse(save) is { } goal)
        {
            run.AimAt(goal);
            run.MustReach(3600);
            return;
        }

        // Reaches the goal the run was created with, so that there is a session to edit.
        run.MustReach(RecoverySeconds);
        ServiceLocator<TutorialService>.Get().CompleteAllTutorials();
        var data = GameSession.Current.GameData;
        foreach (var hotel in data.HotelsData.HotelsSequence)
        {
            // Levels that are paid in full are taken when the hotel is next entered.
            var costs = data.remoteData.Find(balance => balance.Id == hotel)!.roomUnlockData.ConvertAll(item => new CostData(item));
            costs.ForEach(item => item.costs.ForEach(cost => cost.SetAllPrice(0)));
            data.savedGameData.Find(hotel)!.unlockedData = costs;
            data.UnlockHotel(hotel);
            data.UpdateHotelLevel(hotel, data.GetHotelMaxLevel(hotel, false) - 1);
        }

        data.wallet.SetValue(Currency.Dollar, 1e6f);
        data.Dirty();
        run.Restart();
    }

    /// <summary>Lets the autoplayer get on with the game for a while, but only up to the next lesson or level-up.</summary>
    private static void MoveOn(Playthrough run, Random dice, bool travels)
    {
        if (travels)
        {
            var hotels = GameSession.Current.GameData.Unlockedhotels;
            // The roll may give the hotel the player is already in, which makes this a plain
            // restart after 0 to 29 hours.
            GameSession.Current.GameData.CurrentHotelId.Value = hotels[dice.Next(hotels.Count)].ToString();
            run.Restart(TimeSpan.FromHours(dice.Next(30)));
            return;
        }

        var tutorial = ServiceLocator<TutorialService>.Get();
        var step = tutorial?.CurrentTutorialState;
        run.IsHandsOff = false;
        // If there is no tutorial service both sides of the comparison are null, and only a
        // level-up or the time limit of 0 to 89 seconds ends the wait.
        run.PlayUntil(
            () => tutorial?.CurrentTutorialState != step || run.Autoplayer.Situation is { Session.IsHotelLevelPending: true },
            dice.Next(LongestBreakSeconds));
    }

    /// <summary>The autoplayer answers whatever is open, until a drag moves the player in plain view and popups can open.</summary>
    private static bool GetsBackToWalking(Playthrough run, Random dice)
    {
        for (var end = run.Chronicle.GameSeconds + RecoverySeconds; run.Chronicle.GameSeconds < end;)
        {
            // Each attempt gives the autoplayer about two seconds to answer what is open, then
            // takes its hands off so that only the trial drag can move the player.
            run.IsHandsOff = false;
            run.Step();
            run.PlayUntil(() => false, 2);
            if (run.Autoplayer.Situation is { IsInPlay: true } now && IsFree(now))
            {
                run.IsHandsOff = true;
                var (hand, from) = (now.Hand, now.Player.Node.Position);
                hand.TouchGround();
                run.Step();
                // Each axis is between -0.5 and 0.5. A drag that is too weak or runs into a wall
                // only fails this attempt, and the next one rolls another direction.
                hand.Lean(new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f));
                run.PlayUntil(() => false, TrialSeconds);
                hand.LetGo();
                // The distance means something only in the same situation: after a change of hotel
                // the two positions would have nothing to do with each other.
                if (run.Autoplayer.Situation == now && Vector3.Distance(from, now.Player.Node.Position) > 1)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// The player has to stand in the middle 40 percent of the view both ways: 0.5 passes, 0.75
    /// does not.
    /// </summary>
    private static bool IsFree(Situation now) =>
        now.FreeHud is not null
        && Camera.Main!.WorldToViewportPoint(now.Player.Node.Position) is { X: > 0.3f and < 0.7f, Y: > 0.3f and < 0.7f };
}
