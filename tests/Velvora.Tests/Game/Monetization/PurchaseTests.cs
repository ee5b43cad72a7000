/*
 * Buys products through the shop, popups and store sheet, and checks that each confirmed purchase
 * is granted once, even when the game stops halfway or no hotel is loaded. A purchase goes from
 * Choose or Buy to the store's confirmation, then to the grant and a claim popup that the player
 * dismisses. Balances taken beforehand are compared with those after claims and restarts. WithShop
 * prepares a game that opens no popups by itself, while tests of those popups start from a plain
 * game. The remaining tests cover reward tables, prices and the order in which products are
 * introduced.
 */
namespace Velvora.Tests.Game.Monetization;

/// <summary>Buying products, and granting each exactly once.</summary>
public sealed class PurchaseTests
{
    /// <summary>
    /// A bundle that grants 20 tickets and 50 gems, the amounts that the balance checks below add.
    /// It can be bought more than once.
    /// </summary>
    private const string Kit = "velvora_skit";

    private static IReadOnlyList<PopupBase> OpenPopups => UIController.Instance.PopupManager.ActivePopups;

    [Fact]
    public void EveryKindIsBoughtByPointerAndIsStillThereAfterARestart()
    {
        using var game = WithShop();
        var (tickets, gems) = Balances(game);
        var changes = game.Record<CurrencyChangeEvent>();

        foreach (var productId in new[] { "velvora_xxxlhard", "velvora_stikets", Kit })
        {
            Choose(game, productId);
            game.ConfirmAndClaim();
        }

        // The kit is bought last in the loop, so its two changes end the record. The place is the
        // product id with iap_ in front.
        Assert.Equal(
            [("iap_velvora_skit", Currency.Ticket, 20.0), ("iap_velvora_skit", Currency.Gem, 50.0)],
            changes.TakeLast(2).Select(change => (change.place, change.currency, change.amount)));

        var shop = game.OpenShop();
        game.Click(StandingCards(shop).Single(card => card.InAppShopItemType == InAppShopItemType.NoAds).buyButton);
        game.Click(game.WaitForPopup<NoAdsPopup>().buyButton.Button);
        game.ConfirmAndClaim();
        Assert.True(MirvexSdk.Ads.IsAdFree);

        game.Seconds(0.5f);
        game.Click(game.Hud.inAppsButtonsController.premiumButton);
        game.Click(game.WaitForPopup<PremiumPopup>().buyButton.Button);
        game.ConfirmAndClaim();
        AssertOwnsEverything();

        // Two days pass as well, so the daily popups would be due again if ownership had not been
        // saved.
        game.StopDeadAndRestart(TimeSpan.FromDays(2));
        game.Seconds(3);
        AssertOwnsEverything();
        // Both standing cards sell things that are now owned, so none may be left in the shop.
        Assert.Empty(StandingCards(game.OpenShop()));

        void AssertOwnsEverything()
        {
            // Sums the grants of all the purchases, among them the kit's 20 tickets and 50 gems.
            // Running this again after the restart catches a grant that was lost or repeated.
            Assert.Equal((tickets + 10 + 20 + 30 + 50, gems + 550 + 50 + 25 + 100), Balances(game));
            Assert.Equal(Balances(game).Gems, game.Hud.moneyCounters.Single(counter => counter.Currency == Currency.Gem).CurrentAmount);
            Assert.True(MirvexSdk.Ads.IsAdFree);
            Assert.Equal(TransportType.Carpet, game.Data.GetPermanentTransport());
            Assert.Equal(TransportType.Carpet, game.Hotel.playerCharacter.Transport?.Type);
            // The skin must hang below the carpet's root, otherwise the player would own the
            // carpet without riding on it.
            Assert.Same(game.Hotel.playerCharacter.Transport!.charRoot, game.Hotel.playerCharacter.PlayerSkin.Skin.Parent);
            Assert.Equal(PlayerSkinType.PlayerSkinPremiumMale, game.Hotel.playerCharacter.PlayerSkin.PlayerSkinType);
            Assert.Equal((true, false, false), Buttons(game));
            Assert.Empty(OpenPopups);
        }
    }

