/*
 * Checks the balance figures in two steps: the built-in texts must load to the same data as the
 * authored asset, and within each hotel the tables must agree with its objects, prices and next
 * hotel. Each test case starts a DataRun of its own, so what it changes there, such as bought
 * items or zeroed incomes, is made on the data of that run.
 */
using System.Text.Json;

namespace Velvora.Tests.Content.Balance;

/// <summary>The authored prices and figures of every hotel.</summary>
public sealed class BuiltInBalanceTests
{
    [Fact]
    public void TheBuiltInTextsSayWhatTheAuthoredRecordsSay()
    {
        // Filled by the prepare callback, which has to run before the comparison below; left
        // empty, it would match no written record.
        var authored = "";
        using var run = new DataRun(prepare: () => authored = Json.Write(DataRun.Asset.remoteData));
        var sections = Json.Read<Dictionary<string, List<string[]>>>(MirvexSdk.GameConfig.customBalance)!;

        // Both sides are compared as JSON, so they must agree in content and need not be the same
        // object.
        Assert.Equal(authored, Json.Write(run.Data.remoteData));
        Assert.DoesNotContain(run.Log.Lines, line => line.StartsWith("Problem"));
        string[] tables = ["RoomSettings", "PassiveIncome", "StarsIncome", "LevelRewardSettings", "PassiveIncomeUpgradeSettings"];
        // The counts stand in the order of the names above, so a row added to a table needs its
        // number raised here.
        Assert.Equal([21, 47, 61, 68, 70], tables.Select(name => sections[name].Count));
        Assert.Equal(612, Json.Read<JsonElement>(MirvexSdk.GameConfig.softOfferPrice).GetArrayLength());
    }

    [Theory]
    [InlineData(HotelId.Hotel_1, 46, HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_2, 80, HotelId.Hotel_3)]
    [InlineData(HotelId.Hotel_3, 88, HotelId.Hotel_4)]
    [InlineData(HotelId.Hotel_4, 84, HotelId.Hotel_6)]
    [InlineData(HotelId.Hotel_6, 66, HotelId.Hotel_Halloween)]
    [InlineData(HotelId.Hotel_Halloween, 54, HotelId.Hotel_7)]
    [InlineData(HotelId.Hotel_7, 87, HotelId.None)]
    public void AHotelsTablesFitItsObjects(HotelId hotel, int objects, HotelId next)
    {
        using var run = new DataRun();
        var data = run.Data;
        data.SwitchCurrentHotel(hotel.ToString());
        var balance = data.currentRemoteData;
        var targets = balance.hotelStarsInfo.ConvertAll(rise => rise.starsCount);

        Assert.Equal((objects, next), (balance.roomUnlockData.Count, data.HotelsData.GetSubsequentHotel(hotel)));
        // Holds only for strictly rising targets: 3, 5, 5 would become 3, 5, and 5, 3 would become
        // 3, 5.
        Assert.Equal(targets.Distinct().Order(), targets);
        Assert.Equal(balance.supplierUpgradeData.Count, data.GetRoomUnlockData("Supplier").costs.Count);
        Assert.Equal(balance.cleanerUpgradeSpeedData.Count, data.GetRoomUnlockData("Zone_1.Cleaner").costs.Count);

        // An id that misses the word of its kind would earn nothing while the player is away.
        data.currentHotel.unlockItems.AddRange(balance.roomUnlockData.Select(costs => costs.Id));
        foreach (var row in balance.passiveIncomeInfo.Where(row => row.upgradeType != UpgradeEventType.Room))
        {
            // Measured anew for each row, as the rows before it are already zeroed. With incomes 5
            // and 3 the sum goes 8, 3, 0, and a row that adds nothing fails the strict comparison.
            var before = data.GetIncomePerSecond(hotel, useAdditional: false);
            row.income = 0;
            Assert.True(data.GetIncomePerSecond(hotel, useAdditional: false) < before, $"Nothing earns as {row.upgradeType}.");
        }
    }
}
