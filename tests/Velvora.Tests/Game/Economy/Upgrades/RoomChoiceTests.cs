/*
 * Follows a room's upgrade to level 2 from payment through the popup that offers its looks. While
 * the popup is open the room already wears a look of level 2 but still has level 1; confirming,
 * leaving the hotel or restarting the game grants the level. The tests compare the upgrader's
 * level with the look read from the room's active objects. They share a game field, which xUnit
 * creates anew for each test case.
 */
namespace Velvora.Tests.Game.Economy.Upgrades;

/// <summary>Choosing the look of an upgraded room.</summary>
public sealed class RoomChoiceTests : IDisposable
{
    private const string FreeRoom = "Zone_1.Room_01";
    private const string BoughtRoom = "Zone_1.Room_02";

    private readonly RunningGame game = RunningGame.PastTutorial();

    /// <summary>
    /// BoughtRoom is unlocked here at level 1, so the next payment for it in a test buys level 2
    /// and opens the chooser.
    /// </summary>
    public RoomChoiceTests() => Array.ForEach([BoughtRoom, "Zone_1.Room_03", "Zone_1.Cleaner"], game.PayFor);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FreeRoom, 1, UpgradeEventType.Room)]
    [InlineData(BoughtRoom, 2, UpgradeEventType.RoomRw)]
    public void TheLevelComesWithTheChosenLookAndKeepsIt(string id, int option, UpgradeEventType kind)
    {
        game.PayFor(id);
        var cell = game.WaitForPopup<SeveralOptionsPopup>().Cells[option];
        // The stars are worked out before the choice is confirmed, as the current count plus the
        // reward for level 2 of this kind of room.
        var stars = game.Data.currentHotel.StartsCount + game.Data.GetStarsForItemUpgrade(kind, 2);
        game.Click(cell.imageButton);
        // Clicking a picture only previews it: the look is that of level 2 while the level itself
        // is still 1.
        Assert.Equal((1, (2, option)), (game.Upgrader(id).Level, ShownLook(id)));

        game.Click(kind == UpgradeEventType.RoomRw ? cell.rwButton.Button : cell.okButton.Button);
        game.Seconds(1);
        Assert.Equal((2, stars), (game.Upgrader(id).Level, game.Data.currentHotel.StartsCount));
        Assert.Same(game.Hotel.WorldCamera, Camera.Main);

        game.Restart();
        Assert.Equal((2, (2, option), stars), (game.Upgrader(id).Level, ShownLook(id), game.Data.currentHotel.StartsCount));
    }

    /// <summary>The new furniture costs a frame its merging and shadows, so it must not come in the frame that first paints the chooser.</summary>
    [Fact]
    public void TheRoomTakesItsFirstLookInAFrameBeforeTheChooserShows()
    {
        var popups = UIController.Instance.PopupManager;
        game.PayFor(FreeRoom);
        game.Until(() => popups.ActivePopups.OfType<SeveralOptionsPopup>().Any());
        var chooser = popups.ActivePopups.OfType<SeveralOptionsPopup>().Single();
        List<(int Level, int Option)>? lookBeforeShown = null;
        // Each check before the popup has any alpha overwrites the looks, so the last hidden frame
        // is what remains. If the popup were visible at the first check, the value would stay null
        // and the test would fail.
        game.Until(() =>
        {
            if (chooser.CanvasGroup.Alpha > 0)
            {
                return true;
            }

            lookBeforeShown = ShownLooks(FreeRoom);
            return false;
        });

        Assert.Equal([(2, 0)], lookBeforeShown);
    }

    [Fact]
    public void AChooserThatIsHeldBackLeavesTheScreenTouchable()
    {
        game.Until(() => !game.Hotel.VisualUnlockHandler.HasTasks);
        // With popups held back the chooser can't open, and the screen must not stay blocked while
        // it waits.
        UIController.Instance.PopupManager.PopupCreationAllowed = false;
        game.PayFor(FreeRoom);
        game.Seconds(2);
        Assert.True(game.Hud.settingsButton.CanBeClicked);

        UIController.Instance.PopupManager.PopupCreationAllowed = true;
        game.Click(game.WaitForPopup<SeveralOptionsPopup>().Cells[0].okButton.Button);
        Assert.Equal(2, game.Upgrader(FreeRoom).Level);
    }

    [Fact]
    public void APopupThatWasQueuedBeforeTheChooserCanBeAnswered()
    {
        var popups = UIController.Instance.PopupManager;
        game.Until(() => !game.Hotel.VisualUnlockHandler.HasTasks);
        popups.Show(PopupType.SettingsPopup, null);
        game.WaitForPopup<SettingsPopup>();
        // The second request waits behind the open popup, so it is already queued when the upgrade
        // asks for the chooser.
        popups.Show(PopupType.SettingsPopup, null);

        game.Upgrader(FreeRoom).Upgrade(isImmediate: false, force: false);
        game.Seconds(2);

        Assert.Contains(game.WaitForPopup<SettingsPopup>().Node.FindAllBelow<UiButton>(), button => button.CanBeClicked);
    }

    [Theory]
    [InlineData(FreeRoom, false)]
    [InlineData(BoughtRoom, true)]
    public void ClosingTheGameOverTheChooserGrantsTheLevelAndNothingElse(string id, bool withGems)
    {
        if (withGems)
        {
            // The zone takes gems only through its activate zone, so the test waits until the
            // room's zone is no longer hidden.
            game.Until(() => !game.Upgrader(id).IsZoneHidden);
            game.Upgrader(id).ActivateZone!.UnlockForGems(1);
        }
        else
        {
            game.PayFor(id);
        }

        game.WaitForPopup<SeveralOptionsPopup>();
        var balance = game.Wallet.GetValue(Currency.Dollar);

        // The first restart closes the game over the open chooser and grants the level with look
        // 0. The second shows that this was saved and that nothing is charged or paid again.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            Assert.Equal((2, (2, 0), balance), (game.Upgrader(id).Level, ShownLook(id), game.Wallet.GetValue(Currency.Dollar)));
            Assert.Equal(2, game.Data.GetRoomUpgrades(id)!.roomLevel);
        }
    }

    [Fact]
    public void TheChooserOutlastsOtherPopupsButNotItsHotel()
    {
        var popups = UIController.Instance.PopupManager;
        game.PayFor(BoughtRoom);
        game.WaitForPopup<SeveralOptionsPopup>();

        // Closing all popups leaves the chooser, because the paid level still waits for an answer;
        // loading a hotel removes it and grants the level.
        popups.CloseAll();
        game.Seconds(1);
        Assert.Single(popups.ActivePopups);

        game.LoadHotel(HotelId.Hotel_1);
        game.Seconds(1);
        Assert.Empty(popups.ActivePopups);
        Assert.Equal(2, game.Upgrader(BoughtRoom).Level);
    }

    /// <summary>
    /// Single also fails when no look or more than one is active, so a room that wears two looks at
    /// once is caught.
    /// </summary>
    private (int Level, int Option) ShownLook(string id) => ShownLooks(id).Single();

    /// <summary>
    /// A look counts as shown when the first of its objects is active, and its option number is its
    /// position within the row of that level.
    /// </summary>
    private List<(int Level, int Option)> ShownLooks(string id) => [.. ((RoomUpgrader)game.Upgrader(id)).itemsToUnlockByLevel
        .SelectMany(row => row.upgradeItems.Select((option, index) => (row.level, index, option.objectsToEnable[0].IsActive)))
        .Where(look => look.IsActive)
        .Select(look => (look.level, look.index))];
}
