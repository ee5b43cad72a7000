/*
 * Stages offers, boosters, the VIP and wishes, both in the hotel and as popups. Apart from the
 * plain sheet of offer icons, the pictures begin with Start, which runs a game with time boosters
 * enabled. Helpers then force an event, wait until the controller reports it and return its node,
 * so that StandOn can walk the player into it. The wish shelves picture continues the game that
 * Wish has staged.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Money offers, boosters, the VIP and a wish, in the hotel and in their popups.</summary>
internal sealed class VisitorsPage : IGalleryPage
{
    private static HotelOffersController Offers => CurrentHotel.OffersController;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("visit-money-offers", MoneyOffers),
        new("visit-vip", Vip),
        new("visit-wish", Wish),
        new("visit-wish-shelves", WishShelves),
        new("visit-wish-lesson", WishLesson),
        new("visit-offer-pictures", OfferPictures),
        new("popup-OfferPopup", studio => StandOn(studio, MoneyOffer(studio))),
        new("popup-OfferPopup-vip", studio => StandOn(studio, WaitingVip(studio))),
        new("popup-OfferPopup-staff", studio => Booster(studio, TimeLimitedOfferType.WorkersBoost)),
        new("popup-OfferPopup-income", studio => Booster(studio, TimeLimitedOfferType.IncomeBoost)),
    ];

    /// <summary>
    /// OpenOffers.Prepare runs in place of SkipTutorial, before the first frame, so the tutorial
    /// step to run has to be passed here. Without an argument it is the enum's zero value.
    /// </summary>
    private static void Start(Studio studio, TutorialService.TutorialStateNew stepToRun = default)
    {
        studio.Play(new { areTimeBoostersEnabled = 1 }, () => OpenOffers.Prepare(stepToRun));
        studio.Seconds(11);
    }

    private static Node MoneyOffer(Studio studio)
    {
        Start(studio);
        studio.Until(() => Offers.IngameOfferController.ActiveOffer is not null);
        return Offers.IngameOfferController.ActiveOffer!.Node;
    }

    private static void MoneyOffers(Studio studio)
    {
        Start(studio);
        var sizes = Data.ingameOfferData.CurrentOfersInfo.moneyIconByMoneyOfferAmount;
        foreach (var (index, size) in sizes.Index())
        {
            // Spots lie 3.4 apart along z, at 16, 19.4, 22.8 and so on. Instantiation is not
            // awaited; the two seconds at the end give it frames to finish.
            Asset.Instantiate(size.offerTemplate, CurrentHotel.Node.Child("Spot", new(0, 0, 16 + (index * 3.4f)))).Forget();
        }

        Player.Position = new Vector3(-1.5f, 0, 18);
        Offers.TimeOffersController.ForceLaunchOffer(TimeLimitedOfferType.IncomeBoost, 100);
        studio.Seconds(2);
    }

    private static Node WaitingVip(Studio studio)
    {
        Start(studio);
        Offers.VipController.ForceSendVip();
        // The node is handed out only once the VIP stands waiting, so callers can place the player
        // by its position.
        studio.Until(() => Offers.VipController.CurrentVipState == VipCustomerController.VipClientState.Wait);
        return Offers.VipController.Vip!.Node;
    }

    private static void Vip(Studio studio)
    {
        var place = WaitingVip(studio).Position;
        // Keeps the player 2.4 away from the VIP, whereas StandOn goes almost onto the offer to
        // open its popup.
        Player.Position = place + new Vector3(0, 0, 2.4f);
        Offers.TimeOffersController.MakeOffer(TimeLimitedOfferType.WorkersBoost);
        studio.Seconds(2);
    }

    private static void Wish(Studio studio)
    {
        Start(studio);
        CurrentHotel.WishesController.ForceSendNextCustomer();
        // The player stays at the reception until a target shelf is set, and only then moves
        // beside the guest with the wish.
        Player.Position = CurrentHotel.Reception!.zone.Node.Position;
        studio.Until(() => CurrentHotel.WishesController.TargetShelf is not null);
        Player.Position = CurrentHotel.WishesController.CustomerWithWish!.Node.Position + new Vector3(1.2f, 0, -0.6f);
        studio.Seconds(2);
    }

    private static void WishShelves(Studio studio)
    {
        Wish(studio);
        Player.Position = CurrentHotel.WishesController.TargetShelf!.InteractionHandler.Node.Position + new Vector3(0, 0, 2.5f);
        studio.Seconds(2);
    }

    private static void WishLesson(Studio studio)
    {
        Start(studio, TutorialService.TutorialStateNew.SpecialGuestServe);
        Player.Position = CurrentHotel.Reception!.zone.Node.Position;
        // The lesson counts as reached when the tutorial's finger shows, so the capture follows
        // that and not a fixed delay.
        studio.Until(() => UIController.Instance.TutorialUIHelper.finger.IsActive);
        studio.Seconds(1);
    }

    private static void OfferPictures(Studio studio)
    {
        // Six icons in two columns make three rows.
        var grid = InterfacePictures.Start(studio).PopupManager.root.Grid(columns: 2);
        Sprite[] pictures = [Icons.CashPile, Icons.CashBag, Icons.CashCase, Icons.VipGuest, Icons.StaffBooster, Icons.IncomeBooster];
        foreach (var picture in pictures)
        {
            grid.Image(picture, At.Size(480));
        }

        studio.Seconds(1);
    }

    /// <summary>
    /// The offer argument is evaluated before this body runs, so the game is already started and
    /// the offer present. The small offset of 0.3 keeps the player practically on the offer's spot.
    /// </summary>
    private static void StandOn(Studio studio, Node offer)
    {
        studio.Seconds(1);
        Player.Position = offer.Position + new Vector3(0.3f, 0, 0);
        studio.Seconds(3);
    }

    private static void Booster(Studio studio, TimeLimitedOfferType kind)
    {
        Start(studio);
        // Asks for the offer through its event's callback, so the popup needs no player walking
        // up. The cast holds only for offers whose info is a BoosterOfferedEvent; another kind
        // would throw here.
        Offers.TimeOffersController.MakeOffer(kind);
        ((BoosterOfferedEvent)Offers.TimeOffersController.CurrentOffer!.GetInfo()).onOfferAsked();
        studio.Seconds(2);
    }
}
