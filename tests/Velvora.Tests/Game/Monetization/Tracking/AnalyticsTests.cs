/*
 * Compares the lines of the analytics file with what happens in the game. Start runs a game that
 * writes into a temporary folder, and NewReports returns the lines added since its previous call,
 * which Describe turns into a name and plain values. Because linesRead moves on with each call, a
 * call whose result is ignored serves to skip earlier lines. The folder outlives a restart of the
 * game, so reports from before and after it can be read as one sequence.
 */
using System.Text.Json;
using OfferState = Velvora.Game.Monetization.Offers.AnalyticsRewardOfferEvent.RewardOfferState;
using OpenSource = Velvora.Game.Monetization.Purchasing.InappPopupOpenEvent.OpenSource;

namespace Velvora.Tests.Game.Monetization.Tracking;

/// <summary>What a running game writes into the analytics file.</summary>
public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Stands in for the context in expected lines, since its contents change with the game's
    /// state; the context itself is checked in separate tests.
    /// </summary>
    private const string ContextMark = "CONTEXT";

    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Counts the lines already handed out. The test framework makes a new instance for each test,
    /// so it starts at zero together with an empty folder.
    /// </summary>
    private int linesRead;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryGameEventReachesTheFileWithItsValuesAndTheContext()
    {
        using var game = Start();
        var noAds = game.Service<Purchases>().GetItemId(InAppShopItemType.NoAds);
        var served = new Dictionary<UpgradeEventType, int> { [UpgradeEventType.Toilet] = 3 };
        (IEvent Event, string? Report)[] cases =
        [
            (new CurrencyChangeEvent("ad", -1, 4, Currency.Ticket, false), "ticket_outcome 1 4 ad"),
            (new CurrencyChangeEvent("gift", 2.9, 4.9, Currency.Ticket, false), "ticket_income 2 4 gift"),
            (new CurrencyChangeEvent("wish", 3, 0, Currency.Token, false), "token_income 3 0 wish"),
            (new CurrencyChangeEvent("map", -3, 3, Currency.Token, false), "token_outcome 3 3 map"),
            (new CurrencyChangeEvent("quests", 5, 1, Currency.Gem, false), "hard_income 5 1 quests"),
            (new CurrencyChangeEvent("zone", -5, 6, Currency.Gem, false), "hard_outcome 5 6 zone"),
            (new CurrencyChangeEvent("zone", 0, 6, Currency.Gem, false), null),
            (new CurrencyChangeEvent("tips", 5, 6, Currency.SpookyDollar, false), null),
            (new StarsAddEvent(default, 2, 1, false, "room", 0), "stars_income 2 1 room"),
            (new AnalyticsGoalHintUsed("Room_2"), "hint_click 0 0 Room_2"),
            (new UpgradeHotelEvent("Hotel_1", 0), null),
            (new UpgradeHotelEvent("Hotel_1", 1), "level_up 2 0"),
            (new AnalyticsRewardOfferEvent("vip", OfferState.OfferShown, 9.9f), "rewarded_offer_alert 9 0 vip"),
            (new AnalyticsRewardOfferEvent("vip", OfferState.OfferClick, 9), "rewarded_offer_click 9 0 vip"),
            (new AnalyticsRewardOfferEvent("vip", OfferState.OfferGet, 9), "rewarded_offer_get 9 0 vip"),
            (new InappPopupOpenEvent("", PopupType.InAppPopup, OpenSource.Hard_upgrade_bubble), "shop 1 hard_upgrade_bubble"),
            (new InappPopupOpenEvent("x", PopupType.NoAdsPopup, OpenSource.Shop), """popup_open 0 {"product_id":"x","source":"shop"}"""),
            (new InappButtonShowEvent(InAppShopItemType.NoAds), $"popup_alert {noAds}"),
            (new GuestWishEvent(true, TransferableItemType.Can, null, null!), "wish_available 0 1 bring_can"),
            (new GuestWishEvent(false, TransferableItemType.Can, null, null!), "wish_fulfilled 0 1 bring_can"),
            (new OnDayEndedEvent(served, new Price(Currency.Dollar, 12.5f), 4), """day_results 4 {"toilet":3,"total":12}"""),
            (new GemsUnlockPopupShowEvent("Room_2"), "hard_upgrade_bubble Room_2"),
        ];
        // Skips what the start of the game has written, so that the first case sees only its own
        // line.
        NewReports();

        foreach (var (record, report) in cases)
        {
            game.Session.Events.Emit(record);
            // Comparing whole lists also catches additional lines. No frame runs after the event,
            // so the report must be in the file as soon as Emit returns.
            Assert.Equal(report is null ? [] : [$"{report} {ContextMark}"], NewReports());
        }
    }

    [Fact]
    public void TheContextDescribesTheLoadedHotel()
    {
        // Reachability is forced before the game starts, so that the context names a mobile
        // network whatever the machine is connected to.
        using var game = Start(() => ContentDelivery.Current.ForcedReachability = NetworkReachability.CarrierData);
        // The half ticket checks that the context holds whole numbers: 2.5 is written as 2.
        game.Wallet.SetValue(Currency.Ticket, 2.5f);
        game.Wallet.SetValue(Currency.Token, 7);
        game.Data.SetPermanentTransport(TransportType.Pony);
        // The expected upgrade_n is taken from the file itself, as the number of
        // level_started_custom lines so far.
        var offered = NewReports().Count(report => report.StartsWith("level_started_custom", StringComparison.Ordinal));
        var target = game.Session.GetStarsCountForHotelLevel(0);

        Assert.StartsWith(
            $$"""{"star_level":1,"stars":0,"stars_total":{{target}},"transport":"Pony","hotelName":"Hotel_1","upgrade_n":{{offered}},""",
            Analytics.CurrentContext);
        Assert.Matches(
            ""","connection_type":"mobile_network","prestige_level":1,"soft_offers":.+,"tickets":2,"tokens":7}$""",
            Analytics.CurrentContext);
    }

    [Fact]
    public void TheContextIsWrittenAnewOnlyWhenWhatItHoldsChanges()
    {
        using var game = Start();
        var first = Analytics.CurrentContext;
        Assert.Contains("\"soft_offers\":{", first);
        // Same compares references, so the second read must return the stored string and not an
        // equal one built again.
        Assert.Same(first, Analytics.CurrentContext);

        game.Wallet.SetValue(Currency.Token, 3);
        Assert.EndsWith("\"tokens\":3}", Analytics.CurrentContext);

        // The offer's figures are kept between reports, but not past the offer: the next, for a higher level, sells more.
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, 4);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Frames();
        // The beginning of the small bundle's figures in the context. It must be missing from the
        // first text, or finding it in the later one would prove nothing.
        var small = $"\"s\":[{ServiceLocator<SoftOfferService>.Get().CurrentRewards[SoftOfferSize.S][0].value},";
        Assert.DoesNotContain(small, first);
        Assert.Contains(small, Analytics.CurrentContext);
    }

    [Fact]
    public void AnUpgradeIsALevelThatCarriesTheDollarsSinceTheLastOneAcrossARestart()
    {
        using var game = Start();
        var first = NewReports();
        // Two spaces in a row mark an empty value between the name and the number.
        Assert.Contains("level_started  1 0  0 CONTEXT", first);
        Assert.Contains("hotel_started 1 0 Hotel_1_1 CONTEXT", first);
        var room = game.Hotel.UpgradableObjects.First(item => item is { CanUpgrade: true, UpgradeEventType: UpgradeEventType.Room });
        var (id, before) = (room.LinkedObject!.Id, game.Wallet.GetExactValue(Currency.Dollar));
        var price = game.PriceOf(id);
        // 100 before the restart and 50 after it have to appear as a single income of 150, so the
        // sum must be saved with the game.
        game.Give(Currency.Dollar, 100);
        game.Seconds(6.5f);
        game.Restart();
        game.Give(Currency.Dollar, 50);

        game.StandOnZoneOf(id);
        game.Until(() => game.Upgrader(id).IsUnlocked);

        var reports = NewReports();
        // The first batch already held hotel_started, and a restart within the same hotel must not
        // repeat it.
        Assert.DoesNotContain(reports, report => report.StartsWith("hotel_started", StringComparison.Ordinal));
        // Takes the five lines from the completed level onwards; the first is matched by pattern,
        // the other four exactly and in order.
        var level = reports.SkipWhile(report => !report.StartsWith("level_completed_custom", StringComparison.Ordinal)).Take(5).ToList();
        const string Info = """{"action":"unlock","type":"Room","choice":"","levelCounterType":"main","payment":"soft"}""";
        Assert.Matches($"^level_completed_custom {id} (6|9) 0 {Info} CONTEXT$", level[0]);
        Assert.Equal(
            [
                "level_completed  1 0  0 CONTEXT",
                $"soft_income 150 {before} test Hotel_1_1",
                $"soft_outcome {price} {before + 150} room_upgrade_1 Hotel_1_1",
                "level_started  2 0  0 CONTEXT",
            ],
            level[1..]);
    }

    [Fact]
    public void AHotelIsReportedAsCompletedAndAsStartedAgainAfterItsPrestige()
    {
        using var game = Start();
        // The order matters: the hotel is completed and reported, then its prestige is raised and
        // announced, and only loading it again gives the second start. The suffix goes from
        // Hotel_1_1 to Hotel_1_2 with the prestige.
        game.Complete(HotelId.Hotel_1);
        game.Session.Events.Emit(new UpgradeHotelEvent("Hotel_1", game.Data.currentHotel.UpgradeLevel));
        game.Data.UpHotelPrestige(HotelId.Hotel_1);
        game.Session.Events.Emit(new UpHotelPrestige(HotelId.Hotel_1));
        game.LoadHotel(HotelId.Hotel_1);

        Assert.Equal(
            ["hotel_started 1 0 Hotel_1_1 CONTEXT", "hotel_completed 1 0 Hotel_1_1 CONTEXT", "hotel_started 1 0 Hotel_1_2 CONTEXT"],
            NewReports().Where(report => report.StartsWith("hotel_", StringComparison.Ordinal)));
    }

    [Fact]
    public void APurchaseIsReportedWithTheSourceOfTheOpenShop()
    {
        using var game = Start();
        var product = game.Service<Purchases>().ShopProducts[0];
        InAppShopPopup.Show(new() { source = OpenSource.Soft_offer_popup });
        game.WaitForPopup<InAppShopPopup>();

        // Bought through the service and not by a click in the shop, so the reported source can
        // only come from the popup that is open.
        game.Service<Purchases>().Buy(product);
        game.ConfirmAndClaim();

        Assert.Contains($$"""iap_completed 1 {"product_id":"{{product}}","source":"soft_offer_popup"} CONTEXT""", NewReports());
    }

    [Fact]
    public void NothingIsWrittenOnceConsentIsWithdrawn()
    {
        using var game = Start();
        // Shows that the file was being written until now and moves past those lines; without it
        // an empty result at the end would prove little.
        Assert.NotEmpty(NewReports());

        MirvexSdk.RevokeConsent();
        game.Give(Currency.Gem, 5);
        // The withdrawal has to outlast the session, so gems are given both before and after a
        // restart.
        game.Restart();
        game.Give(Currency.Gem, 5);

        Assert.Empty(NewReports());
    }

    [Fact]
    public void TheGameGoesOnWhenTheFileCannotBeWritten()
    {
        // A folder in the place of the file makes opening it for writing fail. The playthrough
        // must reach its goal all the same.
        Directory.CreateDirectory(folder.Data.AnalyticsEvents);
        using var run = new Playthrough(Goal.Of("first-room"), new PlayOptions { DataFolder = folder.Data });

        run.MustReach(120);
    }

    private static string Describe(string line)
    {
        var record = Json.Read<AnalyticsRecord>(line)!;
        // Values arrive as JSON elements: a string gives its bare text, an object its JSON, and a
        // missing value is written as null. The context is recognised by its first key,
        // star_level.
        var values = record.Values.Select(value => ((JsonElement?)value)?.ToString() ?? "null")
            .Select(value => value.StartsWith("{\"star_level\":", StringComparison.Ordinal) ? ContextMark : value);
        return string.Join(' ', [record.Name, .. values]);
    }

    private RunningGame Start(Action? prepare = null) =>
        RunningGame.PastTutorial(options => options with { DataFolder = folder.Data }, prepare);

    /// <summary>The lines written since the last call, each as its name and its values.</summary>
    private List<string> NewReports()
    {
        // The game may still have the file open for writing, so reading has to allow sharing for
        // both.
        using var reader = new StreamReader(File.Open(folder.Data.AnalyticsEvents, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // With 12 lines read and 15 in the file, the last three are returned. The file may only
        // grow, even across restarts: with fewer lines than were read, the range would throw.
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)[linesRead..];
        linesRead += lines.Length;
        return [.. lines.Select(Describe)];
    }
}
