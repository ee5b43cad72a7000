/*
 * Follows the special offers through their cycle: one starts with a popup, stays active for a day
 * or until it is bought, and the next comes after an hour's cooldown. Unlocked sets up a game
 * whose first listed offer has just started; the tests then buy, close, wait or restart and look
 * at Active, the wallet and the saved NextOfferShowTime. Other tests check the rotation, the
 * prices and the debug buttons without that setup. The order of offers comes from the remote
 * config that Sequence builds.
 */
namespace Velvora.Tests.Game.Monetization;

/// <summary>The sequence of special offers.</summary>
public sealed class SpecialOfferTests
{
    private static InAppOffersService Offers => ServiceLocator<InAppOffersService>.Get();

    /// <summary>
    /// Asks the service anew on each read, so it can be polled in Until and stays valid after a
    /// restart.
    /// </summary>
    private static SpecialOfferType Active => Offers.ActiveOfferType;

    [Fact]
    public void AnOfferSurvivesARestartIsBoughtByPointerAndIsFollowedByTheNextAfterTheCooldown()
    {
        using var game = Unlocked("skit_20", "mkit_20");
        game.Click(game.WaitForPopup<UniversalOfferPopup>().closeButton);
        // Four hours are well within the offer's day, so the same offer must come back.
        game.Restart(TimeSpan.FromHours(4));
        var gems = game.Wallet.GetValue(Currency.Gem);
        // Collecting begins after the restart, so the reports of the first showing are not in the
        // list.
        var reports = Reports();

        var popup = OpenFromHud(game);
        Assert.Equal(("$4.99", "$3.99"), (popup.previousPriceText.text.Text.Text, popup.buyButton.text.Text.Text));
        game.Click(popup.buyButton.Button);
        // Cancelling the store's sheet makes the first attempt fail; the offer has to stay open
        // for a second one.
        game.Click(game.WaitForSheet().cancelButton);
        game.Seconds(0.5f);
        game.Click(popup.buyButton.Button);
        game.ConfirmAndClaim();

        string[] expected =
        [
            "offer_shown 1", "offer_purchase_attempt 1 1200", "offer_purchase_fail 1 1200", "offer_purchase_attempt 1 1200",
            "offer_purchase_success 1 1200", "offer_unavailable 2",
        ];
        // One opening, a failed and a successful attempt, then the end of the offer. The last
        // number is the price in cents-like units only as reported; each line ends with the
        // offer's name because Reports drops the context.
        Assert.Equal(expected.Select(report => $"{report} special_offer_skit_20"), reports);
        Assert.DoesNotContain(game.Hud.offerButtons, button => button.Node.IsActive);

        // 59 minutes and ten seconds are still inside the cooldown of an hour. The wait of up to
        // 60 seconds further down crosses its end, and the second offer of the list starts.
        game.StopDeadAndRestart(TimeSpan.FromMinutes(59));
        game.Seconds(10);
        Assert.Equal((gems + 50, SpecialOfferType.None), (game.Wallet.GetValue(Currency.Gem), Active));
        game.Until(() => Active == SpecialOfferType.mkit_20, 60);
    }

    [Fact]
    public void APurchaseThatArrivesAfterADeadStopEndsItsOffer()
    {
        using var game = Unlocked("lkit_50");
        var popup = game.WaitForPopup<UniversalOfferPopup>();
        var gems = game.Wallet.GetValue(Currency.Gem);
        var isConfirmed = false;
        MirvexSdk.Store.OnCompleted += _ => isConfirmed = true;
        game.Click(popup.buyButton.Button);
        Pointer.Click(game.WaitForSheet().confirmButton.Rect.ScreenBounds.Center);
        // Waits for the store's own confirmation and stops right there, before the reward has
        // reached the wallet, as the unchanged gems show.
        game.Until(() => isConfirmed, 1);
        Assert.Equal(gems, game.Wallet.GetValue(Currency.Gem));

        // The game ends between payment and reward. After the restart the purchase must still be
        // delivered, and it must also close the offer that it came from.
        game.StopDeadAndRestart();
        game.Claim();
        Assert.Equal((gems + 300, SpecialOfferType.None), (game.Wallet.GetValue(Currency.Gem), Active));
    }

