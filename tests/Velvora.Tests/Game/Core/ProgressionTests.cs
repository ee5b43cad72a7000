/*
 * Checks the rules for hotel levels, prestige and unlock costs on game data alone, through a
 * DataRun and without a running game. Prestige restarts a hotel with higher costs and rewards, and
 * the hotel is then due for a reset until that is completed. Costs are read through the data
 * object, which joins saved progress with the balance tables.
 */
namespace Velvora.Tests.Game.Core;

/// <summary>The progress that the game data keeps.</summary>
public sealed class ProgressionTests
{
    private const HotelId Inn = HotelId.Hotel_1;

    [Fact]
    public void PrestigeStartsOverWithScaledRewardsAndTheIncomeKept()
    {
        using var run = new DataRun();
        var data = run.Data;
        data.UnlockItem("Parking");
        // Levels are added up: 6 is one short, and 1 more makes the 7 that prestige asks for.
        data.UpdateHotelLevel(Inn, 6);
        Assert.False(data.CanUpgradePrestige(Inn));
        data.UpdateHotelLevel(Inn, 1);
        Assert.True(data.CanUpgradePrestige(Inn));
        Assert.Equal([4000, 50], data.GetPrestigeUpgradeRewardByLevel(Inn, 0).Select(price => price.value));

        data.UpHotelPrestige(Inn);

        // The current hotel must still be the very object in the saved list, or later progress
        // would go to a copy that is not saved.
        Assert.Same(data.currentHotel, data.savedGameData.HotelData[0]);
        Assert.False(data.IsUnlockedItem("Parking"));
        Assert.Equal((240, 270), (data.currentHotel.StartsCount, data.GetTargetStarsCount(Inn, fullLevel: false)));
        // The full level counts the 7 levels of the finished cycle, although the new cycle has
        // only begun.
        Assert.Equal((7, 15), (data.GetHotelLevel(Inn, full: true), data.GetHotelMaxLevel(Inn, full: true)));
        Assert.Equal(300, data.GetTargetStarsCountForLevel(Inn, 8, fullLevel: true));
        Assert.Equal([2000, 30], data.GetHotelLevelReachReward().Select(price => price.value));
        Assert.Equal((32, 80, 24), (data.MoneyCountInStack, data.GetServiceUseReward(UpgradeEventType.Toilet), data.Tips(2).value));
        Assert.Equal(0.2f, data.GetIncomePerSecond(Inn, useAdditional: true));

        data.UpHotelPrestige(Inn);
        // Seven levels were enough in the first cycle, but after the second prestige there is no
        // further one to reach.
        data.UpdateHotelLevel(Inn, 7);
        Assert.False(data.CanUpgradePrestige(Inn));
    }

    [Fact]
    public void EveryRestartedHotelStaysDueForItsResetUntilItIsEntered()
    {
        using var run = new DataRun();
        run.Data.UpHotelPrestige(Inn);
        run.Data.UpHotelPrestige(HotelId.Hotel_2);
        // Only this hotel's reset is done; the first one must stay due, so the marks are kept per
        // hotel.
        HotelResets.Complete(HotelId.Hotel_2);

        Assert.Equal([Inn], HotelIdExtends.All.Where(HotelResets.IsDue));
        HotelResets.Complete(Inn);
        Assert.DoesNotContain(HotelIdExtends.All, HotelResets.IsDue);
    }

    [Theory]
    [InlineData(0, new[] { 40f, 90, 125, 175 })]
    [InlineData(1, new[] { 80f, 200, 200, 400 })]
    public void PrestigeScalesCostsToWholeHundreds(int prestige, float[] expected)
    {
        // The second case fits a doubling rounded to hundreds, with halves going to the even
        // hundred: 180 gives 200, 250 gives 200 and 350 gives 400. The 80 is below a hundred and
        // stays. The lower-case id also has to match Zone_1.Cleaner.
        var pricesBalance = """{ "Hotel_3": [{ "id": "zone_1.cleaner", "prices": [40, 90, 125, 175] }] }""";
        using var run = new DataRun(new { pricesBalance });
        run.Data.SwitchCurrentHotel("Hotel_3");
        run.Data.currentHotel.PrestigeLevel = prestige;

        Assert.Equal(expected, run.Data.GetRoomUnlockData("Zone_1.Cleaner").costs.Select(cost => cost.MaxValue()));
    }

    [Fact]
    public void ASavedCostFollowsTheNumberOfLevelsButKeepsWhatWasPaid()
    {
        using var run = new DataRun();
        var saved = run.Data.GetRoomUnlockData("Zone_1.Room_02");
        // Stands for a save with one level where the balance has three. Reading it again fills up
        // the same object with 150 and 300. The 4 is kept, but its currency becomes that of the
        // balance.
        saved.costs = [new Cost(Currency.Gem, 4)];

        Assert.Same(saved, run.Data.GetRoomUnlockData("Zone_1.Room_02"));
        Assert.Equal([4, 150, 300], saved.costs.Select(cost => cost.MaxValue()));
        Assert.Equal(Currency.Dollar, saved.costs[0].Price[0].currency);
        // The balance still says 30, so changing the saved costs does not reach the table they
        // came from.
        Assert.Equal(30, run.Data.GetRoomUnlockDataRemote("Zone_1.Room_02")!.costs[0].MaxValue());
        Assert.Null(run.Data.GetRoomUnlockDataRemote("Helipad"));
    }
}