    /// <summary>
    /// Covers both sides of the critical moment: stopping after the store has confirmed but before
    /// the grant, and stopping once the balance has changed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AConfirmedPurchaseIsGrantedOnceWhereverTheGameDies(bool diesAfterGrant)
    {
        using var game = WithShop();
        var before = Balances(game);
        var isConfirmed = false;
        MirvexSdk.Store.OnCompleted += _ => isConfirmed = true;
        Choose(game, Kit);

        Pointer.Click(game.WaitForSheet().confirmButton.Rect.ScreenBounds.Center);
        // Until returns as soon as its condition holds, which sets the moment of the stop. The
        // next check makes sure that a confirmation has not already been followed by the grant.
        game.Until(() => diesAfterGrant ? Balances(game) != before : isConfirmed, 1);
        Assert.Equal(diesAfterGrant, Balances(game) != before);
        game.StopDeadAndRestart();
        // A purchase not yet granted is picked up after the restart and shows its claim popup. One
        // already granted must not come back.
        if (!diesAfterGrant)
        {
            game.Claim();
        }

        // A second restart would reveal a purchase that was granted but never marked as finished.
        game.Restart();
        game.Seconds(1);
        Assert.Equal((before.Tickets + 20, before.Gems + 50), Balances(game));
        Assert.Empty(OpenPopups);
    }

    [Theory]
    [InlineData(GameStateType.Map)]
    [InlineData(GameStateType.Loading)]
    public void PurchasesCompletedOutsideAHotelAreGrantedOneAfterTheOtherInTheNext(GameStateType state)
    {
        using var game = WithShop();
        var gems = Balances(game).Gems;
        game.Data.UnlockHotel(HotelId.Hotel_2);
        if (state == GameStateType.Map)
        {
            game.OpenMap();
        }
        else
        {
            game.Service<HotelsController>().LoadHotel(nameof(HotelId.Hotel_2)).Forget();
            // Waits until the old hotel's session is gone, so the purchases complete while there
            // is nothing that could receive them.
            game.Until(() => !ServiceLocator<GameSession>.IsRegistered);
        }

        foreach (var productId in new[] { Kit, "velvora_vip" })
        {
            game.Service<Purchases>().Buy(productId);
            // Takes the last sheet and confirms through the store itself, because outside a hotel
            // the test does not go through the usual buttons. Destroying the sheet clears the way
            // for the next purchase.
            var sheet = Stage.Current.Persistent.Root.FindAllBelow<PurchaseSheet>()[^1];
            ((LocalStore)MirvexSdk.Store).Confirm();
            sheet.Node.Destroy();
        }

        Assert.Equal(state, game.Service<GameStateService>().CurrentState);
        if (state == GameStateType.Map)
        {
            game.Seconds(3);
            // Three seconds on the map must grant nothing, so the purchases have to wait for a
            // hotel.
            Assert.Equal(gems, Balances(game).Gems);
            game.TravelTo(HotelId.Hotel_2);
        }

        game.WaitForHotel();
        game.WaitForPopup<RewardClaimPopup>();
        // The grant comes with the popup and not with the claim: the kit's 50 gems are there
        // already, while the second purchase's 100 wait until the first is claimed.
        Assert.Equal(gems + 50, Balances(game).Gems);
        game.Claim();
        game.Claim();
        Assert.Equal((HotelId.Hotel_2, gems + 150), (game.Data.currentHotel.Id, Balances(game).Gems));
        Assert.Equal(gems + 150, game.Hud.moneyCounters.Single(counter => counter.Currency == Currency.Gem).CurrentAmount);
        Assert.Equal(TransportType.Carpet, game.Hotel.playerCharacter.Transport?.Type);
        Assert.Equal(PlayerSkinType.PlayerSkinPremiumMale, game.Hotel.playerCharacter.PlayerSkin.PlayerSkinType);
    }

    [Fact]
    public void APopupThatWaitsItsTurnIsWithdrawnOnceItsProductIsOwned()
    {
        using var game = RunningGame.PastTutorial();
        // This level makes two popups due, and the second waits behind the first. The product
        // bought next covers what both of them sell.
        game.RaiseLevel(4);
        game.WaitForPopup<NoAdsPopup>();
        game.Service<Purchases>().Buy("velvora_vip");
        game.ConfirmAndClaim();
        game.Seconds(5);
        Assert.Empty(OpenPopups);
        // The day's mark is set by showing the popup, so its absence proves that the waiting one
        // was withdrawn and did not flash up.
        Assert.False(game.Data.WasPremiumShownToday());
    }

