/*
 * Pairs guests with rooms and follows each through the stay. Working polls every frame for a free
 * receptionist, a free room and the head guest of that receptionist's desk, and starts Serve
 * without awaiting it, so check-ins can overlap. Serve passes through AttendAtDesk, TakeRent and
 * SendCustomerToAppartment, and gives the receptionist back through ReopenDesk. SendVipCustomer
 * uses the same stay but skips the desks, and holds Working back through isStopped while it looks
 * for a room.
 */
namespace Velvora.Game.Facilities.Receptions;

/// <summary>Checking guests in, and their stay in a room.</summary>
public sealed partial class Reception
{
    private const float CheckInSeconds = 1.5f;
    private const float RentHeight = 2;
    private const float TipsCollectDelay = 1;
    private const float DefaultDropForce = -1;
    private const float FirstGuestSleepSeconds = 2.8f;
    private const float PauseAfterFirstGuest = 2;
    private const float SecondGuestOffset = 0.95f;

    /// <summary>
    /// Desks whose head spot is held by a guest being checked in. That guest has left the line's
    /// list already, so SendToSlot places the waiting ones one slot further back.
    /// </summary>
    private readonly HashSet<ConciergeId> headsInUse = [];
    private readonly HeldSound progressSound = new(SoundType.progress_bar);
    private bool isStopped;

    private static SoundService Sound => ServiceLocator<SoundService>.Get();

    public float GetBusyTime() => IsFirstCheckInDone ? session.GameData.currentRemoteData.roomBusyTime : FirstGuestSleepSeconds;

    /// <summary>Gives a VIP the next room that can be had, ahead of the lines.</summary>
    public async FrameTask SendVipCustomer(Customer customer, Action<Customer>? completeAction)
    {
        // Holds Working back, which could otherwise take the next free room for a guest in line.
        // It is lifted after SetReserved, when the room is already claimed.
        isStopped = true;
        Apartment? room;
        while ((room = rooms.GetFreeApartment() ?? rooms.GetDirtyApartment()) is null)
        {
            await Wait.NextFrame(this);
        }

        // The room may be a dirty one, which is accepted when no free room exists.
        room.ForceSetClean();
        room.SetReserved();
        isStopped = false;
        // The null leaves out the tips, and no rent is taken on this path either.
        await SendCustomerToAppartment(room, customer, GetBusyTime(), null);
        completeAction?.Invoke(customer);
    }

    private async FrameTask Working()
    {
        while (true)
        {
            if (!isStopped)
            {
                // The order matters: GetNexCustomer removes the guest from the line, so it is
                // asked last. Asked earlier, a guest would be lost whenever no room was free.
                if (GetFreeConcierge() is { } concierge
                    && rooms.GetFreeApartment() is { } room
                    && GetNexCustomer(concierge.Id) is { } guest)
                {
                    Serve(room, concierge, guest).Forget();
                }

                UpdateVisibilityIndicators(IsCustomerAtReception);
            }

            // Stands outside the condition so that the loop also yields while it is stopped;
            // without that it would spin within one frame.
            await Wait.EndOfFrame(this);
        }
    }

    private async FrameTask Serve(Apartment room, Concierge concierge, Customer customer)
    {
        // Asked once: this very check-in completes the tutorial step, and the desk must be reopened exactly once either way.
        var isFirstGuest = !IsFirstCheckInDone;
        // Read before the desk part because GetBusyTime depends on the same tutorial step. Asked
        // later, the first guest could get roomBusyTime instead of 2.8 seconds.
        var busyTime = GetBusyTime();
        // Receptionist and room are both claimed before the first await, so the next pass of
        // Working finds them taken.
        concierge.IsFree = false;
        room.SetReserved();
        if (isFirstGuest)
        {
            customer.Movement.UpdateSpeed(session.GameData.currentRemoteData.firstCustomerMovementSpeed);
        }

        await AttendAtDesk(concierge.Id, customer);
        TakeRent(room, concierge.Id, customer);
        // A normal desk reopens as soon as the rent is paid. For the first guest it stays closed
        // through the whole stay and 2 seconds more, which also delays the topping up of the line.
        if (!isFirstGuest)
        {
            ReopenDesk(concierge);
        }

        await SendCustomerToAppartment(room, customer, busyTime, () => DropTips(room, customer));
        session.Hotel.CustomersController.ReleaseCustomerFromDuty(customer, CustomersController.CustomerDuty.RoomRent);
        if (isFirstGuest)
        {
            await Wait.Seconds(PauseAfterFirstGuest, this);
            ReopenDesk(concierge);
        }
    }

