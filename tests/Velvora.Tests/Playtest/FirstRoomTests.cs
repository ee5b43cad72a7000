/*
 * Covers the opening of the game: the first room is bought in time at several frame rates, equal
 * seeds give equal saves, a kill loses only the last seconds, and a halted guest is reported. The
 * dead stop test notes wallet and debt together at each check through Note, then looks for the
 * restarted game's pair among the latest notes.
 */
namespace Velvora.Tests.Playtest;

/// <summary>The autoplayer on the road from a new game to the first room bought.</summary>
public sealed class FirstRoomTests
{
    private const float LimitSeconds = 120;

    private static readonly Goal FirstRoom = Goal.Of("first-room");

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 24)]
    [InlineData(3, 144)]
    [InlineData(4, 24)]
    [InlineData(5, 60)]
    public void ANewGameGetsItsFirstRoomInTwoMinutes(int seed, int fps)
    {
        using var run = new Playthrough(FirstRoom, new PlayOptions { Seed = seed, FramesPerSecond = fps });

        run.MustReach(LimitSeconds);

        Assert.Contains(typeof(ServeCustomerCompleteEvent), run.Chronicle.Events);
        Assert.Contains(typeof(ClearedZoneEvent), run.Chronicle.Events);
    }

    [Fact]
    public void TheSameSeedGivesTheSameSave()
    {
        static Dictionary<string, StoredValue> SaveOf(int seed)
        {
            var options = new PlayOptions { Seed = seed };
            using (var run = new Playthrough(Goal.Of("minutes:3"), options))
            {
                // No time limit is set, so only the goal ends the run.
                run.MustReach(double.PositiveInfinity);
            }

            // Read after the inner using block has disposed of the run, so whatever that writes is
            // part of the comparison.
            return options.Medium.Load(_ => { });
        }

        Assert.Equal(SaveOf(7), SaveOf(7));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADeadStopGoesBackToOneTrueMomentOfTheLastThreeSeconds(int seed)
    {
        const int Fps = 60;
        var moments = new Random(seed);
        using var run = new Playthrough(Goal.Of("Hotel_1:2"), new PlayOptions { Seed = seed, FramesPerSecond = Fps });
        for (var stop = 0; stop < 8; stop++)
        {
            List<(double Wallet, float Owed)> past = [];
            run.PlayUntil(() => run.Autoplayer.Situation is not null, LimitSeconds);

            // Every other stop falls into a payment, where wallet and zone have most to lose.
            var owedAtStart = Books().Owed;
            // Up to 1199 frames on even stops but at most 59 on odd ones, so that the kill stays
            // close to the start of the payment.
            var frames = moments.Next(stop % 2 == 0 ? 20 * Fps : Fps);
            // Note stands first so that it runs at each check. An even stop makes one note and
            // goes on, while an odd one waits until the debt falls.
            run.PlayUntil(() => Note(past).Owed < owedAtStart || stop % 2 == 0, LimitSeconds);
            // The comparison with default is there to make a note at each check. With frames at 2,
            // the third check ends the wait.
            run.PlayUntil(() => Note(past) != default && frames-- == 0, LimitSeconds);

            run.StopDeadAndRestart();
            run.PlayUntil(() => run.Autoplayer.Situation is not null, LimitSeconds);

            // Takes the last 183 notes, three seconds and three frames to spare. Wallet and debt
            // must match as a pair, so a save that mixes two moments fails.
            Assert.Contains(Books(), past.TakeLast((3 * Fps) + 3));
        }

        run.AimAt(FirstRoom);
        run.MustReach(LimitSeconds);
    }

    [Fact]
    public void AGuestWhoStandsStillForNoReasonIsReportedAsStuck()
    {
        using var run = new Playthrough(FirstRoom, new PlayOptions());
        run.PlayUntil(() => run.Chronicle.Events.Contains(typeof(ServeCustomerCompleteEvent)), LimitSeconds);

        // Speed 0 holds the guest in place without ending its visit, and the play that follows
        // outlasts the detector's limit by five seconds.
        GameSession.Current.Hotel.Node.FindBelow<Customer>()!.Movement.UpdateSpeed(0);
        run.Play(StuckDetector.LimitSeconds + 5);

        Assert.Contains(run.Chronicle.Stuck, line => line.Contains(nameof(Customer)));
        Assert.Contains(run.Chronicle.Stuck, line => line.Contains(nameof(Apartment)));
    }

    private static (double Wallet, float Owed) Books()
    {
        var data = GameSession.Current.GameData;
        // Adds up the costs over all items and levels of the current hotel, so that a payment into
        // any zone shows up in one number.
        var owed = data.currentHotel.unlockedData.SelectMany(item => item.costs).Sum(cost => cost.MaxValue());
        return (data.wallet.GetExactValue(Currency.Dollar), owed);
    }

    /// <summary>
    /// Adds to the list and returns the new entry, so that a wait condition can record and test in
    /// one expression.
    /// </summary>
    private static (double Wallet, float Owed) Note(List<(double Wallet, float Owed)> past)
    {
        past.Add(Books());
        return past[^1];
    }
}
