/*
 * Checks the cash bundles sold for gems, from the remote price and discount tables to the popup,
 * the shop and the wallet. Most tests start a settled game through Started with their own config,
 * then move the clock or give gems to bring the popup up, and click its cells. Offer, OpenPopups
 * and SmallBundle read the live services. An offer keeps its rewards and discounts for an hour, so
 * a raised level only shows after the clock has passed its end.
 */
namespace Velvora.Tests.Game.Monetization;

/// <summary>The bundles of cash that are sold for gems.</summary>
public sealed class SoftOfferTests
{
    /// <summary>
    /// A single entry for size 2, the middle bundle, leaves nothing to chance: that bundle is
    /// always 10% off and the others are at full price. Weight and value are strings here and
    /// numbers in another test, so both spellings must be readable.
    /// </summary>
    private const string TenPerCentOffM = """[{ "weight": "1", "value": "10", "size": 2 }]""";

    /// <summary>
    /// Looked up at each use, so no test holds on to a service from before a restart.
    /// </summary>
    private static SoftOfferService Offer => ServiceLocator<SoftOfferService>.Get();

    private static IReadOnlyList<PopupBase> OpenPopups => UIController.Instance.PopupManager.ActivePopups;

    private static float SmallBundle => Offer.CurrentRewards[SoftOfferSize.S][0].value;

    [Fact]
    public void BundlesAreBoughtByPointerInThePopupAndInTheShopAndAreStillThereAfterARestart()
    {
        using var game = Started(new { softOfferDiscount = TenPerCentOffM });
        // Five minutes get past the popup's first cooldown.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        var (cash, tickets) = (game.Wallet.GetValue(Currency.Dollar), game.Wallet.GetValue(Currency.Ticket));
        // Together with the opening balance this pays exactly for the large bundle at 100 gems and
        // the discounted middle one, which is why the test ends with zero gems.
        game.Give(Currency.Gem, 135);
        var changes = game.Record<CurrencyChangeEvent>();
        var popup = game.WaitForPopup<SoftOfferPopup>();
        // The cells run from small to large, and a cell without a visible discount is read as an
        // empty text; so only the middle one shows 10%.
        Assert.Equal(["", "10%", ""], popup.offerCells.Select(cell => cell.discountImage.IsActive ? cell.discountValue.Text.Text : ""));
        game.Click(popup.offerCells[2].buyButton);
        game.Claim();

        game.Data.UpdateHotelLevel(HotelId.Hotel_1, 2);
        game.Data.SetNoAdsShownToday();
        game.Restart();
        var shop = game.OpenShop();
        game.ScrollAndClick(shop, shop.Node.FindAllBelow<SoftOfferCell>()[1].buyButton);

        // The offer is renewed before the claim, which must not change the deal.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Claim();
        // 14000 from the large bundle and 3500 from the middle one make 17500.
        Assert.Equal(cash + 17500, game.Hud.moneyCounters[0].CurrentAmount);
        game.Restart();

        // Only the popup's purchase carries this place: the price in gems comes first, then the
        // bundle's dollars and tickets. The shop's purchase is booked under another one.
        Assert.Equal([-100, 14000, 20], changes.Where(change => change.place == "soft_offer_popup").Select(change => change.amount));
        Currency[] currencies = [Currency.Dollar, Currency.Ticket, Currency.Gem];
        Assert.Equal([cash + 17500, tickets + 20, 0], currencies.Select(game.Wallet.GetValue));
    }

    [Fact]
    public void ThePopupKeepsToItsCooldownsAndLeadsAPlayerWithoutGemsToTheShop()
    {
        using var game = Started(new { softOfferDiscount = "[]" });
        var shows = game.Record<SoftOfferPopupShowEvent>();
        bool OpensAfter(int minutes)
        {
            // The gems are what triggers the popup, so they are given only after the clock has
            // moved; the second afterwards lets it open.
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.Give(Currency.Gem, 2);
            game.Seconds(1);
            return OpenPopups.OfType<SoftOfferPopup>().Any();
        }

        // The tuple is evaluated from left to right, so the minutes add up: closed after 4, open
        // after 5. Closing the popup starts another 5 minutes, while a purchase starts 10, which
        // is why the third check uses 9 and 1.
        Assert.Equal((false, true), (OpensAfter(4), OpensAfter(1)));
        game.Click(game.WaitForPopup<SoftOfferPopup>().closeButton);
        Assert.Equal((false, true), (OpensAfter(4), OpensAfter(1)));
        game.Click(game.WaitForPopup<SoftOfferPopup>().offerCells[0].buyButton);
        game.Claim();
        Assert.Equal((false, true), (OpensAfter(9), OpensAfter(1)));
        Assert.Equal(3, shows.Count(show => show.showTrigger == "hard_income"));

        game.Click(game.WaitForPopup<SoftOfferPopup>().offerCells[0].buyButton);
        // An offset above zero shows that the shop opened scrolled down to a section instead of at
        // its top.
        Assert.True(game.WaitForPopup<InAppShopPopup>().scroll.Offset > 0);
        // Six calls gave 12 gems and one bundle was paid for; the click that led to the shop must
        // not have taken any.
        Assert.Equal(7, game.Wallet.GetValue(Currency.Gem));
    }

