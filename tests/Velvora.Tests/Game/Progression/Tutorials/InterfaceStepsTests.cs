/*
 * Checks the lessons in which a finger points at a button and the rest of the screen is dimmed.
 * AllDoneBut leaves one step open, the test then creates the condition that starts it, and
 * PressWhereTheFingerPoints clicks at the finger's place on screen. As the click goes to a
 * position and not to a named button, a finger that points wrongly makes the test fail. Popups,
 * the map and window resizes are brought in between to disturb the lesson.
 */
using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Tests.Game.Progression.Tutorials;

/// <summary>The tutorial steps that point at the interface.</summary>
public sealed class InterfaceStepsTests
{
    /// <summary>
    /// Looked up on each use, so that no test holds on to an earlier finger.
    /// </summary>
    private static Node Finger => UIController.Instance.TutorialUIHelper.finger;

    [Theory]
    [InlineData(Step.GoalButtonUse)]
    [InlineData(Step.QuestsButtonUse)]
    public void AButtonIsTaughtOnceItsLevelIsReachedAndTheFingerFollowsItThroughAResize(Step step)
    {
        using var game = AllDoneBut(step);
        // Three seconds without a finger show that an open step alone is not enough and the
        // hotel's level has to be reached.
        game.Seconds(3);
        Assert.False(Finger.IsActive);

        game.Complete(HotelId.Hotel_1);
        // The lesson reacts to the level-up event, so the test emits it by hand with the level
        // that the data now gives.
        game.Session.Events.Emit(new UpgradeHotelEvent(HotelId.Hotel_1, game.Data.GetHotelLevel(HotelId.Hotel_1, true)));
        game.Until(() => Finger.IsActive);
        // The resize comes while the finger is up, so the press lands on the button only if the
        // finger has moved along with it.
        Display.Current.Size = new Vector2(1280, 720);
        game.Frames(3);
        PressWhereTheFingerPoints(game);

        Assert.True(TutorialSaves.Contains(step));
        Assert.False(Finger.IsActive);
        // The lesson must also give back the right to open popups once it is over.
        Assert.True(UIController.Instance.PopupManager.PopupCreationAllowed);
    }

    [Fact]
    public void TheDimmingMakesWayForAPopupThatOpensUnderIt()
    {
        using var game = AllDoneBut(Step.QuestsButtonUse);
        game.Complete(HotelId.Hotel_1);
        game.Session.Events.Emit(new UpgradeHotelEvent(HotelId.Hotel_1, game.Data.GetHotelLevel(HotelId.Hotel_1, true)));
        game.Until(() => Finger.IsActive);

        // Without isImmediate the upgrade asks for a choice of design, and that popup opens while
        // the lesson is on. The click on its first option must get through before the lesson can
        // go on.
        game.FirstRoom().Upgrader.Upgrade(isImmediate: false, force: false);
        game.Click(game.WaitForPopup<SeveralOptionsPopup>().Cells[0].okButton.Button);
        PressWhereTheFingerPoints(game);

        Assert.True(TutorialSaves.Contains(Step.QuestsButtonUse));
    }

    [Theory]
    [InlineData(Step.GoalButtonUse)]
    [InlineData(Step.QuestsButtonUse)]
    public void TheDimmingGoesWhenTheMapOpensUnderItAndComesBackWithTheHotel(Step step)
    {
        using var game = AllDoneBut(step);
        game.Complete(HotelId.Hotel_1);
        game.Session.Events.Emit(new UpgradeHotelEvent(HotelId.Hotel_1, game.Data.GetHotelLevel(HotelId.Hotel_1, true)));
        game.Until(() => Finger.IsActive, 60);

        game.OpenMap();
        Assert.False(Finger.IsActive);
        game.TravelTo(HotelId.Hotel_1);

        PressWhereTheFingerPoints(game);
        Assert.True(TutorialSaves.Contains(step));
    }

