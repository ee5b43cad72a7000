namespace Velvora.Game.Facilities.Receptions;

/// <summary>The line of guests in front of each desk.</summary>
public sealed partial class Reception
{
    private const float ArrivalInterval = 0.5f;

    private readonly Dictionary<ConciergeId, List<Customer>> generalQueue = [];

    public int GetMaxQueueLength() => IsFirstCheckInDone ? maxQueueLength : 1;

    /// <summary>The guests who wait at a desk, the head first.</summary>
    public IReadOnlyList<Customer> GetQueue(ConciergeId id) => LineOf(id);

    /// <summary>Takes the head guest out of a desk's line.</summary>
    public Customer? GetNexCustomer(ConciergeId id)
    {
        var line = LineOf(id);
        if (line is not [var head, ..])
        {
            return null;
        }

        line.RemoveAt(0);
        return head;
    }

    /// <summary>Fills an empty line with guests who set off one after another.</summary>
    public async FrameTask FillQueue(ConciergeId id)
    {
        var line = LineOf(id);
        var entrance = IsFirstCheckInDone ? session.Hotel.MainEntrance : session.Hotel.TutorialEntrance;
        var length = GetMaxQueueLength();
        while (line.Count < length)
        {
            var guest = await Admit(line, entrance);
            SendToSlotLater(id, guest, (line.Count - 1) * ArrivalInterval).Forget();
        }

        AnnounceFirstGuest(id).Forget();
    }

    /// <summary>Moves a line up, and tops it up with guests who set off as soon as they are made.</summary>
    public async FrameTask MoveQueue(ConciergeId id)
    {
        var line = LineOf(id);
        line.ForEach(guest => SendToSlot(id, guest));
        while (line.Count < maxQueueLength)
        {
            SendToSlot(id, await Admit(line, session.Hotel.MainEntrance));
        }

        await line[0].Movement.WaitStopped();
        AnnounceWaitingGuest();
    }

    private List<Customer> LineOf(ConciergeId id) => generalQueue.TryGetValue(id, out var line) ? line : generalQueue[id] = [];

    private Node HeadOf(ConciergeId id) =>
        positions.Find(position => position.Id == id)?.transform ?? throw new InvalidOperationException($"{Id} has no line for {id}.");

    private async FrameTask<Customer> Admit(List<Customer> line, Node entrance)
    {
        var guest = await session.Hotel.CustomersController.CreateCustomer(session.Hotel.Node, entrance.Position, fillDuties: true);
        line.Add(guest);
        return guest;
    }

    // The slot is looked up when the guest sets off, since the line may have moved while it waited.
    private void SendToSlot(ConciergeId id, Customer guest)
    {
        if (LineOf(id).IndexOf(guest) is >= 0 and var place)
        {
            var head = HeadOf(id);
            var slot = headsInUse.Contains(id) ? place + 1 : place;
            guest.Movement.SetDestination(head.Position - (head.Right * slot * distanceBetweenCustomer));
        }
    }

    private async FrameTask SendToSlotLater(ConciergeId id, Customer guest, float delay)
    {
        if (delay > 0)
        {
            await Wait.Seconds(delay, guest);
        }

        SendToSlot(id, guest);
    }

    private async FrameTask AnnounceFirstGuest(ConciergeId id)
    {
        var guest = LineOf(id)[0];
        await guest.Movement.WaitStopped();
        IsCustomerAtReception = true;
        session.Events.Emit(new CustomerAtReception(id, guest));
        AnnounceWaitingGuest();
    }

    private void AnnounceWaitingGuest() => session.Events.Emit(new ZoneStateEvent(false, true, false, UpgradeEventType.Reception));
}
