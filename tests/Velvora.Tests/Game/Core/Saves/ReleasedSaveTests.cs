/*
 * Starts the game over a copy of a stored save and compares what it loads with known figures:
 * money, levels, transport, tutorial, quests and the active offer. It then plays a few seconds and
 * moves to the other hotel, whose levels are checked as well. The figures belong to that one save
 * file, so they hold only while it stays unchanged.
 */
namespace Velvora.Tests.Game.Core.Saves;

/// <summary>Players have saves like the one beside this file. Never make it anew: when the format changes, add another.</summary>
public sealed class ReleasedSaveTests
{
    [Fact]
    public void ASaveOfTheFirstVersionLoadsWholeAndPlaysOn()
    {
        using var folder = new TemporaryFolder();
        // The game writes to its save, so it gets a copy; the source is read from the build output
        // folder.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Game", "Core", "Saves", "save-1.0.0.db"), folder.Data.Save);
        using var game = new RunningGame(options => options with { DataFolder = folder.Data }, waitForHotel: false);
        // The clock moves on an hour before the hotel is awaited, which is why the constructor is
        // told not to wait.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.WaitForHotel();

        // 4683 in the wallet, and the reward of a star level whose popup was still open.
        Assert.Equal(4683 + 4800, game.Wallet.GetExactValue(Currency.Dollar));
        Assert.Equal((HotelId.Hotel_2, 5), (game.Hotel.Id, game.Data.GetHotelLevel(HotelId.Hotel_2, full: true)));
        // Zone_6 at 0 checks that nothing unbought is granted.
        AssertLevels(game, new() { ["Zone_5.Room_02"] = 2, ["Zone_4.Cleaner"] = 2, ["Waiter"] = 2, ["Restaurant"] = 1, ["Zone_6"] = 0 });
        Assert.Equal(2, game.Data.GetConciergeUpgrades());
        Assert.Equal(800, BaseObject.GetStoredMoney("Bar", "Hotel_2"));
        Assert.Equal(5, game.Data.GetUnlockedTransport().Count);
        Assert.True(TutorialSaves.Contains(TutorialService.TutorialStateNew.VendingServe));
        Assert.Contains(game.Service<QuestsService>().activeQuests, quest => quest is { Info.questId: "FillVending_9", Progress: 2 });
        Assert.Equal(SpecialOfferType.noads_15, game.Service<InAppOffersService>().ActiveOfferType);

        game.Seconds(5);
        game.LoadHotel(HotelId.Hotel_1);
        Assert.True(game.Data.IsHotelFullyUpgraded(HotelId.Hotel_1));
        AssertLevels(game, new() { ["Zone_7.Room_03"] = 3, ["Supplier"] = 5, ["Parking"] = 1 });
        // Comes last so that it covers the loading, the play and the move between hotels.
        Assert.Empty(game.Log.Warnings);
    }

    /// <summary>
    /// Only the listed ids are asked for, and an id missing from the answer fails the comparison
    /// just as a wrong level does.
    /// </summary>
    private static void AssertLevels(RunningGame game, Dictionary<string, int> levels) =>
        Assert.Equal(levels, game.Hotel.GetUpgradesById([.. levels.Keys]).ToDictionary(entry => entry.Key, entry => entry.Value.Level));
}
