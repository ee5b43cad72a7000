/*
 * Drives the world map in a running game that starts past the tutorial and declines offers: island
 * shows, popups held back by the map, dragging, income indicators, prestige and the Halloween
 * hotel. A test first arranges progress through game.Unlock, Complete or game.Data, then opens the
 * map or a hotel's stats, taps, clicks or drags, and lets frames pass before it asserts. xUnit
 * makes a new instance for each case, so the game field is fresh each time and Dispose ends it.
 * UIController.Instance, Display.Current and Prefs are static, so what a test sets there must come
 * before the step that reads it.
 */
using static Velvora.Game.Progression.WorldMap.MapIndicator;

namespace Velvora.Tests.Game.Progression.WorldMap;

/// <summary>The world map and its islands.</summary>
public sealed class WorldMapTests : IDisposable
{
    private readonly RunningGame game = RunningGame.PastTutorial().DecliningOffers();

    private static PopupManager Popups => UIController.Instance.PopupManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewIslandHasItsShowOnceAndALockedOneAnswersNoTap()
    {
        // Unlocked in the data before the map opens, so that this first opening has a new island
        // to show. The active touch blocker is the sign that the show is running.
        game.Data.UnlockHotel(HotelId.Hotel_3);
        var session = game.Session;
        var map = game.OpenMap();
        Assert.True(UIController.Instance.touchBlocker.IsActive);
        game.Until(() => !UIController.Instance.touchBlocker.IsActive);
        Assert.Equal(Vector3.One, map.GetIslandById(HotelId.Hotel_3)!.hotelObject.LocalScale);

        game.Tap(map.GetIslandById(HotelId.Hotel_4)!.Node);
        Assert.Empty(Popups.ActivePopups);

        // Travelling to Hotel_1 must leave the session object in place and hand the main camera
        // back from the map to the hotel.
        game.TravelTo(HotelId.Hotel_1);
        Assert.Same(session, game.Session);
        Assert.Same(game.Hotel.WorldCamera, Camera.Main);
        // The second opening has nothing new to show: the blocker is already off right after
        // OpenMap, where the first opening had it on.
        game.OpenMap();
        Assert.False(UIController.Instance.touchBlocker.IsActive);
    }

    [Fact]
    public void OtherPopupsWaitUntilTheMapIsClosed()
    {
        game.Unlock(HotelId.Hotel_2);
        game.Tap(game.OpenMap().eventIsland.Node);
        // Requested while the map is open. It must still be waiting a second after the Halloween
        // popup closes, because it is the map, and not only the other popup, that holds it back.
        Popups.Show(PopupType.SettingsPopup, popup => popup.Initialize(new PopupBase.PopupData()));
        game.Click(game.WaitForPopup<HalloweenPopup>().closeButtons[0]);
        game.Seconds(1);
        Assert.Empty(Popups.ActivePopups);

        game.Click(((MapScreen)UIController.Instance.ScreenManager.ActiveScreen!).closeButton);
        game.WaitForPopup<SettingsPopup>();
        Assert.Null(game.Map());
    }

    /// <summary>
    /// A tall screen at 60 frames a second and a wide one at 10, so the drag has to hold with steps
    /// of about 0.017 and of 0.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 60)]
    [InlineData(1600, 700, 10)]
    public void TheGroundKeepsToTheFingerAndTurnsBackFromABorderAtOnce(int width, int height, int fps)
    {
        (Display.Current.Size, game.FrameSeconds) = (new Vector2(width, height), 1f / fps);
        game.Unlock(HotelId.Hotel_2);
        var map = game.OpenMap();
        var finger = Display.Current.Size / 2;
        // The screen height of the world's origin in pixels. It moves with the ground, so its
        // change can be compared with the finger's travel directly.
        float Row() => map.MapCamera.MapCamera.WorldToScreenPoint(Vector3.Zero).Y;
        // Changes the captured finger, so drags add up: after 200 and -100 it stands 100 pixels
        // above where it pressed.
        void Drag(float pixels)
        {
            Pointer.Move(finger += new Vector2(0, pixels));
            game.Seconds(2);
        }

        var start = Row();
        Pointer.Press(finger);
        game.Frames();
        Drag(200);
        Assert.Equal(start, Row(), 0.5f);
        // The pull of 200 met the border and moved nothing. Turning back by 100 must move the row
        // by the full 100 at once; if the pull beyond the border were stored up, the finger would
        // first have to undo it and the row would still be at start.
        Drag(-100);
        Assert.Equal(start - 100, Row(), 0.5f);
        // Letting go must not make the ground glide on or spring back.
        Pointer.Release(finger);
        game.Seconds(2);
        Assert.Equal(start - 100, Row(), 0.5f);
    }