    [Fact]
    public void ABundleIsPaidForBeforeAWaitingPopupCanSpendTheSameGems()
    {
        // Without the initial cooldown the popup is due as soon as gems arrive, but it has to wait
        // behind the open shop.
        using var game = Started(new { softOfferDiscount = "[]", SoftOfferPopupInitialCooldown = 0 });
        InAppShopPopup.Show(new());
        var shop = game.WaitForPopup<InAppShopPopup>();
        game.Give(Currency.Gem, 5);
        game.ScrollAndClick(shop, shop.Node.FindAllBelow<SoftOfferCell>()[0].buyButton);
        game.Claim();
        var cell = game.WaitForPopup<SoftOfferPopup>().offerCells[0];
        // The gems went to the shop's bundle first. If payment came after the waiting popup had
        // opened, this cell would still count them and be available.
        Assert.False(cell.IsAvailable);

        // Grey like every button that cannot be used, though it still leads to the gems.
        Assert.Equal(cell.shortStateSprite, cell.buyButton.Node.Get<UiImage>().Sprite);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(5000, false)]
    public void ANewPayZoneBringsThePopupOnlyWhenSomethingIsOutOfReach(float cash, bool opens)
    {
        using var game = Started(new { softOfferDiscount = TenPerCentOffM, SoftOfferPopupInitialCooldown = 0 });
        List<AnalyticsRecord> records = [];
        // Subscribed after the game has settled, so that reports from its start are not counted.
        MirvexSdk.Analytics.OnRecorded += records.Add;
        game.Wallet.SetValue(Currency.Dollar, cash);
        game.Session.Events.Emit(new ShowUpgradeUnlockEvent(game.Hotel.UpgradableObjects.First(upgrader => upgrader.CanUpgrade), 0));
        game.Seconds(1);

        var reports = records.FindAll(record => record.Name == "soft_offer_popup");
        // One value answers for both: the popup opens and is reported once, or neither happens.
        Assert.Equal((opens, opens), (OpenPopups.OfType<SoftOfferPopup>().Any(), reports.Count == 1));
        // The report names the trigger and describes the middle bundle with its 3500 dollars and
        // 10 percent. Without a report there is nothing to match and the line passes.
        Assert.All(reports, report => Assert.Matches(@"^not_enough_money .*""m"":\[3500,0,45,10\]", string.Join(' ', report.Values)));
    }

    [Fact]
    public void TheOfferLastsAnHourAcrossRestartsAndThenFollowsThePlayersLevel()
    {
        using var game = RunningGame.PastTutorial();
        var (end, discounts) = (Offer.OfferEndTime, Offer.CurrentDiscounts);
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, 4);
        game.Data.UnlockHotel(HotelId.Hotel_2);
        game.Restart(TimeSpan.FromMinutes(10));
        // Level and hotel were raised before the restart, yet the small bundle still sells 700 and
        // the end time has not moved: the running offer is restored, not recalculated.
        Assert.Equal((700, end), (SmallBundle, Offer.OfferEndTime));
        Assert.Equal(discounts, Offer.CurrentDiscounts);

