/*
 * Plays rewarded buttons and interstitials inside a running game and checks what is shown, paid
 * and granted. The rewarded tests put a button on a sheet through ShowButton, press it with Click
 * and count its onClick calls as rewards. The interstitial tests emit game events or leave the
 * pointer alone, then read which placement is on screen. Time moves through the game's Seconds,
 * Frames and Until, so a check has to come after the wait that lets its effect happen.
 */
namespace Velvora.Tests.Game.Monetization;

/// <summary>Rewarded advertisements and interstitials.</summary>
public sealed class AdvertisementTests
{
    [Fact]
    public void ARewardCostsATicketAndThenAnAdvertisementWatchedToItsEnd()
    {
        using var game = RunningGame.PastTutorial();
        game.Wallet.SetValue(Currency.Ticket, 1);
        var changes = game.Record<CurrencyChangeEvent>();
        var button = ShowButton(game);
        var rewards = 0;
        button.onClick += _ => rewards++;

        // The button may not accept a click at once, so an earlier press could be lost and the
        // ticket would stay unspent.
        game.Until(() => button.Button.CanBeClicked);
        Assert.True(button.ticketsRoot.IsActive);
        Click(game, button.Button);
        Assert.Equal([new(Ads.AD_REWARDED_VIP_CUSTOMER, -1, 1, Currency.Ticket, false)], changes);
        Assert.Equal((1, 0f, false), (rewards, game.Wallet.GetValue(Currency.Ticket), button.ticketsRoot.IsActive));

        // With no ticket left, the same button opens an advertisement. Closing its card after two
        // seconds must leave the count at 1.
        Click(game, button.Button);
        game.Seconds(2);
        Click(game, Stage.Current.Persistent.Root.FindBelow<AdCard>()!.closeButton);
        game.Seconds(2);
        Assert.Equal(1, rewards);

        Click(game, button.Button);
        // The extra half second carries the test past the advertisement's full length, which is
        // what earns the second reward.
        game.Seconds(AdShowing.Seconds + 0.5f);
        Assert.Equal(2, rewards);
        Assert.True(button.Button.CanBeClicked);
    }

    [Fact]
    public void APressWaitsForAnAdvertisementAndDecliningComesLate()
    {
        using var game = RunningGame.PastTutorial();
        game.Wallet.SetValue(Currency.Ticket, 0);
        var button = ShowButton(game);
        var rewards = 0;
        button.onClick += _ => rewards++;
        // Declining must become possible between 2.3 and 2.6 seconds after the button was shown.
        game.Seconds(2.3f);
        Assert.False(button.noThanksButton!.CanBeClicked);
        game.Seconds(0.3f);
        Assert.True(button.noThanksButton.CanBeClicked);

        // Only another advertisement makes one unavailable, and its card would cover the button.
        var cards = Stage.Current.Persistent.Root.FindBelow<PublisherCards>()!.Node;
        Ads.ShowRewardsAd("another").Forget();
        cards.SetActive(false);
        Click(game, button.Button);
        Assert.True(button.loadingSign.IsActive && !button.Button.Interactable);

        // The press has to outlast the other advertisement and then its own, so the limit is two
        // full lengths plus a second of slack.
        game.Until(() => rewards == 1, (2 * AdShowing.Seconds) + 1);
        Assert.False(button.loadingSign.IsActive);
    }