    [Fact]
    public void ANoAdsOfferDiscountsTheShopAndOnceBoughtIsNotOfferedAgain()
    {
        using var game = Unlocked("noads_30", "noads_15", "skit_20");
        game.Click(game.WaitForPopup<UniversalOfferPopup>().closeButton);
        var shop = game.OpenShop();
        Assert.False(game.Hud.inAppsButtonsController.premiumButton.Node.IsActive);
        // Single with a condition demands that just one card in the shop shows a discount.
        var card = Assert.Single(shop.Node.FindAllBelow<InAppCardStanding>(), card => card.discountRoot.IsActive);
        game.Click(card.buyButton);
        var popup = game.WaitForPopup<NoAdsPopup>();
        Assert.Equal(("-30%", "$4.19"), (popup.discountText.Text.Text, popup.buyButton.text.Text.Text));
        game.Click(popup.buyButton.Button);
        game.ConfirmAndClaim();
        Assert.True(MirvexSdk.Ads.IsAdFree && game.Hud.inAppsButtonsController.premiumButton.Node.IsActive);

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Until(() => Active != SpecialOfferType.None);
        // The list continues with noads_15, but ads are already gone, so the rotation passes over
        // it to skit_20.
        Assert.Equal(SpecialOfferType.skit_20, Active);
    }

    /// <summary>
    /// An offer lasts 1440 minutes and the cooldown 60, counted from the offer's end even if the
    /// game was closed then. 30 minutes late leaves half the cooldown to wait, while 90 is past it,
    /// and the only offer in the list starts again.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(90, true)]
    public void AnOfferThatRanOutWhileTheGameWasClosedIsFollowedAtOnceOnlyAfterAWholeCooldown(int minutesLate, bool follows)
    {
        using var game = Unlocked("skit_20");
        game.WaitForPopup<UniversalOfferPopup>();
        game.Restart(TimeSpan.FromMinutes(1440 + minutesLate));
        game.Seconds(20);
        Assert.Equal(follows, Active == SpecialOfferType.skit_20);
    }

    [Fact]
    public void TheCooldownWaitsForThePopupOfAnExpiredOffer()
    {
        using var game = Unlocked("skit_20");
        var popup = game.WaitForPopup<UniversalOfferPopup>();
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Seconds(1);
        // The offer has expired, but with its popup still open no next time is set, which is
        // stored as -1.
        Assert.Equal((SpecialOfferType.None, "-1"), (Active, Prefs.GetString("NextOfferShowTime")));
        game.Click(popup.closeButton);
        game.Seconds(1);
        var next = TimeHelper.TicksToDate(long.Parse(Prefs.GetString("NextOfferShowTime")));
        // The hour starts when the popup is closed. The tolerance of 0.1 minutes, or 6 seconds,
        // covers the second that has passed since.
        Assert.Equal(60, (next - Time.LocalNow).TotalMinutes, 0.1);
    }

    [Fact]
    public void OffersWaitForTheirUnlockAndAHeldBackOneComesWhenItsProductDoes()
    {
        using var game = RunningGame.PastTutorial(Sequence("""["vip_10"]"""), () => AssetCatalog.Current.Get<GameData>(GameData.AssetKey)
            .specialOffers.offersUnlockCondition = new HotelLevelReachedTracker.HotelLevelReachedConditionInfo
            {
                hotel = HotelId.Hotel_1,
                level = 1,
            });
        // 0 is stored while the unlock condition is unmet. Once level 1 is reached it becomes -1,
        // with nothing pending, because the one offer in the list cannot be sold yet.
        Assert.Equal("0", Prefs.GetString("NextOfferShowTime"));
        game.RaiseLevel(1);
        game.Seconds(1);
        Assert.Equal((SpecialOfferType.None, "-1"), (Offers.PendingOfferType, Prefs.GetString("NextOfferShowTime")));

        // The popups of no-ads and premium are due in the same moment, and give way.
        game.RaiseLevel(3);
        game.Click(game.WaitForPopup<UniversalOfferPopup>().closeButton);
        game.Seconds(5);
        Assert.Equal(SpecialOfferType.vip_10, Active);
        Assert.Empty(UIController.Instance.PopupManager.ActivePopups);
    }

