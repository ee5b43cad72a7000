/*
 * Plays the supply-carrying steps by leaving just the wanted ones out of the saved tutorial
 * progress, which AllDoneBut does. A bought row starts the fill step, which unlocks the storage
 * and puts an arrow on a shelf; the tests walk the player along that path and check that the
 * arrows and markers come and go with it. They also cover a restart in the middle of a step and
 * the shelf that waits for the pool.
 */
using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Tests.Game.Progression.Tutorials;

/// <summary>The tutorial steps that teach carrying supplies.</summary>
public sealed class FillStepTests
{
    [Theory]
    [InlineData(Step.ToiletFill, HotelId.Hotel_1)]
    [InlineData(Step.VendingServe, HotelId.Hotel_2)]
    [InlineData(Step.VendingServe, HotelId.Hotel_Halloween)]
    public void TheFirstRowOpensTheStorageAndThePlayerIsLedToFillIt(Step step, HotelId hotel)
    {
        using var game = AllDoneBut(step, Step.PoolTowelsServe);
        // The other hotels have to be loaded by hand, because the game opens in Hotel_1.
        if (hotel != HotelId.Hotel_1)
        {
            game.DecliningOffers().LoadHotel(hotel);
        }

        var alerts = game.Record<ZoneStateEvent>();
        game.Seconds(2);
        Assert.False(game.Storage().IsUnlocked);
        game.BuyRow();
        // Waiting for the camera as well matters, since the marker check below uses the world
        // camera's view of the player.
        game.Until(() => game.Storage().IsUnlocked && !game.Hotel.TutorialRoots.IsCameraTaken);
        Assert.Equal(step, game.Service<TutorialService>().CurrentTutorialState);
        var shelf = Assert.Single(game.Hotel.TutorialRoots.ArrowPlaces);
        // Thirty units away the shelf is out of view, which is what brings up the marker.
        game.Hotel.playerCharacter.Node.Position = shelf + new Vector3(0, 0, -30);
        game.Seconds(2);
        var marker = Assert.Single(game.Hud.pointer.Node.FindAllBelow<UiTargetPointer>());
        // Viewport coordinates run from 0 to 1 with the middle at 0.5, so subtracting 0.5 gives
        // the direction from the middle of the screen.
        var towardsShelf = game.Hotel.WorldCamera.WorldToViewportPoint(shelf).AsVector2() - new Vector2(0.5f);
        // For two unit vectors the dot product is the cosine of the angle between them, so above
        // 0.8 the marker is less than about 37 degrees off.
        Assert.True(Vector2.Dot(marker.Node.Position.AsVector2().Normalized(), towardsShelf.Normalized()) > 0.8f);

        game.WalkTo(shelf);
        game.Until(() => game.Hands().CurrentBoxesCount == 2);
        Assert.Empty(game.Hotel.TutorialRoots.ArrowPlaces);
        Assert.Empty(game.Hud.pointer.Node.FindAllBelow<UiTargetPointer>(includeInactive: true));
        game.Row().Cabins.ForEach(cabin => game.WalkTo(cabin.ClientPoint.Position));

        game.Until(() => game.Row().AllAre(BaseCabin.State.Empty), 2);
        // One alert goes out for each of the two cabins filled by the player; the recording began
        // before the row was bought, so extra ones would be counted too.
        Assert.Equal(2, alerts.Count(alert => alert is { isSpecial: true, isAlertActive: false, player: true }));
    }

    [Fact]
    public void AStepThatWasCutOffByClosingTheGameRunsAgain()
    {
        using var game = AllDoneBut(Step.ToiletFill);
        game.BuyRow();
        game.Restart();

        // The unlocking belongs to the unfinished step and is not kept over the restart; the step
        // has to run again to open the storage.
        Assert.False(game.Storage().IsUnlocked);
        game.Until(() => game.Storage().IsUnlocked);
    }

    [Fact]
    public void TheTowelShelfIsHiddenOnlyWhereThePoolStepCanRun()
    {
        using var game = AllDoneBut(Step.PoolTowelsServe);
        game.SettleIn(HotelId.Hotel_3);
        // The pool step is still open here too, yet Hotel_3 must not hide a shelf for it.
        Assert.All(game.Storage().Shelves, shelf => Assert.True(shelf.IsActiveAndEnabled));

        game.DecliningOffers().LoadHotel(HotelId.Hotel_2);
        var shelf = game.Storage().Shelves[1];
        Assert.False(shelf.IsActiveAndEnabled);

        game.Upgrader("SwimmingPool").Upgrade(isImmediate: true, force: false);
        game.Until(() => shelf.IsActiveAndEnabled && !game.Hotel.TutorialRoots.IsCameraTaken);
        game.WalkTo(Assert.Single(game.Hotel.TutorialRoots.ArrowPlaces));
        game.Until(() => game.Service<TutorialService>().CurrentTutorialState == Step.None, 3);
    }

    /// <summary>
    /// Marks each step as completed except those given, so only they are left to run.
    /// </summary>
    private static RunningGame AllDoneBut(params Step[] steps) =>
        new(prepare: () => Enum.GetValues<Step>().Except(steps).ToList().ForEach(TutorialSaves.Add));
}
