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
        Assert.False(game.Hud.settingsButton.CanBeClicked);
        game.Click(marker.button);
        Assert.True(game.Service<TutorialService>().WasTutorialCompleted(Step));

        var stars = game.Record<StarsAddEvent>();
        var tokens = game.Wallet.GetValue(Currency.Token);
        game.WalkTo(shelf.Position);
        game.Seconds(2);
        Assert.Empty(game.Hotel.TutorialRoots.ArrowPlaces);
        var towardsGuest = game.Hotel.WorldCamera.WorldToViewportPoint(guest.Node.Position).AsVector2() - new Vector2(0.5f);
        Assert.True(Vector2.Dot(marker.Node.Position.AsVector2().Normalized(), (towardsGuest * UiSpace.Size).Normalized()) > 0.9f);

        game.Data.currentHotel.PrestigeLevel = 1;
        game.WalkTo(guest.Node.Position);
        game.Until(() => game.FirstRoom().CurrentState == Apartment.ApartmentState.Busy, 4);
        Assert.True(marker.IsDestroyed);
        Assert.False(shelf.IsActive);
        Assert.Single(stars);
        Assert.Equal(tokens + game.Data.currentRemoteData.wishFullfillTokensReward, game.Wallet.GetValue(Currency.Token));
        Assert.Equal(0, game.Hotel.playerCharacter.CarryHandler.Holder.CurrentBoxesCount);
    }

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
        Assert.Contains(seen, record => record is CustomerLeaveRoomEvent);
        Assert.DoesNotContain(seen, record => record is GuestWishEvent or OnVipCustomerStateChanged or AnalyticsRewardOfferEvent);
    }

    private static RunningGame AtTheFingerHint()
    {
        var game = Visits.WithAllOffers(Step);
        game.PutPlayerAt(game.Hotel.Reception!.zone.Node.Position);
        game.Until(() => Ui.TutorialUIHelper.finger.IsActive, 60);
        game.Seconds(0.5f);
        return game;
    }
}
