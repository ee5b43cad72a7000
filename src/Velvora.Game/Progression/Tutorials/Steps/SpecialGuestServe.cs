/*
 * Waits until a wish can be shown at a staffed reception with a free apartment, then forces the
 * next customer in. The wish event starts ShowGuest, which takes the screen, follows the guest and
 * hands over to the finger on the guest's marker. A tap on the marker completes the main part, and
 * taking the wished item or a later wish event finishes the step. hasTakenScreen and liftedMarker
 * record what GiveScreenBack has to undo, on the normal path as well as on an early Exit.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Shows the first guest with a wish, has the player tap its marker, and points at the shelf with the wished item.</summary>
public sealed class SpecialGuestServe : HotelTutorialState
{
    private const float LookSeconds = 1.8f;
    private const float ReturnSeconds = 1;

    private StorageShelf? targetShelf;
    private Node? liftedMarker;
    private bool hasTakenScreen;

    private static UIController Ui => UIController.Instance;

    private static TargetPointingControllerUI? Markers => (Ui.ScreenManager.ActiveScreen as HudScreen)?.pointer;

    private GuestWishesController Wishes => Session.Hotel.WishesController;

    public override void Initialize(GameData gameData, TutorialStateData data)
    {
        base.Initialize(gameData, data);
        if (!data.isFinished)
        {
            Wishes.OnWishUnlocked += TrySendTrigger;
            Session.Events.Listener += WatchReception;
            // The conditions may already hold, in which case no event would come to announce them.
            TrySendTrigger();
        }
    }

    public override void Deinitialize(bool completed) => StopWatching();

    public override bool CanLaunch() => Wishes.CanShowWish && Session.Hotel.Reception is { HasFreeApartment: true, HasConcierges: true };

    public override bool IsFinished() => false;

    public override void Enter(bool isImmediate)
    {
        base.Enter(isImmediate);
        // The watchers go before the customer is sent, so that later reception or wish events do
        // not trigger the running step again.
        StopWatching();
        Wishes.ForceSendNextCustomer();
    }

    public override void Exit()
    {
        base.Exit();
        // Touches are off between the start of the camera show and its end, and an exit there must
        // turn them on. This check has to come before GiveScreenBack, which clears both fields.
        if (hasTakenScreen && liftedMarker is null)
        {
            Ui.SetAllTouchState(true);
        }

        GiveScreenBack();
    }

    protected override void OnGameEvent(IEvent record)
    {
        switch (record)
        {
            // This case must stay above the bare GuestWishEvent below, which would otherwise
            // finish the step as soon as the wish began.
            case GuestWishEvent { hasStarted: true, targetShelf: { } shelf } wish:
                ShowGuest(wish.client.Node, shelf).Forget();
                break;
            case SimpleShowEvent when liftedMarker is not null:
                GiveScreenBack();
                SendMainPartCompleted();
                break;
            case ItemTransferEvent { toHolder.HolderType: ItemsHolderType.Player } taken when taken.itemType == targetShelf?.ItemType:
            case GuestWishEvent:
                SendMainPartCompleted();
                SendFinished();
                break;
        }
    }

    private void StopWatching()
    {
        Wishes.OnWishUnlocked -= TrySendTrigger;
        Session.Events.Listener -= WatchReception;
    }

    private void WatchReception(IEvent record)
    {
        if (record is ApartmentIsFree or OnConciergesCountChanged)
        {
            TrySendTrigger();
        }
    }

    private void TrySendTrigger()
    {
        if (CanLaunch())
        {
            SendTriggered();
        }
    }

    private async FrameTask ShowGuest(Node guest, StorageShelf shelf)
    {
        targetShelf = shelf;
        // The shelf stays off until GiveScreenBack, so the item cannot be fetched before the
        // marker has been dealt with.
        shelf.InteractionHandler.SetInteractionState(false);

        // The wish comes long after the step began. Closing a popup under its advertisement would lose the reward, and the marker
        // cannot be tapped on the map or behind a popup that insists on an answer.
        await Wait.Until(static () => MirvexSdk.Ads.Current is null && Ui.ScreenManager.ActiveScreen is HudScreen, Run);
        hasTakenScreen = true;
        Popups.PopupCreationAllowed = false;
        Popups.CloseAll();
        // Closing popups takes time, so the show waits until none is open or in progress before it
        // turns touches off.
        await Wait.Until(static () => Popups is { ActivePopups.Count: 0, PopupsInProgress.Count: 0 }, Run);
        Ui.SetAllTouchState(false);
        RootsHelper.Follow(guest, useDefaultCamera: false);

        await Wait.Seconds(LookSeconds, Run);
        RootsHelper.ToMainCamera();
        Markers?.SetTargetAlwaysVisible(guest);

        await Wait.Seconds(ReturnSeconds, Run);
        // Touches have been off for 1.8 + 1 = 2.8 seconds by now, and must be back for the marker
        // to be tapped.
        Ui.SetAllTouchState(true);
        RootsHelper.SetArrows(true, shelf.InteractionHandler.Node.Position.Flat(), true);
        PlayFingerTutorial(guest);
    }

    private void PlayFingerTutorial(Node guest)
    {
        liftedMarker = Markers?.GetPointerByTarget(guest)?.Node;
        if (liftedMarker.Exists())
        {
            Ui.TutorialUIHelper.ChangeTutorialState(true, liftedMarker, liftedMarker.Position, useFade: true, blockTouches: true);
        }
        else
        {
            // Without a marker there is nothing to tap, so the screen is freed and the main part
            // counts as done. The step still waits for the item to be taken.
            GiveScreenBack();
            SendMainPartCompleted();
        }
    }

    private void GiveScreenBack()
    {
        // The shelf is handled outside the check because ShowGuest turns it off before it takes
        // the screen, and an exit can fall in between.
        targetShelf?.InteractionHandler.SetInteractionState(true);
        if (hasTakenScreen)
        {
            Ui.TutorialUIHelper.ChangeTutorialState(false, liftedMarker);
            (hasTakenScreen, liftedMarker) = (false, null);
            AllowPopups();
        }
    }
}
