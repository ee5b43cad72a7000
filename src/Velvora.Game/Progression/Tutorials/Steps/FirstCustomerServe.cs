/*
 * Follows one guest's visit through game events: arrival calls the player to the desk, serving
 * moves the camera to the guest, and leaving puts arrows on the room's cleaning zones. The main
 * part is complete once the guest is served, but the step finishes only when an apartment is free
 * again. The list markedZones links the last stages, holding the zones still to be cleaned.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Leads the player to the desk, follows the first guest to bed, and points at the dirt left behind.</summary>
public sealed class FirstCustomerServe : FirstHotelStep
{
    private List<CleaningZone> markedZones = [];

    public override void Enter(bool isImmediate)
    {
        base.Enter(isImmediate);

        // A popup at the start can hold this step back until the guest has arrived.
        if (RootsHelper.Reception.IsCustomerAtReception)
        {
            CallToDesk();
        }
    }

    protected override void OnGameEvent(IEvent record)
    {
        switch (record)
        {
            case CustomerAtReception:
                CallToDesk();
                break;
            case ServeCustomerCompleteEvent served:
                FollowGuest(served.customer);
                break;
            case CustomerLeaveRoomEvent left:
                // Copied into a list of its own, because zones are removed from it as they are
                // cleaned.
                markedZones = [.. left.apart.GetCleaningZones()];
                RootsHelper.SetArrows(true, markedZones.ConvertAll(zone => zone.TargetPoint.Flat()), true);
                Glance(left.apart.Node).Forget();
                break;
            case ClearedZoneEvent cleared:
                RootsHelper.SetArrows(false, cleared.Zone.TargetPoint.Flat(), false);
                // Only a marked zone is tracked, with the number left: the first of 3 reports 2.
                if (markedZones.Remove(cleared.Zone))
                {
                    EventsListener.TrackTutorialArrows(markedZones.Count);
                }

                break;
            case ApartmentIsFree:
                SendFinished();
                break;
        }
    }

    private void CallToDesk()
    {
        (UIController.Instance.ScreenManager.ActiveScreen as HudScreen)?.SetFingerTutorialState(true, false);
        PointAtReception();
    }

    private void FollowGuest(Customer guest)
    {
        SendMainPartCompleted();
        RootsHelper.SetArrows(false);
        RootsHelper.Reception.SetZoneBounce(false);
        // Comes before Follow, so the following camera starts from the main camera's view.
        RootsHelper.CopyFromMainCamera();
        RootsHelper.Follow(guest.Node);
    }
}
