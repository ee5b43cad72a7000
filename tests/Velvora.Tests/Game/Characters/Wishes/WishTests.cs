/*
 * Takes a guest's wish from the hint that teaches it to the delivery and its reward.
 * AtTheFingerHint brings a game to the moment when the finger points at the guest's marker, and
 * the tests go on from there by clicking, walking or loading the hotel anew. WishesController
 * names the guest and the shelf that belong to the wish, and the HUD's pointer finds the marker of
 * a node. One test switches wishes and offers off and checks that none turn up.
 */
namespace Velvora.Tests.Game.Characters.Wishes;

/// <summary>The wishes of guests.</summary>
public sealed class WishTests
{
    private const TutorialService.TutorialStateNew Step = TutorialService.TutorialStateNew.SpecialGuestServe;

    private static UIController Ui => UIController.Instance;

    [Fact]
    public void TheFirstWishIsTaughtFetchedAndRewarded()
    {
        using var game = AtTheFingerHint();
        var wishes = game.Hotel.WishesController;
        var (guest, shelf) = (wishes.CustomerWithWish!, wishes.TargetShelf!.InteractionHandler.Node);
        var marker = game.Hud.pointer.GetPointerByTarget(guest.Node)!;
        // The hint locks the settings button; clicking the marker is what completes the step.
        Assert.False(game.Hud.settingsButton.CanBeClicked);
        game.Click(marker.button);
        Assert.True(game.Service<TutorialService>().WasTutorialCompleted(Step));

        var stars = game.Record<StarsAddEvent>();
        var tokens = game.Wallet.GetValue(Currency.Token);
        game.WalkTo(shelf.Position);
        game.Seconds(2);
        Assert.Empty(game.Hotel.TutorialRoots.ArrowPlaces);
        // The direction from the middle of the view to the guest. It is scaled by UiSpace.Size
        // because viewport units are stretched on a display that is not square, which would
        // falsify the angle. A product above 0.9 allows the marker to be about 25 degrees off.
        var towardsGuest = game.Hotel.WorldCamera.WorldToViewportPoint(guest.Node.Position).AsVector2() - new Vector2(0.5f);
        Assert.True(Vector2.Dot(marker.Node.Position.AsVector2().Normalized(), (towardsGuest * UiSpace.Size).Normalized()) > 0.9f);

        // Set before the delivery: at this prestige level the tokens must still come to the plain
        // reward from the balance data.
        game.Data.currentHotel.PrestigeLevel = 1;
        game.WalkTo(guest.Node.Position);
        game.Until(() => game.FirstRoom().CurrentState == Apartment.ApartmentState.Busy, 4);
        Assert.True(marker.IsDestroyed);
        Assert.False(shelf.IsActive);
        Assert.Single(stars);
        Assert.Equal(tokens + game.Data.currentRemoteData.wishFullfillTokensReward, game.Wallet.GetValue(Currency.Token));
        Assert.Equal(0, game.Hotel.playerCharacter.CarryHandler.Holder.CurrentBoxesCount);
    }

    /// <summary>
    /// Loading the hotel breaks the step off at the hint, so whatever the hint took has to be
    /// returned: popups, the settings button and a screen without the finger.
    /// </summary>
    [Fact]
    public void AStepThatIsStoppedGivesTheScreenBack()
    {
        using var game = AtTheFingerHint();
        game.LoadHotel(HotelId.Hotel_1);
        Assert.True(Ui.PopupManager.PopupCreationAllowed);
        Assert.False(Ui.TutorialUIHelper.finger.IsActive);
        game.Until(() => game.Hud.settingsButton.CanBeClicked, 5);
    }

    [Fact]
    public void TheSwitchesTurnEverythingOff()
    {
        using var game = Visits.WithAllOffers(Step, new { areGuestsWishesEnabled = 0, isVipEnabled = 0, areInstantOffersEnabled = 0 });
        game.PutPlayerAt(game.Hotel.Reception!.zone.Node.Position);
        var seen = game.Record<IEvent>();
        game.Seconds(300);
        // Shows that guests really stayed and left during the 300 seconds; in a hotel at a
        // standstill the check below would pass without proving anything.
        Assert.Contains(seen, record => record is CustomerLeaveRoomEvent);
        Assert.DoesNotContain(seen, record => record is GuestWishEvent or OnVipCustomerStateChanged or AnalyticsRewardOfferEvent);
    }

    [Fact]
    public void TheFingerPointsAtTheGuestsMarkerAfterTheShelfsMarkerHasPushedItRoundTheRing()
    {
        using var game = Visits.WithAllOffers(Step);
        // An extra arrow that takes a turn ahead of the guest's and the shelf's markers, to be
        // given up later.
        var earlier = new UITargetStateChangedEvent(new Node("EarlierArrow"), true);
        game.Session.Events.Emit(earlier);
        game.PutPlayerAt(game.Hotel.Reception!.zone.Node.Position);
        game.Until(() => game.Hotel.WishesController.TargetShelf is not null, 60);

        // A marker taken away leaves its turn to the next to come: the shelf's marker, shown last, is placed before the guest's.
        game.Session.Events.Emit(earlier with { isShown = false });

        // Far across the hotel the guest and the wished shelf lie the same way, so their markers want one place on the ring.
        game.PutPlayerAt(new Vector3(30, 0, 14.75f));
        game.Until(() => Ui.TutorialUIHelper.finger.IsActive, 10);
        var marker = game.Hud.pointer.GetPointerByTarget(game.Hotel.WishesController.CustomerWithWish!.Node)!;
        var placed = marker.Node.Position;
        game.Seconds(1);
        // The marker has to move by more than half its width, or a finger left at the old place
        // could still hit it and the test would prove nothing.
        Assert.True(Vector3.Distance(placed, marker.Node.Position) > marker.Size.X / 2, $"the marker stayed at {placed}");

        var pixel = UiSpace.ToScreen(Ui.TutorialUIHelper.finger.Position);
        // Asks what really lies under the finger. Clicking the pixel instead of the button then
        // sends the click the way a player's touch goes.
        Assert.Same(marker.button.Node, Pointer.HandlerAt(pixel));
        Pointer.Click(pixel);
        game.Frames(2);
        Assert.True(game.Service<TutorialService>().WasTutorialCompleted(Step));
    }

    /// <summary>
    /// The game is handed over running, so the caller has to dispose of it. The player waits at the
    /// reception until the finger appears, and half a second more passes before the test takes
    /// over.
    /// </summary>
    private static RunningGame AtTheFingerHint()
    {
        var game = Visits.WithAllOffers(Step);
        game.PutPlayerAt(game.Hotel.Reception!.zone.Node.Position);
        game.Until(() => Ui.TutorialUIHelper.finger.IsActive, 60);
        game.Seconds(0.5f);
        return game;
    }
}