    // The player and a hired receptionist share the first desk, so it can have two guests at once. The second stands aside.
    private async FrameTask AttendAtDesk(ConciergeId desk, Customer customer)
    {
        var head = HeadOf(desk);
        // Add returns false when the desk is already in the set, which marks this guest as the
        // second, who stands 0.95 behind the head spot.
        var isAtHead = headsInUse.Add(desk);
        await customer.SetDestination(isAtHead ? head.Position : head.Position - (head.Forward * SecondGuestOffset), head.Right);
        await ShowProgress(GetIndicator(desk));
        // The guest who took the head spot is the one to give it back. If the second guest
        // finished first and cleared it, the line would move onto an occupied spot.
        if (isAtHead)
        {
            headsInUse.Remove(desk);
        }
    }

    private async FrameTask ShowProgress(Indicator indicator)
    {
        if (zone.HasPlayer)
        {
            progressSound.PlayAt(indicator.Node.Position);
        }

        await Tween.Value(indicator, 0, 1, CheckInSeconds, indicator.SetProgress);
        indicator.SetProgress(0);
        progressSound.Stop();
    }

    private void TakeRent(Apartment room, ConciergeId desk, Customer customer)
    {
        // With no receptionist active in the scene, the check-in is reported as if the player were
        // in the zone, even when the player has just left it.
        var isUnstaffed = !concierges.Exists(static concierge => concierge.Node.IsActiveInScene);
        session.Events.Emit(new ZoneStateEvent(false, false, zone.HasPlayer || isUnstaffed, UpgradeEventType.Reception));
        if (zone.HasPlayer)
        {
            Sound.Play(SoundType.reception_bell);
            ServiceLocator<VibrationService>.Get().PlayVibration(HapticType.LightImpact);
        }

        var rent = session.GameData.GetUpgradeRoomData(room.Level).rentPrice;
        session.Hotel.StackMoney(stack, customer.Node.Position + (Vector3.UnitY * RentHeight), rent, necessaryVisual: true);

        // True while the player is registered, whichever receptionist took this guest.
        var byPlayer = concierges.Exists(static concierge => concierge.IsPlayer);
        session.Events.Emit(new ServeCustomerCompleteEvent(desk, customer, room, byPlayer, HasFreeApartment));
        session.Events.Emit(new ClientServedEvent(upgrader, byPlayer, rent));
    }

    private void ReopenDesk(Concierge concierge)
    {
        concierge.IsFree = true;
        MoveQueue(concierge.Id).Forget();
    }

    private void DropTips(Apartment room, Customer customer) => session.Hotel.DropMoneyTips(
        session.GameData.Tips(room.Level), customer.Node.Position, MoneySourceTarget.Tips, TipsCollectDelay, DefaultDropForce);

    /// <summary>The stay, from the walk to the bed until the guest is up again.</summary>
    private async FrameTask SendCustomerToAppartment(Apartment room, Customer customer, float busyTime, Action? afterSleepAction)
    {
        await customer.MoveToApartment(room.BedPosition, room.bedEnterPosition.Forward);
        await session.Hotel.WishesController.AskForWish(customer);
        // The walk and the wish come before this, so busyTime covers the sleep alone. The room
        // turns dirty and the tips drop before the guest stands up.
        room.SetBusy();
        customer.SetAsleep();
        await Wait.Seconds(busyTime, customer);
        room.SetDitry();
        afterSleepAction?.Invoke();
        await customer.StandUpFromBed();
        session.Events.Emit(new CustomerLeaveRoomEvent(customer, room));
    }
}
