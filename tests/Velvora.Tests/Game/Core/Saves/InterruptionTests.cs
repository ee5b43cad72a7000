/*
 * Plays a real game over a temporary folder, starts a hotel switch or a store purchase, lets a
 * growing number of frames pass, then commits the store and kills the game. The checks run on the
 * game that restarts from that folder. One game serves the whole loop, so each pass begins with
 * what the previous restart left.
 */
namespace Velvora.Tests.Game.Core.Saves;

/// <summary>The timed commit can fall on any frame. Here it falls on each in turn, and the game dies over its real file.</summary>
public sealed class InterruptionTests : IDisposable
{
    private static readonly HotelId[] Pair = [HotelId.Hotel_1, HotelId.Hotel_2];

    private readonly TemporaryFolder folder = new();
    private readonly RunningGame game;

    public InterruptionTests()
    {
        game = RunningGame.PastTutorial(options => options with { DataFolder = folder.Data });
        game.FrameSeconds = 1f / 10;
    }

    /// <summary>
    /// Worked out at each use: before the switch it names the target, after the restart the hotel
    /// that is not being played.
    /// </summary>
    private HotelId Elsewhere => Pair.Single(id => id != game.Hotel.Id);

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AHotelSwitchNeitherLosesNorDoublesIncomeAndTheHotelLeftEarnsOn()
    {
        // Counts money in the wallet and income still waiting in both hotels, so collecting it
        // leaves the sum unchanged.
        double Worth() => game.Wallet.GetExactValue(Currency.Dollar) + Pair.Sum(game.Data.GetAllHotelIncome);

        game.Unlock(HotelId.Hotel_2);
        game.LoadHotel(HotelId.Hotel_2);
        // The first pass dies after 0 frames, the next after 1, until a pass in which the hotel
        // was playable before the death.
        for (var (frames, hasArrived) = (0, false); !hasArrived; frames++)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(10));
            Prefs.Commit();
            var before = Worth();
            game.Service<HotelsController>().LoadHotel(Elsewhere.ToString()).Forget();
            game.Frames(frames);
            hasArrived = Staging.IsPlayable;

            CommitAndDie();

            // Ten seconds of both hotels' income is the allowance; less than before means a loss,
            // more means income paid twice.
            var fewSeconds = 10 * Pair.Sum(id => game.Data.GetIncomePerSecond(id, useAdditional: true));
            Assert.InRange(Worth(), before, before + fewSeconds + 1);
            Assert.Equal([Elsewhere], Pair.Where(id => game.Data.savedGameData.Find(id)!.TimeHotelWasLeftTicks > 0));
        }
    }

    [Fact]
    public void AStorePurchaseIsGrantedOnceIfItWasConfirmedAndElseNotAtAll()
    {
        const int Gems = 20;
        for (var frames = 0; frames < 8; frames++)
        {
            var (before, isConfirmed) = (game.Wallet.GetExactValue(Currency.Gem), false);
            // The handler sets the variable of its own pass, so one left from an earlier pass
            // cannot confirm this purchase.
            MirvexSdk.Store.OnCompleted += _ => isConfirmed = true;
            game.Service<Purchases>().Buy("velvora_shard");
            Pointer.Click(game.WaitForSheet().confirmButton.Rect.ScreenBounds.Center);
            game.Frames(frames);
            Assert.Equal(frames > 0, isConfirmed);

            CommitAndDie();
            game.Seconds(1);
            // The second death and restart would show a purchase that is granted again at a later
            // start.
            game.StopDeadAndRestart();
            game.Seconds(1);

            Assert.Equal(before + (isConfirmed ? Gems : 0), game.Wallet.GetExactValue(Currency.Gem));
        }
    }

    private void CommitAndDie()
    {
        Prefs.Commit();
        game.StopDeadAndRestart();
    }
}
