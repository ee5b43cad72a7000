/*
 * Checks that an earned level lifts Hotel_1 to level 1 and pays its reward exactly once, whatever
 * happens between earning and rising. The cases share the earning and the final checks, and the
 * switch alone sets them apart; "played on" matches no branch and simply goes on. The expected
 * wallet is worked out before any star is collected.
 */
namespace Velvora.Tests.Game.Sessions;

public sealed class LevelUpTests
{
    [Theory]
    [InlineData("played on")]
    [InlineData("hotel closed")]
    [InlineData("window closed")]
    [InlineData("killed after the rise")]
    public void An_earned_level_rises_once_and_pays_once(string then)
    {
        using var game = RunningGame.PastTutorial();
        var reward = game.Data.GetHotelLevelReachReward().Where(price => price.value > 0).ToList();
        var expected = reward.ConvertAll(price => game.Wallet.GetValue(price.currency) + price.value);
        var announced = game.Record<StarsAddEvent>();
        var missing = game.Data.GetTargetStarsCount(HotelId.Hotel_1, false) - game.Data.currentHotel.StartsCount;

        game.Session.CollectStars(missing, Vector3.Zero, "test", 1);
        game.Session.CollectStars(1, Vector3.Zero, "test", 1);
        switch (then)
        {
            case "hotel closed":
                game.LoadHotel(HotelId.Hotel_1);
                break;
            case "window closed":
                game.Restart();
                break;
            case "killed after the rise":
                game.Session.UpHotelLevel();
                // Puts the risen level on record before the dead stop, so the next start finds it
                // already raised and must not pay again.
                Prefs.Commit();
                game.StopDeadAndRestart();
                break;
        }

        game.Seconds(5);
        game.Restart();

        Assert.NotEmpty(reward);
        Assert.Equal([1, 0], announced.Select(stars => stars.hotelLevel));
        Assert.Equal(1, game.Data.GetHotelLevel(HotelId.Hotel_1, true));
        Assert.Equal(expected, reward.ConvertAll(price => game.Wallet.GetValue(price.currency)));
    }
}
