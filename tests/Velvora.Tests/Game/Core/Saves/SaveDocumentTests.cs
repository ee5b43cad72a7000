/*
 * Plays the data layer through a DataRun and checks what survives in the "savedGame" document once
 * the run is crashed or restarted. The first two tests change the data through its own methods,
 * while the last two hand raw JSON to Started and check how loading repairs it. After a crash or
 * restart the tests ask run.Data again, because what matters is the state read back from storage
 * and not the object that was written.
 */
namespace Velvora.Tests.Game.Core.Saves;

/// <summary>Reading and writing the save document.</summary>
public sealed class SaveDocumentTests
{
    [Fact]
    public void ACommitHoldsTheWalletAndTheDocumentOfOneMoment()
    {
        using var run = new DataRun();
        var before = run.Data.wallet.GetValue(Currency.Dollar);
        Pay(10);
        // The commit stands between the two payments on purpose: the first 10 is in storage when
        // the run crashes, the later 5 is only in memory.
        Prefs.Commit();
        Pay(5);

        run.Crash();

        Assert.Equal(before - 10, run.Data.wallet.GetValue(Currency.Dollar));
        // Wallet and cost must come from the same moment. With the first payment kept, the cost
        // stands at 20 and the wallet at 10 less; had the second slipped in, they would show 15
        // and 15 less.
        Assert.Equal(20, run.Data.GetRoomUnlockData("Zone_1.Room_02").costs[0].MaxValue());

        void Pay(float amount)
        {
            // The cost falls by whatever ContinueWithdraw returns, so the two sides of a payment
            // cannot differ.
            run.Data.GetRoomUnlockData("Zone_1.Room_02").costs[0].Decrease(run.Data.wallet.ContinueWithdraw(new(Currency.Dollar, amount)));
            run.Data.Dirty();
        }
    }

    [Fact]
    public void EverythingWrittenIsReadBack()
    {
        using var run = new DataRun();
        var data = run.Data;
        data.currentHotel.UpgradeRoom("Zone_1.Room_02", 2, 1);
        data.currentHotel.SetUseCustomize(CustomizeTargetType.Room, CustomizationItemType.Bed, 1);
        // A second choice for the same target and item type takes the place of the first, which is
        // why just one used item, with id 2, is expected after the restart.
        data.currentHotel.SetUseCustomize(CustomizeTargetType.Room, CustomizationItemType.Bed, 2);
        data.GetRoomUnlockData("Supplier");
        data.UpgradeSupplier("Supplier", 2);
        data.UnlockConcierge(ConciergeId.Reception_1);
        data.UnlockHotel(HotelId.Hotel_Halloween);
        data.SetPlayerSkin(PlayerSkinType.PlayerSkinElf);
        data.SetPremiumShownToday();
        var written = Prefs.GetString("savedGame");

        run.Restart();

        // The reloaded data is serialized again and compared as text, so a member that is lost or
        // altered while reading shows up without being named here.
        Assert.Equal(written, Json.Write(run.Data.savedGameData));
        Assert.Contains("""{"Price":[{"currency":0,"value":740}]""", written.Replace("\"IsZero\":false,", ""));
        Assert.Equal(2, Assert.Single(run.Data.currentHotel.GetAllUsed()).id);
        Assert.True(run.Data.WasPremiumShownToday());
        run.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(run.Data.WasPremiumShownToday());
    }

    [Fact]
    public void AnOlderSaveKeepsEveryRideGainsTheNewHotelsAndLosesAnUnearnedEventHotel()
    {
        // Rides are scattered over three lists here, [1, 2], [12] and [3], and must end up as one
        // set. The hotel with Id 5 drops out of the unlocked list yet keeps its entry, now last,
        // and the current hotel falls back to Hotel_1.
        using var run = Started("Hotel_Halloween", """
            { "unlockedHotels": [1, 5], "unlockedTransport": [1, 2], "HotelData": [
              { "Id": 5, "UpgradeLevel": 2, "unlockedTransport": [12] },
              { "Id": 1, "UpgradeLevel": 3, "StartsCount": 50, "unlockedTransport": [3] } ] }
            """);

        Assert.Equal([1, 2, 3, 12], run.Data.GetUnlockedTransport().Select(ride => (int)ride).Order());
        Assert.Equal([1, 2, 3, 4, 6, 7, 5], run.Data.savedGameData.HotelData.Select(hotel => (int)hotel.Id));
        Assert.Equal([HotelId.Hotel_1], run.Data.Unlockedhotels);
        Assert.Equal((HotelId.Hotel_1, 100), (run.Data.currentHotel.Id, run.Data.currentHotel.StartsCount));
    }

    [Fact]
    public void ImpossibleValuesArePutRightAndTheRestIsKept()
    {
        // Each bad value is replaced on its own: the duplicate 2 and the unknown 42 go, level 500
        // is read as 7, the negative income as 0 and the price of -9 as 700. Good neighbours such
        // as "Parking" and the level 2 room must stay.
        using var run = Started("Hotel_99", """
            { "unlockedHotels": [2, 2, 42], "playerSkin": -3, "HotelData": [ null, { "Id": 77 }, {
              "Id": 1, "PrestigeLevel": 2147483647, "UpgradeLevel": 500, "StartsCount": -4, "savedIncomePerSec": -1, "conciergeLevel": "x",
              "TimeHotelWasLeft": "yesterday", "TimeHotelWasLeftTicks": 9223372036854775807, "unlockConcierge": null,
              "unlockItems": [null, "Parking"],
              "unlockedRooms": [{ "roomId": "Zone_1.Room_02", "roomLevel": 2, "usedItemsSequence": null }],
              "unlockedData": [{ "Id": "Zone_2", "costs": [{ "Price": [{ "value": -9 }] }] }, { "Id": "Elevator", "costs": [null] }] } ] }
            """);
        var data = run.Data;

        Assert.Equal([HotelId.Hotel_2, HotelId.Hotel_1], data.Unlockedhotels);
        Assert.Equal(PlayerSkinType.PlayerSkinDefault, data.GetPlayerSkin());
        Assert.Equal(["Parking"], data.currentHotel.unlockItems);
        Assert.Equal(2, data.GetRoomUpgrades("Zone_1.Room_02")!.roomLevel);
        Assert.Equal((7, 0), (data.GetHotelLevel(HotelId.Hotel_1, full: false), data.GetConciergeUpgrades()));
        Assert.Equal(700, data.GetRoomUnlockData("Zone_2").costs[0].MaxValue());
        Assert.Equal(0, data.GetAllHotelIncome(HotelId.Hotel_1));
        Assert.Equal(2, data.GetHotelLevelReachReward().Count);
        Assert.Contains(run.Log.Lines, line => line.Contains("impossible") && line.Contains("conciergeLevel"));
        // The text as it was before the repair is kept under a second key, but the player gets no
        // notice, since the document as a whole could still be read.
        Assert.Contains("yesterday", Prefs.GetString("savedGame_unreadable_1"));
        Assert.False(Prefs.Store.TryTakeNotice(out _));
    }

    /// <summary>
    /// The preparation puts the hotel id, the document and a save time into storage, so the run
    /// meets them as an existing save when it loads.
    /// </summary>
    private static DataRun Started(string hotel, string document) => new(prepare: () =>
    {
        Prefs.SetString("currentHotelId", hotel);
        Prefs.SetString("savedGame", document);
        LastSaveTime.Value = Time.UtcNow;
    });
}
