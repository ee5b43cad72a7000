/*
 * Drives one long game through many kills: it plays to a chosen moment, forces a commit, plays on
 * a little, stops the game dead and restarts it. Open hooks into the store, so that a Ledger is
 * taken before each commit and kept in a field the test reads just before the kill. That Ledger is
 * then compared with a fresh one from the restarted game. Faults are gathered over all stops and
 * asserted at the end, after a check that the game still makes purchases.
 */
using Xunit.Abstractions;

namespace Velvora.Tests.Playtest;

/// <summary>The autoplayer's game, killed again and again.</summary>
public sealed class DeadStopTests(ITestOutputHelper output)
{
    private const string IncomeBooster = "income booster";
    private const double LoadSeconds = 30;
    private const double AmbushSeconds = 40;

    /// <summary>The moments with most to lose. Left to chance, few commits would fall into one.</summary>
    private static readonly (string Name, Func<Situation, bool> IsNow)[] Moments =
    [
        ("any", _ => true),
        ("money in the air", now => now.All<Money>().Any(item => item is { RawValue: > 0, Node.Position.Y: > 2.5f })),
        (IncomeBooster, _ => MoneyBoost.Current.IsSpecialSkinUsed && Time.Elapsed % 10 < 1),
        ("reward on the floor", now => now.All<Money>().Any(item => item is { IsCanCollect: true, Source: not MoneySourceTarget.Tips })),
        ("level-up", now => now.Session.IsHotelLevelPending),
        ("popup", _ => UIController.Instance.PopupManager.ActivePopups.Any(popup => popup is StarsPopup or SeveralOptionsPopup)),
        ("level just paid", now => now.Hotel.UpgradableObjects.Any(item => item.NextUpgradeCost is { IsZero: true })),
    ];

    /// <summary>
    /// Null until a commit is seen, and again after a commit made while no hotel was loaded.
    /// </summary>
    private Ledger? committed;
    /// <summary>
    /// Lets the Ledger tell a reward that is still due from money out of nowhere. With 3 noted here
    /// and a restart at star level 4, the fourth reward is added to the expected money.
    /// </summary>
    private int rewardedLevel;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryRestartHoldsWhatTheLastCommitHeldAndPlaysOn(bool takesAds)
    {
        // A short run makes 3 * 7 = 21 stops, so each moment is tried three times.
        var (stops, dice) = (Soak.IsLong ? 100 : 3 * Moments.Length, new Random(Soak.Seed));
        using var run = new Playthrough(Goal.Of("Hotel_3:max"), Soak.EverythingOn(1000 * Soak.Seed, takesAds));
        List<string> met = [];
        List<string> faults = [];
        Open(run);
        for (var stop = 0; stop < stops; stop++)
        {
            var (name, isNow) = Moments[stop % Moments.Length];
            run.Play(dice.NextDouble() * 50);
            var boosters = run.Autoplayer.Situation?.Hotel.OffersController.TimeOffersController;
            if (name == IncomeBooster && boosters is { CurrentOffer: null })
            {
                // A booster is offered only some minutes after a start, which few of these games live to see.
                boosters.ForceLaunchOffer(TimeLimitedOfferType.IncomeBoost, (float)AmbushSeconds);
            }

            // A moment that does not come within the limit is no failure. The stop goes ahead and
            // is counted as "any".
            met.Add(run.PlayUntil(() => run.Autoplayer.Situation is { } now && isNow(now), AmbushSeconds) ? name : "any");
            Prefs.Commit();
            // What is played after the commit is what the kill may lose. If another commit falls
            // into this time, its Ledger replaces the earlier one.
            run.Play(dice.NextDouble() * Prefs.CommitInterval);

            var before = committed;
            run.StopDeadAndRestart();
            var after = Open(run);
            // Without a Ledger there is nothing to compare, so such a stop adds no faults and is
            // only renamed in the tally below.
            faults.AddRange(before?.Discrepancies(after).Select(fault => $"stop {stop}, {met[^1]}: {fault}") ?? []);
            met[^1] = before is null ? "between hotels" : met[^1];
        }

        var purchases = Purchases(run);
        var playsOn = run.PlayUntil(() => Purchases(run) > purchases, 5 * 60);

        output.WriteLine($"{stops} stops in {run.Chronicle.GameSeconds / 60:0} game minutes, {purchases} purchases in "
            + $"{run.Chronicle.Hotels.Count} hotels: {string.Join(' ', met.CountBy(name => name))}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(playsOn && run.IsClean, StateDump.Of(run));
    }

    private static int Purchases(Playthrough run) => run.Chronicle.Hotels.Values.Sum(stay => stay.Purchases);

    /// <summary>Waits for the hotel of a game that has just started, and from then on takes stock at every commit.</summary>
    private Ledger Open(Playthrough run)
    {
        Assert.True(run.PlayUntil(() => run.Autoplayer.Situation is not null, LoadSeconds), StateDump.Of(run));
        var hotels = ServiceLocator<HotelsController>.Get();
        GameSession? session = null;

        void Follow(GameSession loaded)
        {
            void NoteRewarded() => rewardedLevel = loaded.GameData.GetHotelLevel(loaded.Hotel.Id, false);
            session = loaded;
            NoteRewarded();
            loaded.Events.Listener += record =>
            {
                if (record is UpgradeHotelEvent)
                {
                    NoteRewarded();
                }
            };
        }

        // The first hotel is loaded before the handler is attached, so it has to be followed by
        // hand.
        Follow(GameSession.Current);
        hotels.OnHotelLoaded += Follow;
        // Without this, a commit between hotels would take stock of a session that has been
        // closed.
        hotels.OnHotelClosed += _ => session = null;
        Prefs.Store.BeforeCommit += () => committed = session is null ? null : new Ledger(session, rewardedLevel);
        return new Ledger(session!, rewardedLevel);
    }
}
