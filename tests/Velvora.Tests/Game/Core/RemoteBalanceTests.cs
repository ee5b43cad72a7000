/*
 * Lays remote JSON tables over the built-in balance and checks what is taken over and what is left
 * alone. Filling runs section by section and stops a section at its first bad entry, so earlier
 * rows stay and later ones are not read. Each such stop writes one log line that starts with
 * "Problem filling" and names the section. DataRun takes the remote values and a callback that can
 * touch or read the authored asset before they are applied.
 */
namespace Velvora.Tests.Game.Core;

/// <summary>Remote tables laid over the built-in balance.</summary>
public sealed class RemoteBalanceTests
{
    /// <summary>
    /// The section name is a constant because attribute arguments, including the interpolated ones
    /// below, must be known at compile time.
    /// </summary>
    private const string Prestige = BalanceSectionNames.PrestigeCoefficient;

    [Fact]
    public void PricesFillTheLastLevelsAndStopAtTheFirstBadEntry()
    {
        // One price for a room with three levels goes to the last, giving 0, 0, 500. Zone_2 has a
        // single level, so it takes the 1 and fails on the 2. Filling ends there: Parking keeps
        // 1200 and Elevator 5000. The unknown Hotel_99 before them does no harm.
        using var run = new DataRun(new
        {
            pricesBalance = """
                { "Hotel_99": [], "Hotel_1": [
                  { "id": "zone_1.room_02", "prices": [500] }, { "id": "zone_2", "prices": [1, 2] }, { "id": "Parking", "prices": [3] },
                  { "id": "supplier", "prices": [-1] }, { "id": "elevator", "prices": [4] } ] }
                """,
        });
        string[] ids = ["Zone_1.Room_02", "Zone_2", "Parking", "Elevator"];
        var costs = ids.SelectMany(id => run.Data.GetRoomUnlockData(id).costs);

        Assert.Equal([0, 0, 500, 1, 1200, 5000], costs.Select(cost => cost.MaxValue()));
        Assert.Single(run.Log.Lines, line => line.StartsWith("Problem filling prices: "));
    }

    [Fact]
    public void AFailedSectionKeepsItsEarlierRowsAndTheOthersStillRun()
    {
        // In the room table the first row gives 11, "many" stops the section, and the third room
        // keeps 50 instead of 99. Rows for level 20 and for "hotel_1" in lower case change nothing
        // and are not reported as problems. The level 2 row lands at index 0, as the 33 stars
        // show.
        using var run = new DataRun(
            new
            {
                customBalance = """
                    { "RoomSettings": [["Hotel_1", "1", "11", "3"], ["Hotel_1", "2", "many", "7"], ["Hotel_1", "3", "99", "9"]],
                      "toiletsettings": [["Hotel_1", "1", "0.1"]],
                      "LevelRewardSettings": [["Hotel_1", "20", "1", "1", "1", "1"], ["Hotel_1", "2", "600", "1", "2", "33"]],
                      "PassiveIncomeUpgradeSettings": [["Hotel_1", "41", "upgrade_1", "1.5"], ["hotel_1", "1", "upgrade_2", "1"]] }
                    """,
            },
            () => DataRun.Asset.HotelsData.currecyForHotel[0] = new(HotelId.Hotel_1, Currency.SpookyDollar));
        var inn = run.Data.currentRemoteData;
        var upgrades = run.Data.HotelsData.GetPassiveIncomeUpgradeInfos(HotelId.Hotel_1, all: true);

        Assert.Equal([11, 30, 50], inn.roomIncomeData.Select(room => room.rentPrice.value));
        Assert.Equal(Currency.SpookyDollar, inn.roomIncomeData[0].tips.currency);
        Assert.Equal((20, 33, 7), (inn.toiletUseReward, inn.hotelStarsInfo[0].starsCount, inn.hotelStarsInfo.Count));
        Assert.Equal((41, 1.5f, 60), (upgrades[0].cost.value, upgrades[0].incomeReward, upgrades[1].cost.value));
        Assert.StartsWith("Problem filling room settings: ", Assert.Single(run.Log.Lines, line => line.StartsWith("Problem")));
    }

    /// <summary>
    /// Each section fails in its first row, so nothing of it may be applied. Among the cases are a
    /// fourth room where there are three, NaN, and 99999999999, which is too large for a 32-bit
    /// integer. Text that cannot be read at all is reported as "custom balance", because no section
    /// was reached.
    /// </summary>
    [Theory]
    [InlineData("", "custom balance")]
    [InlineData("[1, 2", "custom balance")]
    [InlineData("""{ "RoomSettings": null }""", "room settings")]
    [InlineData("""{ "RoomSettings": [7] }""", "room settings")]
    [InlineData("""{ "RoomSettings": [["Hotel_1", "4", "1", "1"]] }""", "room settings")]
    [InlineData("""{ "BarSettings": [["Hotel_0", "1", "1"]] }""", "bar settings")]
    [InlineData("""{ "ToiletSettings": [["Hotel_1", "5", "NaN"]] }""", "toilet settings")]
    [InlineData("""{ "ParkingSettings": [["Hotel_1", "99999999999", "1"]] }""", "parking settings")]
    [InlineData("""{ "MoneyInStack": [["Hotel_1", "0"]] }""", "soft in stack settings")]
    [InlineData("""{ "PrestigeUpgradeSettings": [["Hotel_1", "", "5", "-1"]] }""", "prestige upgrade settings")]
    [InlineData("""{ "LevelRewardSettings": [["Hotel_1", "1", "1", "1", "1", "1"]] }""", "level reward settings")]
    [InlineData($$"""{ "{{Prestige}}": [["Hotel_1", "4", "x"]] }""", "prestige coefficients settings")]
    [InlineData($$"""{ "{{Prestige}}": [["Hotel_1", "2", "0"]] }""", "prestige coefficients settings")]
    [InlineData($$"""{ "{{Prestige}}": [["Hotel_1", "5", "9"]] }""", "prestige coefficients settings")]
    public void AHostileTextIsLoggedAndChangesNothing(string customBalance, string subject)
    {
        var authored = "";
        var config = new { customBalance, hotelAccumulationLimit = -1 };
        // The callback writes down the authored table before the remote values are laid over it.
        // Taken later, the text would already contain any unwanted change, and the comparison
        // would prove nothing.
        using var run = new DataRun(config, () => authored = Json.Write(DataRun.Asset.remoteData));

        Assert.Equal(authored, Json.Write(run.Data.remoteData));
        // The negative limit from the config is refused and the built-in 30000 stays.
        Assert.Equal(30000, run.Data.HotelsData.HotelAccumulationLimit);
        Assert.Single(run.Log.Lines, line => line.StartsWith($"Problem filling {subject}: "));
    }
}
