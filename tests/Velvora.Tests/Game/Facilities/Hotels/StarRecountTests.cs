/*
 * Checks what a game does at load with a hotel's saved stars and level. The tests write to the
 * running game's data, mark it dirty and restart, so the results come from the recount at the
 * start and not from the edits. Stars may be raised to match what is owned, and levels may be
 * raised to match the stars.
 */
namespace Velvora.Tests.Game.Facilities.Hotels;

/// <summary>Working out a hotel's stars from what is bought.</summary>
public sealed class StarRecountTests
{
    [Fact]
    public void StarsAreRaisedToWhatIsOwnedCountingPaidLevelsOnlyAndRewardedDesignsHigher()
    {
        using var game = RunningGame.PastTutorial();
        Assert.Equal(0, game.Data.currentHotel.StartsCount);
        var room = game.FirstHallway().appartments[1].Id;
        game.Data.currentHotel.UpgradeRoom(room, 1, 0);
        game.Data.currentHotel.UpgradeRoom(room, 2, 2);
        game.Data.Dirty();

        game.Restart();

        // Level 1 was bought with design 0 and counts at the Room rate, while level 2 with design
        // 2 counts at the RoomRw rate. The expected count is the sum of both.
        var earned = game.Data.GetStarsForItemUpgrade(UpgradeEventType.Room, 1)
            + game.Data.GetStarsForItemUpgrade(UpgradeEventType.RoomRw, 2);
        Assert.Equal(earned, game.Data.currentHotel.StartsCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LevelsThatTheSavedStarsHaveEarnedArePaidOnceAtTheLoadAsALevelUpPays(int prestige)
    {
        using var game = RunningGame.PastTutorial();
        var (data, hotel) = (game.Data, HotelId.Hotel_1);
        data.currentHotel.PrestigeLevel = prestige;
        List<Price> rewards = [];
        foreach (var level in new[] { 0, 1 })
        {
            // The level is set to 0 and then 1 only to read both rewards, and goes back to 0
            // below, so the load has two levels to pay.
            data.currentHotel.UpgradeLevel = level;
            rewards.AddRange(data.GetHotelLevelReachReward());
        }

        data.currentHotel.UpgradeLevel = 0;
        Currency[] currencies = [Currency.Dollar, Currency.Token];
        var expected = currencies.Select(currency =>
            game.Wallet.GetValue(currency) + rewards.Where(price => price.currency == currency).Sum(price => price.value)).ToList();
        data.currentHotel.StartsCount = data.GetTargetStarsCountForLevel(hotel, 1, false);
        data.Dirty();

        game.Restart();
        // The second restart would pay the rewards again if the first had not saved the new level.
        game.Restart();

        Assert.Equal(2, game.Data.GetHotelLevel(hotel, false));
        Assert.Equal(expected, currencies.Select(game.Wallet.GetValue));
    }
}
