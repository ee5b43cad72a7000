/*
 * Follows the suppliers from being hired to stocking toilet rows. Levels are bought through the
 * upgrader or written to the saved data, and Restart shows what was saved. The fetching tests buy
 * a row or empty its cabins, let time run and count recorded events to see who took what from
 * where. The last test has the player visit a shelf and a bin and checks the ads this brings up.
 */
namespace Velvora.Tests.Game.Characters.Staff;

/// <summary>The workers who keep holders stocked.</summary>
public sealed class SupplierTests
{
    /// <summary>
    /// An upgrade that is not immediate saves its level at once, but the worker appears with the
    /// show. Restarting in between must therefore bring the worker without it.
    /// </summary>
    [Fact]
    public void APaidLevelSurvivesARestartBeforeItsShowAndLevelsHireOrImprove()
    {
        using var game = RunningGame.PastTutorial();
        game.Suppliers().Upgrade(isImmediate: false, force: false);
        Assert.Empty(game.Suppliers().Workers);
        game.Restart();
        Assert.Single(game.Suppliers().Workers);

        // Level 3 hires a second worker and leaves the capacity at 3; level 4 keeps both and
        // raises it to 5.
        foreach (var (level, workers, capacity) in new[] { (2, 1, 3), (3, 2, 3), (4, 2, 5) })
        {
            game.Suppliers().Upgrade(isImmediate: false, force: false);
            game.Until(() => game.Suppliers().Level == level);
            Assert.Equal(Enumerable.Repeat(capacity, workers), game.Suppliers().Workers.Select(worker => worker.Holder.MaxItemsCount));
        }

        game.Restart();
        Assert.Equal(4, game.Suppliers().Level);
        Assert.Equal([5, 5], game.Suppliers().Workers.Select(worker => worker.Holder.MaxItemsCount));
    }

    [Fact]
    public void TwoSuppliersFetchEachJobOnceAndGoHome()
    {
        using var game = RunningGame.PastTutorial();
        // Level 3 is the first with two workers. It is written to the data, and the restart makes
        // the workers from it.
        game.Data.UpgradeSupplier(game.Storage().Suppliers[0].PrefsId, 3);
        game.Restart();
        var transfers = game.Record<ItemTransferEvent>();
        game.BuyRow();

        game.Until(() => game.Row().AllAre(BaseCabin.State.Empty), 60);
        // The transfers are counted once both workers wait again, so a needless second trip still
        // under way would not be missed.
        game.Until(() => game.Suppliers().Workers.All(worker => ((Supplier)worker).CurrentState == Supplier.ProcessState.Waiting));

        Assert.Equal(2, game.Suppliers().Workers.Count);
        Assert.Equal(2, transfers.Count(transfer => transfer.fromHolder is StorageShelf));
    }

    [Fact]
    public void ASupplierFullOfWhatNobodyWantsThrowsItAwayAndCarriesOn()
    {
        using var game = RunningGame.PastTutorial();
        game.Suppliers().Upgrade(isImmediate: true, force: true);
        // A pile full of cans leaves no room for what the row needs, so the row can be stocked
        // only after the supplier has emptied its hands.
        var pile = game.Suppliers().Workers[0].Holder;
        pile.ForceAddItems(Enumerable.Range(0, pile.MaxItemsCount)
            .Select(_ => game.Hotel.Node.Attach(ItemContent.Create(TransferableItemType.Can)).Get<ItemToCarry>()));
        var transfers = game.Record<ItemTransferEvent>();
        game.BuyRow();

        game.Until(() => game.Row().AllAre(BaseCabin.State.Empty), 120);

        Assert.Contains(transfers, transfer => transfer.toHolder is TrashBin);
        Assert.Empty(game.Storage().Suppliers[0].Bin.CurrentItems);
    }

    [Fact]
    public void InTheFullyBuiltHotelEveryRowKeepsServing()
    {
        using var game = RunningGame.PastTutorial();
        game.FrameSeconds = 1f / 30;
        game.Hotel.UnlockAll();
        game.Seconds(1);
        game.Restart();
        var served = game.Record<ClientServedEvent>();
        var rows = game.Hotel.Node.FindAllBelow<CabinsRoomController>();
        // Customers one filling lasts for in a whole row. With, say, 4 customers to a pack and 3
        // cabins this is 12, and a 13th customer proves a second delivery.
        var usesPerFill = game.Data.currentRemoteData.customersPerToiletPaperPack * rows[0].Cabins.Count;
        // The cabins start out empty, so even the first customer of a row depends on a supplier.
        rows.ForEach(row => row.Cabins.ForEach(cabin => cabin.SetState(BaseCabin.State.OutOfResource)));

        // More than the first filling lasts for.
        for (var minute = 0; minute < 15 && !AllWereRefilled(); minute++)
        {
            game.Seconds(60);
        }

        // A row that was never built would not show up in the check below, so the number of rows
        // is fixed here.
        Assert.Equal(6, rows.Count);
        Assert.True(AllWereRefilled());

        bool AllWereRefilled() => rows.TrueForAll(row => served.Count(record => record.upgrader == row.Upgrader) > usesPerFill);
    }

    [Fact]
    public void FillingAndEmptyingTheHandsEachAskForAnInterstitial()
    {
        using var folder = new TemporaryFolder();
        // Written before the game starts on this folder. Without a gap of zero, the second ad
        // could be held back by the first.
        File.WriteAllText(folder.Data.Settings, "{ \"interstitialGapSeconds\": 0 }");
        using var game = RunningGame.PastTutorial(options => options with { DataFolder = folder.Data });
        (ItemsHolderBase Partner, string Placement, int Carried)[] stops =
        [
            (game.Storage().Shelves[0], Ads.AD_INTERSTITIAL_ITEMS_MAX, 5),
            (game.Storage().Suppliers[0].Bin, Ads.AD_INTERSTITIAL_GAVE_ALL_ITEMS, 0),
        ];
        // The order matters: the shelf fills the hands to 5, and these are the items the bin then
        // takes.
        foreach (var (partner, placement, carried) in stops)
        {
            // The ad of the previous stop has to go first, or the wait below would be over at once
            // with the old placement.
            MirvexSdk.Ads.Current?.Close();
            game.Hotel.playerCharacter.Node.Position = partner.InteractionHandler.Node.Position;
            game.Until(() => MirvexSdk.Ads.Current is not null);
            Assert.Equal((placement, carried), (MirvexSdk.Ads.Current!.Placement, game.Hands().CurrentBoxesCount));
        }
    }
}