    [Fact]
    public void APurchaseReportedTwiceCountsOnceACancelledOneNeverAndASecondOneAgain()
    {
        using var game = WithShop();
        var gems = Balances(game).Gems;
        List<string> failures = [];
        game.Service<Purchases>().onPurchaseFailed += failures.Add;

        // A cancelled purchase must report its product id once as a failure and add no gems. The
        // later sum of 50 would expose any that slipped in.
        Choose(game, Kit);
        game.Click(game.WaitForSheet().cancelButton);
        game.Seconds(1);
        Assert.Equal([Kit], failures);
        game.Click(game.WaitForPopup<InAppShopPopup>().close);
        game.Seconds(1);

        var store = (LocalStore)MirvexSdk.Store;
        Choose(game, Kit);
        var sheet = game.WaitForSheet();
        // Confirms, reports the same purchase again as unfinished and then presses the sheet's
        // button too. Together they may grant the kit once.
        store.Confirm();
        store.ReportUnfinished();
        game.Click(sheet.confirmButton);
        game.Claim();
        game.Seconds(1);
        Assert.Equal(gems + 50, Balances(game).Gems);

        // Buying the same product anew is a different purchase, so the guard against repeats must
        // let it through and the total rises to 100.
        Choose(game, Kit);
        game.ConfirmAndClaim();
        Assert.Equal(gems + 100, Balances(game).Gems);
    }

    /// <summary>
    /// The inner keys are currency numbers. An amount of 0 is left out, giving 1 in the second row.
    /// The authored two rewards return when the product is missing, when the text cannot be read,
    /// and when another product's row is faulty, even if this one's own row is good.
    /// </summary>
    [Theory]
    [InlineData("""{"velvora_noads":{}}""", 0)]
    [InlineData("""{"velvora_noads":{"4":1,"2":0}}""", 1)]
    [InlineData("""{"velvora_noads":{"0":5,"1":5,"2":5,"3":5,"4":5}}""", 5)]
    [InlineData("""{"velvora_shard":{"4":1}}""", 2)]
    [InlineData("""{"velvora_noads":{"4":1},"velvora_shard":{"9":1}}""", 2)]
    [InlineData("{", 2)]
    public void RemoteRewardsReplaceAuthoredOnesUnlessFaultyAndAnyNumberCanBeClaimed(string table, int count)
    {
        using var game = RunningGame.PastTutorial(options => options with { RemoteConfig = ConfigFile.Of(new { inappRewards = table }) });
        var product = game.Service<Purchases>().GetProductDifinition("velvora_noads")!;

        // Do can return null, so an empty set of rewards stands in and the popup still opens with
        // a count of 0.
        RewardClaimPopup.Show(product.Data.Do(product.Id, game.Session) ?? new() { rewards = [], session = game.Session });

        Assert.Equal(count, game.WaitForPopup<RewardClaimPopup>().Content.ClaimRootByCurency.Count);
        game.Claim();
    }

    [Fact]
    public void ProductsAreIntroducedByStarLevelAndThenOfferedOnceADayUntilOwned()
    {
        using var game = RunningGame.PastTutorial();
        Assert.Equal((false, false, false), Buttons(game));

        game.RaiseLevel(2);
        game.Click(game.WaitForPopup<NoAdsPopup>().closeButton);
        Assert.Equal((true, false, true), Buttons(game));

        // Restarting on the same day must stay quiet. A day later the popup returns, and after the
        // purchase another day brings nothing.
        game.Restart();
        game.Seconds(3);
        Assert.Empty(OpenPopups);

        game.Restart(TimeSpan.FromDays(1));
        game.Click(game.WaitForPopup<NoAdsPopup>().buyButton.Button);
        game.ConfirmAndClaim();
        game.Restart(TimeSpan.FromDays(1));
        game.Seconds(3);
        Assert.Empty(OpenPopups);
        Assert.Equal((true, false, false), Buttons(game));

        // Two further levels introduce the next product, whose button appears while the one for
        // the owned product stays hidden.
        game.RaiseLevel(2);
        game.WaitForPopup<PremiumPopup>();
        Assert.Equal((true, true, false), Buttons(game));
    }

    [Fact]
    public void APriceThatTheStoreDeliversLateReplacesTheSpinner()
    {
        using var game = WithShop();
        Dictionary<string, string> prices = [];
        // The store keeps using this dictionary, so a price added to it later counts as delivered
        // late. The button shows its spinner until then.
        game.Service<Purchases>().Initialize(new LocalStore(prices));
        var button = game.OpenShop().Node.FindAllBelow<InAppBundleCell>().Single(cell => cell.Product.Id == Kit).buyButton;
        Assert.Equal((true, false), (button.loader.IsActive, button.text.Node.IsActive));

        prices[Kit] = "4,99 €";
        // A little over a second is enough for the waiting button to notice the price without
        // being reopened.
        game.Seconds(1.1f);
        Assert.Equal((false, true, "4,99 €"), (button.loader.IsActive, button.text.Node.IsActive, button.text.Text.Text));
    }