    [Fact]
    public void InterstitialsFollowEventsPopupsAndIdlenessInEveryLoadedHotel()
    {
        using var folder = new TemporaryFolder();
        // A gap of zero lets the cases below follow each other at once. With a longer gap, a
        // missing interstitial could be due to the gap and not to the event.
        File.WriteAllText(folder.Data.Settings, "{ \"interstitialGapSeconds\": 0 }");
        using var game = RunningGame.PastTutorial(options => options with { DataFolder = folder.Data });
        // The checks run after a hotel has been loaded into the running game, so they also prove
        // that the listeners work there and not just in the hotel the game started with.
        game.LoadHotel(HotelId.Hotel_1);
        var room = game.Hotel.Node.FindBelow<RoomUpgrader>(includeInactive: true)!;
        string? Shown()
        {
            // Closes what it finds, so that one case's advertisement cannot be taken for the next
            // one's. Null means that nothing was showing.
            var showing = MirvexSdk.Ads.Current;
            showing?.Close();
            return showing?.Placement;
        }

        (IEvent Record, string? Placement)[] cases =
        [
            (new ApartmentIsFree(null, wasCleanedByPlayer: false), null),
            (new ApartmentIsFree(null, wasCleanedByPlayer: true), Ads.AD_INTERSTITIAL_ROOM_CLEARED),
            (default(ParkingCarServed) with { servedByCharacter = true, carsLeft = 1 }, null),
            (default(ParkingCarServed) with { servedByCharacter = true }, Ads.AD_INTERSTITIAL_CARS_SERVED),
            (new ItemUpgradeEvent(room, false, true, new(canShowInter: false)), null),
            (new ItemUpgradeEvent(room, false, true, new(canShowInter: true)), Ads.AD_INTERSTITIAL_UP),
        ];
        foreach (var (record, placement) in cases)
        {
            game.Session.Events.Emit(record);
            Assert.Equal(placement, Shown());
        }

        UIController.Instance.PopupManager.Show(PopupType.SettingsPopup, popup => popup.Close());
        game.Seconds(1);
        Assert.Equal(Ads.AD_INTERSTITIAL_SETTINGS_CLOSE, Shown());

        // Idleness counts from the release. Had it counted from the press a second earlier, the
        // advertisement would already be up at the first check, half a second before the limit.
        Pointer.Press(Display.Current.Size / 2);
        game.Seconds(1);
        Pointer.Release(Display.Current.Size / 2);
        game.Seconds(MirvexSdk.GameConfig.inactivitySec - 0.5f);
        Assert.Null(Shown());
        game.Seconds(1);
        Assert.Equal(Ads.AD_INTERSTITIAL_INACTIVITY, Shown());
    }

    [Fact]
    public void OnePurchaseAsksForARatingInPlaceOfAnInterstitialAndARestartDoesNotAskAgain()
    {
        using var game = RunningGame.PastTutorial();
        var upgrades = game.Record<ItemUpgradeEvent>();
        // Searches again on each call, so the same helper can be used before and after the
        // restart. An empty list means that no page is open.
        static List<UiButton> PageButtons() => Stage.Current.Persistent.Root.FindBelow<PublisherCards>()!.Node.FindAllBelow<UiButton>();

        game.Hotel.Node.FindBelow<RateUsTrigger>(includeInactive: true)!.Node.Get<BaseUpgrader>().Upgrade(isImmediate: true, force: false);
        game.Seconds(1);
        // The rating page takes the interstitial's place, so the upgrade's own event must forbid
        // one.
        Assert.False(Assert.Single(upgrades).analyticsParams.canShowInter);
        Click(game, PageButtons()[0]);
        game.Seconds(1);
        Assert.Empty(PageButtons());

        game.Restart();
        Assert.Empty(PageButtons());
    }

    /// <summary>
    /// Attaches the sheet before initializing the button, then runs frames so that the button can
    /// be found at its place on screen when Click asks for its bounds.
    /// </summary>
    private static RewardedButton ShowButton(RunningGame game)
    {
        var sheet = UiBasics.Sheet("Offer");
        var button = sheet.Rewarded(UiButtons.Main).WithNoThanks(sheet, At.Center(0, -200, 400, 90));
        UIController.Instance.PopupManager.root.Attach(sheet);
        button.Initialize(new Price(Currency.Dollar, 50), Ads.AD_REWARDED_VIP_CUSTOMER);
        game.Frames();
        return button;
    }

    /// <summary>
    /// Clicks the screen position and does not call the button, so a card lying over it would get
    /// in the way. The frames afterwards let the click take effect before the caller checks.
    /// </summary>
    private static void Click(RunningGame game, UiButton button)
    {
        Pointer.Click(button.Rect.ScreenBounds.Center);
        game.Frames();
    }
}
