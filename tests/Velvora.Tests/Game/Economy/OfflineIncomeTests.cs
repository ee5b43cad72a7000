/*
 * Checks the money credited to a hotel that was left, from its saved state alone. Each test starts
 * from LeftInn, changes stored money, upgrades or times, lets time pass and reads the stacks of
 * the four earners. The amounts follow from 0.85 a second, counted from the left time to the last
 * save.
 */
namespace Velvora.Tests.Game.Economy;

/// <summary>What hotels earn while the player is away.</summary>
public sealed class OfflineIncomeTests
{
    private const HotelId Inn = HotelId.Hotel_1;

    private static readonly string[] Earners = ["Lobby.Reception", "Parking", "Zone_1.Toilet", "Zone_2.Toilet"];

    [Fact]
    public void AHotelEarnsFromBeingLeftUntilTheLastSaveAndIsCreditedOnce()
    {
        using var run = LeftInn();
        BaseObject.SetStoredMoney("Parking", "Hotel_1", 5);
        run.PlayOn(100);
        // These hours come after the last save and so earn nothing; the second restart must not
        // credit the same time again.
        run.Clock.Advance(TimeSpan.FromHours(5));

        run.Restart();
        run.Restart();

        // 100 seconds bring 85, handed out in fives as 25, 20, 20 and 20, and Parking adds the 5
        // it had stored.
        Assert.Equal([25, 25, 20, 20], Stacks());
        Assert.Equal(90, run.Data.GetAllHotelIncome(Inn));
        run.Data.ResetHotelSavedMoney(Inn);
        Assert.Equal([0, 0, 0, 0], Stacks());
    }

    [Fact]
    public void TheRateCountsEachMachineOnceWithItsOwnRow()
    {
        using var run = LeftInn();
        run.Data.remoteData[0].passiveIncomeInfo.Add(new() { upgradeType = UpgradeEventType.Vending, level = 1, income = 3 });
        run.Data.savedGameData.Find(Inn)!.unlockItems.Add("Zone_3.Wending");
        run.PlayOn(1000);

        // The added row brings 3 a second on top of 0.85, so 1000 seconds make 3850.
        Assert.Equal(3.85f, run.Data.GetIncomePerSecond(Inn, useAdditional: true), 4);
        Assert.Equal(3850, run.Data.GetAllHotelIncome(Inn));
    }

    [Fact]
    public void BoughtUpgradesAreSpreadInWholeSharesAndNotMultipliedByPrestige()
    {
        using var run = LeftInn();
        run.Data.savedGameData.Find(Inn)!.PrestigeLevel = 1;
        run.Data.HotelsData.SetPassiveGradeUsed(Inn, PassiveIncomeUpgradeType.upgrade_1);
        run.PlayOn(20);

        run.Data.FillHotelIncome(Inn);

        // 20 seconds bring 17, split 5, 4, 4, 4 and multiplied by four for prestige. The upgrade's
        // 18 is split 5, 5, 5, 3 and added as it is.
        Assert.Equal([(5 * 4) + 5, (4 * 4) + 5, (4 * 4) + 5, (4 * 4) + 3], Stacks().Select(amount => MathF.Round(amount)));
        Assert.Equal(9, run.Data.HotelsData.GetPassiveIncomeUpgradeInfos(Inn, all: false).Count);
        Assert.Equal(10, run.Data.HotelsData.GetPassiveIncomeUpgradeInfos(HotelId.Hotel_2, all: false).Count);
    }

    [Theory]
    [InlineData(20_000, 1_000_000, 30_000)]
    [InlineData(45_000, 1_000_000, 45_000)]
    [InlineData(700, -3600, 700)]
    [InlineData(-700, 100, 85)]
    public void TheTotalStopsAtTheLimitAndNeverFalls(float stored, double secondsAway, float total)
    {
        using var run = LeftInn();
        BaseObject.SetStoredMoney("Lobby.Reception", "Hotel_1", stored);
        // The save time ends the absence: 100 seconds add 85 to a negative store counted as 0, and
        // a save before the leaving adds nothing. The limit of 30,000 stops growth but leaves a
        // stored 45,000 alone.
        LastSaveTime.Value = Time.UtcNow.AddSeconds(secondsAway);

        Assert.Equal(total, run.Data.GetAllHotelIncome(Inn));
    }

    private static float[] Stacks() =>
        [.. Earners.Select(id => BaseObject.GetStoredMoney(id, "Hotel_1"))];

    /// <summary>The first hotel, earning 0.85 a second, just left for the second.</summary>
    private static DataRun LeftInn()
    {
        var run = new DataRun();
        run.Data.currentHotel.unlockItems.AddRange(["Zone_1.Toilet", "Zone_2.Toilet", "Parking", "Parker"]);
        run.Data.currentHotel.UpgradeRoom("Zone_1.Room_01", 3, 0);
        run.Data.currentHotel.UpgradeRoom("Zone_1.Room_02", 1, 0);
        // The unlocks above go to the current hotel, so they must come before the switch at the
        // end.
        run.Data.UnlockHotel(HotelId.Hotel_2);
        run.Data.SaveHotelLeftTime(Inn, wasLeft: true);
        run.Data.SwitchCurrentHotel("Hotel_2");
        return run;
    }
}