    [Fact]
    public void PiledUpMoneyIsPointedOutAndCollectedOnceAndNothingCostsNoTicket()
    {
        game.Unlock(HotelId.Hotel_2);
        game.LoadHotel(HotelId.Hotel_2);
        var limit = game.Data.HotelsData.HotelIncomeLimitToNotify;
        // Hotel_1 gets its money while Hotel_2 is the loaded hotel. The amount is exactly the
        // limit, so reaching the limit must be enough to notify.
        BaseObject.SetStoredMoney("Lobby.Reception", nameof(HotelId.Hotel_1), limit);
        game.Until(() => game.Hud.mapButton.LastNotifier == HotelId.Hotel_1, 4);
        game.Until(() => game.Hud.mapButton.button.CanBeClicked);
        game.Click(game.Hud.mapButton.button);
        var (dollars, tickets) = (game.Wallet.GetValue(Currency.Dollar), game.Wallet.GetValue(Currency.Ticket));
        var stats = game.OpenStats(HotelId.Hotel_1);
        Assert.Equal(MapIndicationType.Money, Indication(HotelId.Hotel_1));
        Assert.Equal(MapIndicationType.Here, Indication(HotelId.Hotel_2));

        game.Click(stats.collectButton.Button);
        // A raw click on the same spot after the money has been collected. A second collection
        // would show as two limits of dollars or two tickets gone instead of one.
        Pointer.Click(stats.collectButton.Button.Rect.ScreenBounds.Center);
        game.Seconds(2);

        Assert.Equal((dollars + limit, tickets - 1), (game.Wallet.GetValue(Currency.Dollar), game.Wallet.GetValue(Currency.Ticket)));
        Assert.Equal(MapIndicationType.Info, Indication(HotelId.Hotel_1));
        game.Give(Currency.Token, 1000);
        // The indicator follows a change in the wallet or the hotel with a delay, so it is waited
        // for and not read at once.
        game.Until(() => Indication(HotelId.Hotel_1) == MapIndicationType.StatsUp, 4);
        game.Complete(HotelId.Hotel_1);
        game.Until(() => Indication(HotelId.Hotel_1) == MapIndicationType.PrestigeUp, 4);
    }

    [Theory]
    [InlineData(HotelId.Hotel_1, Currency.Dollar)]
    [InlineData(HotelId.Hotel_2, Currency.SpookyDollar)]
    public void APrestigeCanBeDeclinedAndOnceConfirmedPaysAndStartsTheHotelOver(HotelId hotel, Currency currency)
    {
        // Placed at the front, so a search from the start meets this pair before any other entry
        // for the same hotel.
        game.Data.HotelsData.currecyForHotel.Insert(0, new(hotel, currency));
        game.Unlock(HotelId.Hotel_2);
        game.Complete(hotel);
        // Recorded as unlocked beforehand, so that the last assertion can tell that the prestige
        // has cleared it.
        game.Data.savedGameData.Find(hotel)!.unlockItems.Add("Zone_1.Room_02");
        // Worked out before the prestige changes the wallet: present amount plus the reward for
        // level 0. The order of the prices matters, since the assertion lists the hotel's currency
        // first and the tokens second.
        var expected = game.Data.GetPrestigeUpgradeRewardByLevel(hotel, 0)
            .ConvertAll(price => game.Wallet.GetValue(price.currency) + price.value);
        var old = game.Session;

        game.Click(game.OpenStats(hotel).prestige.prestigeButton);
        game.Click(game.WaitForPopup<HotelPrestigePopup>().no);
        game.Seconds(0.5f);
        game.Click(game.WaitForPopup<HotelStatsPopup>().prestige.prestigeButton);
        game.Click(game.WaitForPopup<HotelPrestigePopup>().yes);
        // The old session has to be gone first; otherwise the wait for a hotel could be met by the
        // one about to be replaced.
        game.Until(() => old.IsDestroyed);
        game.WaitForHotel();

        Assert.Equal(expected, [game.Wallet.GetValue(currency), game.Wallet.GetValue(Currency.Token)]);
        Assert.Equal((hotel, 1, 0), (game.Hotel.Id, game.Data.GetHotelPrestige(hotel), game.Data.GetHotelLevel(hotel, false)));
        Assert.False(game.Upgrader("Zone_1.Room_02").IsUnlocked);
    }

    [Fact]
    public void WithoutAnEventTheHalloweenHotelIsEnteredFromItsIslandAndKeepsItsProgress()
    {
        game.Unlock(HotelId.Hotel_Halloween);
        game.TravelTo(HotelId.Hotel_Halloween);
        game.PayFor("Zone_1.Room_02");
        game.Seconds(3);
        game.TravelTo(HotelId.Hotel_1);
        // After leaving the hotel and restarting, the unlocked room can only come from the save,
        // not from objects still in memory.
        game.Restart();
        game.TravelTo(HotelId.Hotel_Halloween);

        Assert.True(game.Upgrader("Zone_1.Room_02").IsUnlocked);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(-5, true)]
    public void AnEventOnRecordRunsUntilItsCloseDate(int hoursLeft, bool hasEnded)
    {
        // Both records are written before the restart, so that the game finds them as it starts.
        Prefs.SetString("StartedSpecialHotels", "[5]");
        Prefs.SetString("SpecialHotelsCloseDate", $"{{\"Hotel_Halloween\":{TimeHelper.DateToTicks(Time.LocalNow.AddHours(hoursLeft))}}}");
        game.Restart();
        game.Unlock(HotelId.Hotel_2);
        var island = game.OpenMap().eventIsland;

        // Passing the close date does not take the event out of progress; it only makes its ending
        // pending.
        Assert.True(SpecialHotelsService.IsHotelInProgress(HotelId.Hotel_Halloween));
        Assert.Equal(hasEnded, SpecialHotelsService.IsHotelEndingPending(HotelId.Hotel_Halloween));
        // With 5 hours left about 5 are reported, and 5 hours after the close 0, not -5. The
        // tolerance of 0.01 hours, 36 seconds, covers the time spent on restarting and opening the
        // map.
        Assert.Equal(Math.Max(hoursLeft, 0), game.Service<SpecialHotelsService>().GetActiveHotelTimeLeft().TotalHours, 0.01);
        Assert.True(island.roots[0].root.IsActive && !island.defaultRoot.IsActive);
        Assert.NotNull(island.IndicatorRoot.FindBelow<UIEventTimer>());
    }

    /// <summary>
    /// Needs an open map, an island for the hotel and an indicator on it; if one is missing, the
    /// test fails with a null reference.
    /// </summary>
    private MapIndicationType Indication(HotelId hotel) => game.Map()!.GetIslandById(hotel)!.Indicator!.IndicationType;
}
