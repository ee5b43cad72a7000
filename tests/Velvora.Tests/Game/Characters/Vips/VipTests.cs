/*
 * Plays the visit of the VIP through VipCustomerController, from the camera's introduction to the
 * tips left behind. Tests that pass Step to WithAllOffers get the introduction of the first VIP;
 * the one that does not sends a VIP by force. They wait for states of the visit and check in
 * between what the screen shows and blocks.
 */
using Visit = Velvora.Game.Characters.Vips.VipCustomerController.VipClientState;

namespace Velvora.Tests.Game.Characters.Vips;

/// <summary>The visit of the VIP.</summary>
public sealed class VipTests
{
    /// <summary>
    /// The step that introduces the first VIP and the one these tests leave uncompleted or look up.
    /// </summary>
    private const TutorialService.TutorialStateNew Step = TutorialService.TutorialStateNew.VipServe;

    /// <summary>
    /// Looked up at each use, so it follows the current UIController.
    /// </summary>
    private static PopupManager Popups => UIController.Instance.PopupManager;

    /// <summary>
    /// While the camera is taken no popup may open. The arrow points the player to the waiting VIP
    /// and goes once the offer is taken; the tips are counted after the VIP has gone, and the next
    /// VIP must be on its way within 151 seconds.
    /// </summary>
    [Fact]
    public void TheFirstVipIsShownInThenStaysTheNightAndThrowsTips()
    {
        using var game = Visits.WithAllOffers(Step);
        var vips = game.Hotel.OffersController.VipController;
        game.Until(() => game.Hotel.TutorialRoots.IsCameraTaken);
        Assert.False(Popups.PopupCreationAllowed);
        game.Until(() => vips.CurrentVipState == Visit.Wait);
        game.Seconds(1);
        Assert.Single(game.Hotel.TutorialRoots.ArrowPlaces);

        var vip = vips.Vip!;
        game.WalkTo(vip.Node.Position + new Vector3(0, 0, 0.6f));
        game.TakeOffer();
        Assert.Empty(game.Hotel.TutorialRoots.ArrowPlaces);
        game.Until(() => game.FirstRoom().CurrentState == Apartment.ApartmentState.Busy);
        game.Until(() => vip.IsDestroyed, 60);
        var tips = game.LooseMoney(MoneySourceTarget.Tips_Vip);
        Assert.InRange(tips.Count, 20, 80);
        Assert.All(tips, tip => Assert.Equal(game.Data.GetVipReward().value, tip.Value));
        game.Until(() => vips.CurrentVipState == Visit.Come, 151);
    }

    /// <summary>
    /// The tutorial is complete but for this step. Nobody comes until both Zone_2 and its cleaner
    /// have been upgraded.
    /// </summary>
    [Fact]
    public void TheFirstVipComesWhenItsConditionIsMet()
    {
        using var game = new RunningGame(prepare: () => OpenOffers.CompleteTutorialBut(Step));
        game.Seconds(5);
        Assert.Null(game.Hotel.OffersController.VipController.Vip);
        game.Upgrader("Zone_2").Upgrade(isImmediate: true, force: true);
        game.Upgrader("Zone_2.Cleaner").Upgrade(isImmediate: true, force: true);
        game.Until(() => game.Service<TutorialService>().WasTutorialCompleted(Step));
    }

    [Fact]
    public void AVipOutwaitsItsPopupAndLeavesOnceDeclined()
    {
        using var game = Visits.WithAllOffers();
        var vips = game.Hotel.OffersController.VipController;
        vips.ForceSendVip();
        game.Until(() => vips.CurrentVipState == Visit.Wait);
        var vip = vips.Vip!;
        game.PutPlayerAt(vip.Node.Position);
        // With the player beside it for 70 seconds the VIP must still be waiting, so time alone
        // does not send it away; closing the popup does.
        game.Seconds(70);
        Assert.Equal(Visit.Wait, vips.CurrentVipState);

        game.Click(game.WaitForPopup<OfferPopup>().closeButton);
        game.Until(() => vip.IsDestroyed);
        Assert.Empty(game.LooseMoney(MoneySourceTarget.Tips_Vip));
        Assert.Null(game.Hud.notificationRoot.FindBelow<NotificationWithTimer>());
    }

    /// <summary>
    /// The hotel is loaded again while the introduction holds the camera and blocks popups.
    /// Afterwards popups must be allowed, and the player must be able to walk.
    /// </summary>
    [Fact]
    public void AStepThatIsStoppedGivesTheScreenBack()
    {
        using var game = Visits.WithAllOffers(Step);
        game.Until(() => game.Hotel.TutorialRoots.IsCameraTaken);
        VipCustomerController.WasVipLaunched = true;
        game.LoadHotel(HotelId.Hotel_1);
        Assert.True(Popups.PopupCreationAllowed);
        game.WalkTo(game.Hotel.Reception!.zone.Node.Position, 5);
    }
}