    /// <summary>
    /// Unknown names and the number 3 are dropped from the list. After its end the rotation starts
    /// over, but mkit_40 and lkit_50 do not come a second time, so a list of lkit_50 alone gives
    /// None. Broken JSON and null fall back to the authored sequence.
    /// </summary>
    [Theory]
    [InlineData("""["skit_20", "mkit_40", "nonsense", "3", "lkit_30"]""", "skit_20 mkit_40 lkit_30 skit_20 lkit_30")]
    [InlineData("""["lkit_50"]""", "lkit_50 None")]
    [InlineData("""["skit_20", "lkit_50"]""", "skit_20 lkit_50 skit_20 skit_20")]
    [InlineData("""["skit_20", """, "noads_15 mtikets_30 noads_30")]
    [InlineData("null", "noads_15 mtikets_30")]
    public void TheRotationFollowsTheRemoteSequenceOrElseTheAuthoredOne(string sequence, string expected)
    {
        using var game = new RunningGame(Sequence(sequence));
        Assert.All(expected.Split(' '), name =>
        {
            // A new rotation is made for each expected name, so the progress has to come from what
            // MarkShown stored outside the object. The names are checked in order, each step
            // building on the one before.
            var rotation = new SpecialOfferRotation(game.Data.specialOffers);
            var type = rotation.ChooseOfferType(_ => true);
            rotation.MarkShown(type);
            Assert.Equal(name, type.ToString());
        });
    }

    [Fact]
    public void EveryOfferSellsItsRegularProductAtTheAdvertisedDiscount()
    {
        using var game = new RunningGame();
        var purchases = game.Service<Purchases>();
        // Keeps only the digits, so $4.99 becomes 499; both prices are treated alike and the ratio
        // stays right.
        double Cents(string id) => double.Parse(purchases.GetPriceText(id).Where(char.IsDigit).ToArray());
        Assert.All(Enum.GetValues<SpecialOfferType>().Skip(1).Select(Offers.GetOfferSettings), offer =>
            Assert.Equal(offer.discountValue, 1 - (Cents(offer.productID) / Cents(offer.productWithoutDiscountID)), 0.005));
    }

    [Fact]
    public void InDebugModeOnlyTheButtonsLaunch()
    {
        var config = ConfigFile.Of(new { specialOffersDebugOn = 1, specialOffersSequence = """["lkit_50"]""" });
        using var game = RunningGame.PastTutorial(options => options with { RemoteConfig = config });
        // Long enough for an offer to start by itself, which debug mode must prevent.
        game.Seconds(5);
        Assert.Equal(SpecialOfferType.None, Active);
        game.Click(game.Hud.specialOffersDebug.startOffersButton);
        game.Click(game.WaitForPopup<UniversalOfferPopup>().buyButton.Button);
        game.ConfirmAndClaim();
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Seconds(1);
        // The rotation would not bring lkit_50 a second time, so the popup can only return because
        // this button starts the sequence over.
        game.Click(game.Hud.specialOffersDebug.restartOffersButton);
        game.WaitForPopup<UniversalOfferPopup>();
    }

    /// <summary>
    /// The parameter's name becomes the config key through the anonymous object, so renaming it
    /// would change the key. The soft offer popup is switched off to keep it from opening in
    /// between.
    /// </summary>
    private static Func<GameOptions, GameOptions> Sequence(string specialOffersSequence) =>
        options => options with { RemoteConfig = ConfigFile.Of(new { specialOffersSequence, softOfferPopupEnabled = 0 }) };

    /// <summary>A game at six stars, in which the first of these offers has just started.</summary>
    private static RunningGame Unlocked(params string[] offers)
    {
        var game = RunningGame.PastTutorial(Sequence(Json.Write(offers)));
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, 5);
        // Marking both popups as shown today keeps them from competing with the offer, and the
        // restart lets the game begin with the new level and these marks.
        game.Data.SetPremiumShownToday();
        game.Data.SetNoAdsShownToday();
        game.Restart();
        game.Until(() => Active != SpecialOfferType.None, 60);
        return game;
    }

    private static UniversalOfferPopup OpenFromHud(RunningGame game)
    {
        // Requires that exactly one offer button is visible, then waits until it accepts clicks,
        // as it may not do so at once.
        var button = Assert.Single(game.Hud.offerButtons, button => button.Node.IsActive).button;
        game.Until(() => button.CanBeClicked);
        game.Click(button);
        return game.WaitForPopup<UniversalOfferPopup>();
    }

    /// <summary>The special offers' analytics events from now on, without their context.</summary>
    private static List<string> Reports()
    {
        // The list is returned while the handler keeps adding to it, so a test can fetch it first
        // and read it after acting.
        List<string> reports = [];
        MirvexSdk.Analytics.OnRecorded += record =>
        {
            if (record.Name.StartsWith("offer_"))
            {
                // The last value is the context, which varies with the state of the game, and is
                // cut off.
                reports.Add($"{record.Name} {string.Join(' ', record.Values[..^1])}");
            }
        };
        return reports;
    }
}