    [Fact]
    public void EveryProductHasAPriceAndTheRewardsOfTheBuiltInTable()
    {
        using var game = new RunningGame(options => options with { RemoteConfig = ConfigFile.Of(new { inappRewards = "" }) });
        var purchases = game.Service<Purchases>();
        var table = Json.Read<Dictionary<string, Dictionary<int, float>>>(BuiltInConfig.Create().inappRewards)!;

        // Both sides are sorted because their order carries no meaning. A product missing from
        // either one fails the test.
        Assert.Equal(table.Keys.Order(), purchases.products.Select(product => product.Id).Order());
        Assert.All(table, row =>
        {
            Assert.NotEmpty(purchases.GetPriceText(row.Key));
            // Casts the currency to its number, since that is how the table names it. Amounts and
            // currencies must both match exactly.
            Assert.Equal(row.Value, purchases.GetProductReward(row.Key)!.Price.ToDictionary(p => (int)p.currency, p => p.value));
        });
    }

    /// <summary>A game in which everything is on sale and nothing opens by itself any more today.</summary>
    [Fact]
    public void APlayerWhoComesBackEveryFewDaysMeetsEveryProduct()
    {
        using var game = WithShop();
        var purchases = game.Service<Purchases>();
        var shop = game.OpenShop();
        // Starts with what the shop sells permanently. The special offers met on later visits are
        // added to the same list.
        List<string> met =
        [
            .. shop.Node.FindAllBelow<InAppBundleCell>().Select(cell => cell.Product.Id),
            .. StandingCards(shop).Select(card => purchases.GetItemId(card.InAppShopItemType)),
        ];

        game.RaiseLevel(1);
        game.Data.Dirty();
        for (var visit = 0; visit < 10; visit++)
        {
            game.Restart(TimeSpan.FromDays(3));
            var offers = game.Service<InAppOffersService>();
            // Closes popups once a second, for up to 30 seconds, because an open one could keep
            // the special offer from starting.
            for (var second = 0; second < 30 && offers.ActiveOfferType == SpecialOfferType.None; second++)
            {
                UIController.Instance.PopupManager.CloseAll();
                game.Seconds(1);
            }

            met.Add(offers.GetOfferSettings(offers.ActiveOfferType).productID);
        }

        // Ten visits add ten offers to the 14 products in the shop. As the sorted lists must be
        // equal, a product met twice fails just like one never met.
        Assert.Equal(24, met.Count);
        Assert.Equal(purchases.products.Select(product => product.Id).Order(), met.Order());
    }

    /// <summary>
    /// Sets the level in the saved data and marks both popups as shown today, then restarts so that
    /// the hotel loads with these values. The final wait lets unlock tasks and game events finish,
    /// as they could get in the way of the first click.
    /// </summary>
    private static RunningGame WithShop()
    {
        var game = RunningGame.PastTutorial();
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, 4);
        game.Data.SetPremiumShownToday();
        game.Data.SetNoAdsShownToday();
        game.Restart();
        game.Seconds(1);
        game.Until(() => !game.Hotel.VisualUnlockHandler.HasTasks && !game.Session.GameEvents.IsBusy);
        return game;
    }

    /// <summary>
    /// Finds bundle cells, not standing cards, and expects exactly one for the product. It scrolls
    /// first because the cell may lie outside the visible part of the shop.
    /// </summary>
    private static void Choose(RunningGame game, string productId)
    {
        var shop = game.OpenShop();
        game.ScrollAndClick(shop, shop.Node.FindAllBelow<InAppBundleCell>().Single(cell => cell.Product.Id == productId).buyButton.Button);
    }

    private static List<InAppCardStanding> StandingCards(InAppShopPopup shop) => shop.Node.FindAllBelow<InAppCardStanding>();

    /// <summary>
    /// Uses the exact amounts, so that comparing two balances shows any change, however small.
    /// </summary>
    private static (double Tickets, double Gems) Balances(RunningGame game) =>
        (game.Wallet.GetExactValue(Currency.Ticket), game.Wallet.GetExactValue(Currency.Gem));

    /// <summary>
    /// The order is shop, premium, no ads: (true, false, false) means that just the shop button is
    /// left.
    /// </summary>
    private static (bool Shop, bool Premium, bool NoAds) Buttons(RunningGame game)
    {
        var buttons = game.Hud.inAppsButtonsController;
        return (buttons.shopButton.Node.IsActive, buttons.premiumButton.Node.IsActive, buttons.noAdsButton.Node.IsActive);
    }
}
