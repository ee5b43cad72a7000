/*
 * Plays the first hotel to its highest level in stretches of seven game minutes, with a dead stop
 * or an ordinary restart between them. Then it checks the pace, that bought levels alone give
 * enough stars, and that the hotel goes on serving guests with the autoplayer idle. The prestige
 * goal comes last, because the checks before it need the finished hotel.
 */
namespace Velvora.Tests.Playtest;

/// <summary>The autoplayer's way through the whole first hotel.</summary>
public sealed class FirstHotelTests
{
    private const double Minute = 60;

    [Fact]
    public void TheFirstHotelIsPlayedToItsLastStarAcrossRestartsRunsByItselfAndStartsOver()
    {
        using var run = new Playthrough(Goal.Of("Hotel_1:max"), new PlayOptions { Seed = 11, FramesPerSecond = 30 });
        // Play runs before the stretch is counted, so there are at most 13 stretches (91 minutes)
        // with 12 restarts between them. Even stretches end in a dead stop.
        for (var stretch = 0; !run.Play(7 * Minute) && stretch < 12; stretch++)
        {
            if (stretch % 2 == 0)
            {
                run.StopDeadAndRestart();
            }
            else
            {
                run.Restart();
            }
        }

        // Allows no further time: the goal must have been reached in the loop.
        run.MustReach(0);
        Assert.InRange(run.Chronicle.GameSeconds, 30 * Minute, 90 * Minute);
        Assert.InRange(run.Chronicle.LongestGapSeconds, 0, 4 * Minute);
        AssertPurchasesAloneGiveTheLastStar(GameSession.Current);
        Assert.True(GameSession.Current.GameData.IsHotelFullyUpgraded(HotelId.Hotel_1));
        AssertKeepsEarningAlone(run);

        run.AimAt(Goal.Of("Hotel_1:prestige"));
        run.MustReach(20 * Minute);
        Assert.Contains(HotelId.Hotel_2, run.Chronicle.Hotels.Keys);
    }

    private static void AssertPurchasesAloneGiveTheLastStar(GameSession session)
    {
        var data = session.GameData;
        // An item at level 3 is asked for levels 1 to 3, with the price of level 1 at index 0.
        // Levels that are free or have no price data give nothing here, and a negative star count
        // is taken as 0.
        var stars = session.Hotel.UpgradableObjects.Sum(item => Enumerable.Range(1, item.Level)
            .Where(level => data.GetRoomUnlockDataRemote(item.LinkedObject!.Id)?.costs[level - 1] is { IsZero: false })
            .Sum(level => Math.Max(0, data.GetStarsForItemUpgrade(item.UpgradeEventType, level))));
        var lastRise = data.GetHotelMaxLevel(HotelId.Hotel_1, false) - 2;
        Assert.InRange(data.GetTargetStarsCountForLevel(HotelId.Hotel_1, lastRise, false), 1, stars);
    }

    private static void AssertKeepsEarningAlone(Playthrough run)
    {
        Dictionary<UpgradeEventType, int> served = [];
        GameSession.Current.Events.Listener += record =>
        {
            if (record is ClientServedEvent client)
            {
                served[client.upgrader.UpgradeEventType] = served.GetValueOrDefault(client.upgrader.UpgradeEventType) + 1;
            }
        };

        run.IsHandsOff = true;
        for (var stretch = 0; stretch < 6; stretch++)
        {
            served.Clear();
            // The condition is never true, so the full five minutes pass. The counts are cleared
            // before each stretch, so a busy one cannot make up for a slow one.
            run.PlayUntil(() => false, 5 * Minute);
            Assert.InRange(served.GetValueOrDefault(UpgradeEventType.Reception), 50, int.MaxValue);
            Assert.InRange(served.GetValueOrDefault(UpgradeEventType.Toilet), 20, int.MaxValue);
            Assert.InRange(served.GetValueOrDefault(UpgradeEventType.Parking), 5, int.MaxValue);
        }

        run.IsHandsOff = false;
        Assert.True(run.IsClean, StateDump.Of(run));
    }
}
