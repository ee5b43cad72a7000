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

        var earned = game.Data.GetStarsForItemUpgrade(UpgradeEventType.Room, 1)
            + game.Data.GetStarsForItemUpgrade(UpgradeEventType.RoomRw, 2);
        Assert.Equal(earned, game.Data.currentHotel.StartsCount);
    }

    [Fact]
    public void LevelsThatTheSavedStarsHaveEarnedArePaidOnceAtTheLoad()
    {
        using var game = RunningGame.PastTutorial();
        var rises = game.Data.currentRemoteData.hotelStarsInfo;
        var rewards = rises.Take(2).SelectMany(rise => rise.reachReward).Where(price => price.currency == Currency.Dollar);
        var expected = game.Wallet.GetValue(Currency.Dollar) + rewards.Sum(price => price.value);
        game.Data.currentHotel.StartsCount = rises[1].starsCount;
        game.Data.Dirty();

        game.Restart();
        game.Restart();

        Assert.Equal(2, game.Data.GetHotelLevel(HotelId.Hotel_1, false));
        Assert.Equal(expected, game.Wallet.GetValue(Currency.Dollar));
    }
}