        // 10 and 50 minutes make up the hour, so the next frame replaces the offer with one for
        // the new level.
        game.Clock.Advance(TimeSpan.FromMinutes(50));
        game.Frames();
        Assert.Equal(104000, Offer.CurrentRewards[SoftOfferSize.L][0].value);
        Assert.Equal(0.2f, game.Service<Purchases>().DiscountsByOfferSizes[0].Pick(0.75f));
    }

    [Fact]
    public void WithTheFirstHotelFinishedTheSmallBundleCoversATypicalPurchaseInEveryHotel()
    {
        using var game = RunningGame.PastTutorial();
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, 7);
        // The offer from the start of the game has to run out before SmallBundle reflects level 7.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Frames();
        Assert.All(HotelIdExtends.All, hotel =>
        {
            var levels = ContentFiles.Read<Dictionary<string, float[]>>(HotelDesign.PathOf(hotel, "prices.json")).Values;
            var prices = levels.SelectMany(costs => costs).Order().ToList();
            // The element at half the count of the sorted prices is the median, the upper one for
            // an even count: with four prices it is the third.
            Assert.InRange(prices[prices.Count / 2], 0, SmallBundle);
        });
    }

    [Fact]
    public void WithoutAnOfferThereIsNoCardAndNoPopup()
    {
        using var game = Started(new { softOfferPrice = "[]", SoftOfferPopupInitialCooldown = 0 });
        // An empty table is valid and is not replaced by the built-in one, unlike a faulty table;
        // it leaves a single error in the log.
        Assert.Contains("Soft offer is not found", Assert.Single(game.Log.Errors));
        game.Log.Errors.Clear();
        // With no cooldown, 50 gems would bring the popup if there were an offer to show.
        game.Give(Currency.Gem, 50);
        game.Frames(4);
        Assert.Empty(OpenPopups);
        InAppShopPopup.Show(new());
        Assert.Empty(game.WaitForPopup<InAppShopPopup>().Node.FindAllBelow<SoftOfferCard>());
    }

    /// <summary>
    /// Broken JSON, a null row and a row with an unknown hotel. The last carries the fields of both
    /// tables, because the same text is used for prices and discounts.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("[null]")]
    [InlineData("""[{ "OfferSize": 1, "UnlockedHotel": "Motel", "UnlockedLevel": 1, "rewards": [], "value": 150, "size": 1 }]""")]
    public void FaultyRemoteTablesLeaveTheBuiltInOnes(string table)
    {
        using var game = new RunningGame(Configured(new { softOfferPrice = table, softOfferDiscount = table }));
        var purchases = game.Service<Purchases>();
        // Joins the reward values of the rows for one hotel and level in table order; a row can
        // hold several rewards. The cast to long matters for large amounts, which a float would
        // print with an exponent, such as 4E+08.
        string Bundle(HotelId hotel, int level) => string.Join(' ', purchases.SoftOffers
            .Where(row => (row.UnlockedHotel, row.UnlockedLevel) == (hotel, level))
            .SelectMany(row => row.rewards.Select(reward => (long)reward.value)));

        Assert.Equal(612, purchases.SoftOffers.Count);
        Assert.Equal("1800 9000 36000 15", Bundle(HotelId.Hotel_1, 2));
        Assert.Equal("3800 19000 76000 20", Bundle(HotelId.Hotel_2, 1));
        Assert.Equal("20000000 100000000 400000000 20", Bundle(HotelId.Hotel_7, 36));
        Assert.All(purchases.DiscountsByOfferSizes, entry => Assert.Equal(4, entry.Discounts.Count));
    }

    [Fact]
    public void RowsOfAnUnknownSizeAreKeptButNeverOffered()
    {
        const string Bundles = """
            [{ "OfferSize": 4, "UnlockedHotel": "Hotel_1", "UnlockedLevel": 1, "rewards": [{ "currency": 0, "value": "99000" }] },
             { "OfferSize": 1, "UnlockedHotel": "Hotel_1", "UnlockedLevel": 1, "rewards": [{ "currency": 0, "value": "700" }] },
             { "OfferSize": 2, "UnlockedHotel": "Hotel_1", "UnlockedLevel": 1, "rewards": [{ "currency": 0, "value": "3500" }] },
             { "OfferSize": 3, "UnlockedHotel": "Hotel_1", "UnlockedLevel": 1, "rewards": [{ "currency": 0, "value": "14000" }] }]
            """;
        const string Discounts = """[{ "weight": 1, "value": 90, "size": 0 }, { "weight": 1, "value": 20, "size": 2 }]""";
        using var game = Started(new { softOfferPrice = Bundles, softOfferDiscount = Discounts });

        // The row of size 4 is still counted here, but the rewards below contain only sizes 1 to 3
        // and never its 99000.
        Assert.Equal(4, game.Service<Purchases>().SoftOffers.Count);
        Assert.Equal([700f, 3500, 14000], Offer.CurrentRewards.OrderBy(size => size.Key).Select(size => size.Value.Single().value));
        // The entry of size 0 is in none of the three lists, so its 90 percent cannot reach a
        // bundle; the 20 for size 2 becomes 0.2.
        Assert.Equal([0, 1, 0], game.Service<Purchases>().DiscountsByOfferSizes.Select(entry => entry.Discounts.Count));
        Assert.Equal(0.2f, Offer.CurrentDiscounts[SoftOfferSize.M]);
        // One warning for each of the two tables.
        Assert.Equal(2, game.Log.Warnings.Count(line => line.Contains("sizes that are not sold")));
    }

    /// <summary>
    /// Returns a change to the options, not the options themselves: RunningGame applies it to its
    /// own defaults, and only the remote config is replaced.
    /// </summary>
    private static Func<GameOptions, GameOptions> Configured(object keys) => options => options with { RemoteConfig = ConfigFile.Of(keys) };

    private static RunningGame Started(object keys)
    {
        var game = RunningGame.PastTutorial(Configured(keys));
        game.Seconds(1);
        // Unlock visuals and game events may still be running after the tutorial; waiting for them
        // gives the tests an idle game in which popups are free to open.
        game.Until(() => !game.Hotel.VisualUnlockHandler.HasTasks && !game.Session.GameEvents.IsBusy);
        return game;
    }
}