    /// <summary>
    /// Both 1 and 2 count as switched on for prestiges.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheFingerLeadsFromTheSecondHotelToTheFirstOnesPrestigeWhilePrestigesAreOn(int arePrestigesEnabled)
    {
        using var game = AllDoneBut(Step.PrestigeUpgrade, new { arePrestigesEnabled });
        game.Complete(HotelId.Hotel_1);
        game.Unlock(HotelId.Hotel_2);
        game.Data.UpdateHotelLevel(HotelId.Hotel_2, 1);
        game.LoadHotel(HotelId.Hotel_2);

        PressWhereTheFingerPoints(game);
        // A tap on the island that the lesson does not point at must open nothing.
        game.Tap(game.Map()!.GetIslandById(HotelId.Hotel_2)!.Node);
        Assert.Empty(UIController.Instance.PopupManager.ActivePopups);
        PressWhereTheFingerPoints(game);
        // The step is saved with the second press, but the finger stays to lead to one more
        // button.
        Assert.True(TutorialSaves.Contains(Step.PrestigeUpgrade));
        PressWhereTheFingerPoints(game);

        game.Click(game.WaitForPopup<HotelPrestigePopup>().yes);
        Assert.False(Finger.IsActive);
        game.WaitForHotel();
        // Confirming the prestige loads the first hotel again, now with a prestige count of 1.
        Assert.Equal((HotelId.Hotel_1, 1), (game.Hotel.Id, game.Data.GetHotelPrestige(HotelId.Hotel_1)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheMapLessonsSpotlightTakesInTheWholeNameAtEveryWindowShape(int width, int height)
    {
        using var game = AllDoneBut(Step.PrestigeUpgrade, new { arePrestigesEnabled = 1 });
        game.Complete(HotelId.Hotel_1);
        game.Unlock(HotelId.Hotel_2);
        game.Data.UpdateHotelLevel(HotelId.Hotel_2, 1);
        game.LoadHotel(HotelId.Hotel_2);
        Display.Current.Size = new Vector2(width, height);

        PressWhereTheFingerPoints(game);
        game.Until(() => game.Map() is not null && Finger.IsActive, 60);
        game.Seconds(0.5f);
        var overlay = UIController.Instance.TutorialUIHelper;
        var sign = game.Map()!.GetIslandById(HotelId.Hotel_1)!.Indicator!.Node.FindBelow<WorldCanvas>()!;
        var name = sign.ScreenBounds(game.Map()!.MapCamera.MapCamera)!.Value;
        // The radius is in interface units; the scale of the interface and that of the mask turn
        // it into screen pixels, in which the name is measured.
        var lit = overlay.spotlightRadius * UiSpace.Scale * overlay.mask.LocalScale.X;
        Assert.InRange(name.Size.X / 2, 0, lit);
        // With a lit radius of 100 pixels, the name may be up to 200 wide and its middle up to 100
        // away from the middle of the light.
        Assert.InRange(Vector2.Distance(UiSpace.ToScreen(overlay.mask.Position), name.Center), 0, lit);
    }

    /// <summary>
    /// Without a config the game gets no remote settings at all.
    /// </summary>
    private static RunningGame AllDoneBut(Step step, object? config = null) => new RunningGame(
        options => options with { RemoteConfig = config is null ? null : ConfigFile.Of(config) },
        () => Enum.GetValues<Step>().Except([step]).ToList().ForEach(TutorialSaves.Add)).DecliningOffers();

    /// <summary>
    /// Waits for the finger itself, so callers need not. The position is read only after half a
    /// second more, when the finger has had time to reach its button, and the short pause at the
    /// end lets the click take effect.
    /// </summary>
    private static void PressWhereTheFingerPoints(RunningGame game)
    {
        game.Until(() => Finger.IsActive, 60);
        game.Seconds(0.5f);
        Pointer.Click(UiSpace.ToScreen(Finger.Position));
        game.Seconds(0.3f);
    }
}
