/*
 * Runs the bar's cycle on top of the shared queue controller. LaunchNewClient creates a guest and
 * joins it to the line, and Update reports the head's arrival at the counter. ServeClient then
 * leads to HandOver, at once or after a mixing delay, which takes the guest out of the line,
 * stacks the payment and releases the guest with a drink.
 */
namespace Velvora.Game.Facilities.Queues;

/// <summary>A bar with guests of its own, who come in from the street and leave with a cocktail.</summary>
public sealed class BarController : SimpleQueueRoomController
{
    private const float PreFillInterval = 0.35f;
    private const float MixingSeconds = 1.4f;
    private const float PaymentHeight = 0.5f;

    /// <summary>The least distance at which a guest counts as standing at the counter.</summary>
    private const float CounterReach = 0.25f;

    public required Template coctailPrefab;
    public required Node coctailRoot;

    private Node coctail = null!;
    private int guestsOnOrder;

    /// <summary>Guests who are still being made count too, so that the line never outgrows its points.</summary>
    public override int QueueLength => Line.Count + guestsOnOrder;

    protected override float ArrivalCooldown => session.GameData.currentRemoteData.barClientArrivalCooldown;

    protected override UpgradeEventType Service => UpgradeEventType.Bar;

    protected override MoneySourceTarget Placement => MoneySourceTarget.Bar;

    /// <summary>
    /// Built on first use, because an initializer could not read the instance's queuePoints.
    /// </summary>
    private GuestLine Line => field ??= new(queuePoints, facesAlong: true);

    public override void Initialize(GameSession gameSession)
    {
        base.Initialize(gameSession);
        coctail = coctailPrefab.Instantiate(coctailRoot);
        coctail.SetActive(false);
    }

    protected override async FrameTask StartWork(bool preFillClients)
    {
        await base.StartWork(preFillClients);
        for (var i = 0; preFillClients && i < queuePoints.Count; i++)
        {
            // The launches are spread out: with three points they start after 0, 0.35 and 0.7
            // seconds.
            _ = Tween.After(i * PreFillInterval, this, () => LaunchNewClient().Forget());
        }
    }

    protected override async FrameTask LaunchNewClient()
    {
        if (QueueLength >= queuePoints.Count)
        {
            return;
        }

        var hotel = session.Hotel;
        // Raised before the await, so that launches overlapping this one see the place as taken.
        // With four points, three guests in line and one on order, a further launch returns early.
        guestsOnOrder++;
        var guest = await hotel.CustomersController.CreateCustomer(Node, hotel.MainEntrance.Position, fillDuties: false);
        guestsOnOrder--;
        Line.Join(guest);
    }

    protected override void ServeClient()
    {
        UpdateIndicatorVisibility(false);
        if (parker?.Parker is null)
        {
            HandOver();
            return;
        }

        // Work is off during the mixing, which keeps Update from reporting an arrival; HandOver
        // turns it on again.
        isWorking = false;
        parker.SetCarServed();
        coctail.SetActive(true);
        Tween.After(MixingSeconds, this, HandOver);
    }

    protected override void Update()
    {
        // Arrival is polled each frame, and IsClientWaiting limits the report to once per guest.
        if (isWorking && !IsClientWaiting && Line.Guests is [var first, ..] && IsAtCounter(first))
        {
            OnClientReachedPoint();
        }

        base.Update();
    }

    /// <summary>
    /// The larger of the two distances counts: an agent that stops 0.1 away is still accepted
    /// within 0.25, while one that stops at 0.5 is accepted there.
    /// </summary>
    private bool IsAtCounter(Customer guest) =>
        (guest.Node.Position - queuePoints[0].Position).Flat().Length() <= Math.Max(guest.Movement.Agent.StoppingDistance, CounterReach);

    private void HandOver()
    {
        // Needs a guest in line, as TakeHead returns null on an empty one. It also sends the
        // remaining guests one point forward.
        var guest = Line.TakeHead()!;
        isWorking = true;
        IsClientWaiting = false;
        ReportServed();
        StackReward(guest.Node.Position + (Vector3.UnitY * PaymentHeight));

        guest.SetWalkingWithCan(true);
        var drink = coctailPrefab.Instantiate(Node);
        // A drink that the guest does not take would stay behind under the bar's node, so it is
        // destroyed.
        if (!guest.PutItemInHand(drink))
        {
            drink.Destroy();
        }

        coctail.SetActive(false);
        session.Hotel.CustomersController.ReleaseCustomer(guest);
    }
}
