/*
 * Follows the elevator from the level that reveals it, through its purchase and the map, to the
 * next hotel. Hotel level, bought items and unlocked hotels lie in the saved data, so tests
 * prepare them there and load the hotel to see the result. Walking into the elevator's zone opens
 * the map; travelling on or closing it must leave the player able to move.
 */
using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Tests.Game.Facilities.Elevators;

/// <summary>The elevator that leads to the map.</summary>
public sealed class ElevatorTests
{
    [Fact]
    public void TheLevelUpAnnouncesTheNextHotelAndBuyingTheElevatorLeadsThereWithAPresent()
    {
        // The tutorial steps are stored as done except for the one that greets the player in the
        // second hotel, so that one can still play there.
        using var game = new RunningGame(
            prepare: () => Enum.GetValues<Step>().Except([Step.SecondHotelShow]).ToList().ForEach(TutorialSaves.Add));
        var elevator = game.Hotel.Elevator!;
        Assert.False(elevator.IsNewHotelUnlocked);
        Assert.True(elevator.Upgrader.IsZoneHidden);
        Assert.Equal(HotelBalance.Read(HotelId.Hotel_1).elevatorAfterRises + 1, ((RoomUpgrader)elevator.Upgrader).lockedZone!.TargetScore);
        Assert.False(game.Hud.mapButton.Node.IsActive);

        // The level is set one rise short of the elevator, so collecting the full target of stars
        // makes the rise that reveals it.
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, HotelBalance.Read(HotelId.Hotel_1).elevatorAfterRises - 1);
        game.DecliningOffers().Session.CollectStars(game.Data.GetTargetStarsCount(HotelId.Hotel_1, false), Vector3.Zero, "test", 0);
        var stars = game.WaitForPopup<StarsPopup>();
        var nextHotel = AssetCatalog.Current.Get<Sprite>(game.Data.HotelsData.GetHotelResultIcon(HotelId.Hotel_2));
        // The popup for the new level must show the picture of the hotel that comes next.
        game.Until(() => stars.Node.FindAllBelow<UiImage>().Exists(image => image.Sprite == nextHotel), 5);
        game.Restart();
        // The restart loads the hotel anew, so the elevator has to be fetched again.
        elevator = game.DecliningOffers().Hotel.Elevator!;
        game.PayFor("Elevator");
        game.Until(() => game.Data.IsHotelUnlocked(HotelId.Hotel_2));
        Assert.False(elevator.IsNewHotelUnlocked);

        game.WalkTo(elevator.Zone.Node.Position);
        Assert.True(elevator.animator.GetBool(Elevator.DoorsOpened));
        game.Until(() => game.Map() != null);
        // Nobody clicks on the map: it closes by itself and the second hotel loads.
        game.Until(() => game.Map() == null);
        game.WaitForHotel();
        Assert.Equal(HotelId.Hotel_2, game.Hotel.Id);
        Assert.True(game.Hud.mapButton.Node.IsActive);

        game.Until(() => TutorialSaves.Contains(Step.SecondHotelShow));
        Assert.True(game.Data.IsUnlockedItem("Zone_1.Room_02"));
        // The greeting must give popups and touches back once its step is saved, or the player
        // would be stuck in the new hotel.
        Assert.True(UIController.Instance.PopupManager.PopupCreationAllowed);
        Assert.False(UIController.Instance.InputManager.AreTouchesBlocked);
    }

    [Fact]
    public void ClosingTheMapThatTheCabinOpenedPutsThePlayerOutsideWhereTheyCanWalkOn()
    {
        using var game = RunningGame.PastTutorial();
        var elevator = game.DecliningOffers().Hotel.Elevator!;
        game.Unlock(HotelId.Hotel_2);
        game.Hotel.UnlockAll();
        game.WalkTo(elevator.Zone.Node.Position);
        game.Until(() => game.Map() != null);

        game.Map()!.OnMapScreenClose();
        game.Until(() => game.Map() == null);
        // The map must stay closed for this second; a player left in the zone would open it again.
        game.Seconds(1);

        var player = game.Hotel.playerCharacter.Node;
        Assert.Null(game.Map());
        Assert.False(elevator.Zone.HasPlayer);
        Assert.True(NavSurface.Current!.IsWalkable(player.Position), $"{player.Position}");
        // A negative product means that the player faces away from the elevator.
        Assert.True(Vector3.Dot(player.Forward, elevator.Zone.Node.Position - player.Position) < 0);
    }

    /// <summary>
    /// Hotel_1 has the elevator among its bought items, while Hotel_6 gets it unlocked through its
    /// prestige level alone. Hotel_7 has no next hotel, so its elevator stays locked and it remains
    /// the last one unlocked.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_1, 0, true, HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_6, 1, false, HotelId.Hotel_Halloween)]
    [InlineData(HotelId.Hotel_7, 1, false, HotelId.None)]
    public void ABoughtOrRestartedElevatorUnlocksTheNextHotelAsItLoads(HotelId hotel, int prestige, bool bought, HotelId next)
    {
        using var game = RunningGame.PastTutorial();
        var saved = game.Data.savedGameData.Find(hotel)!;
        saved.PrestigeLevel = prestige;
        saved.unlockItems.AddRange(bought ? ["Elevator"] : []);
        game.LoadHotel(hotel);

        Assert.Equal(next != HotelId.None, game.Hotel.Elevator!.Upgrader.IsUnlocked);
        Assert.Equal(next == HotelId.None ? hotel : next, game.Data.Unlockedhotels[^1]);
        game.Complete(hotel);
        // The next hotel is already unlocked or doesn't exist, so completing this one must not
        // announce it as new.
        Assert.False(game.Hotel.Elevator.IsNewHotelUnlocked);
    }

    [Fact]
    public void TheLevelStandRaisesTheLevelByOneAPress()
    {
        using var game = RunningGame.PastTutorial();
        game.Seconds(5);
        UIController.Instance.PopupManager.Show(PopupType.UpgradeoomPopup, popup => popup.Initialize(new PopupBase.PopupData()));
        game.Click(game.WaitForPopup<UpgradeRoomPopup>().item.button.Button);
        // One press gives one level, from 0 to 1.
        Assert.Equal(1, game.Data.GetHotelLevel(HotelId.Hotel_1, false));
    }
}
