/*
 * Moves cars through a queue to a barrier, on top of the shared queue controller. AddCar puts a
 * car in the queue, and UpdateQueue sends each one to its point and listens for the front car's
 * arrival. ServeClient takes that car out, stacks its payment and opens the barrier; DriveOff then
 * sends it away and moves the others up.
 */
namespace Velvora.Game.Facilities.Queues;

/// <summary>A line of cars, each of which pays to be let through the barrier.</summary>
public sealed class Parking : SimpleQueueRoomController
{
    private const float BarrierAngle = 50;
    private const float BarrierSeconds = 0.35f;
    private const float PaymentOffset = 0.5f;

    public required Node carTargetPoint;
    public required IReadOnlyList<string> carPrefabs;
    public required Node carsSpawnPoint;

    /// <summary>Unturned while it is closed.</summary>
    public required Node barrier;
    public float carsMovementSpeed = 5;
    public float carsRotationSpeed = 3;

    private readonly List<PointsFollower> carsQueue = [];

    public override int QueueLength => carsQueue.Count;

    protected override float ArrivalCooldown => session.GameData.currentRemoteData.parkingCarArrivalCooldown;

    protected override UpgradeEventType Service => UpgradeEventType.Parking;

    protected override MoneySourceTarget Placement => MoneySourceTarget.Parking;

    protected override async FrameTask StartWork(bool preFillClients)
    {
        await base.StartWork(preFillClients);
        if (!preFillClients)
        {
            return;
        }

        // Work stays off while the cars load one after another.
        isWorking = false;
        foreach (var point in queuePoints)
        {
            await AddCar(point);
        }

        // These cars are placed right on their points and have no path to finish, so the front
        // one's arrival is reported by hand.
        OnClientReachedPoint();
        isWorking = true;
    }

    protected override async FrameTask LaunchNewClient()
    {
        await AddCar(carsSpawnPoint);
        UpdateQueue();
    }

    protected override void ServeClient()
    {
        parker?.SetCarServed();
        // Needs at least one car in the queue. The car is removed before the event below, so the
        // count sent there covers only those left behind.
        var car = carsQueue[0].Node;
        carsQueue.RemoveAt(0);
        IsClientWaiting = false;
        Sound.PlayAtPosition(SoundType.car_motion, car.Position);
        StackReward(car.Position + (car.Right * PaymentOffset));
        // Stops a closing movement left from the previous car, which would otherwise work against
        // the opening.
        barrier.KillTweens();
        barrier.TweenLocalRotation(Rotations.Euler(0, 0, BarrierAngle), BarrierSeconds);
        // The car and the queue behind it wait until the barrier is up.
        Tween.After(BarrierSeconds, this, () => DriveOff(car));
        session.Events.Emit(new ParkingCarServed(car, carsQueue.Count, interactiveZone.HasPlayer));
        ReportServed();
    }

    private async FrameTask AddCar(Node place)
    {
        var template = await Asset.Load<Template>(Dice.Pick(carPrefabs), this);
        // Checked after the load, since the queue may have filled up during the await; in a full
        // queue no car is made.
        if (carsQueue.Count < queuePoints.Count)
        {
            carsQueue.Add(template.Instantiate(place.Position, place.Rotation, Node).Get<PointsFollower>());
        }
    }

    private void DriveOff(Node car)
    {
        // At the default speed of 5, a car with 10 units to go takes 2 seconds, and the barrier
        // starts to close after 1, halfway through the drive.
        var seconds = Vector3.Distance(car.Position, carTargetPoint.Position) / carsMovementSpeed;
        car.TweenPosition(carTargetPoint.Position, seconds).WithEase(Ease.Linear).OnComplete(() => car.Destroy());
        barrier.TweenLocalRotation(Quaternion.Identity, BarrierSeconds).WithDelay(seconds / 2);
        UpdateIndicatorVisibility(IsClientWaiting);
        UpdateQueue();
    }

    private void UpdateQueue()
    {
        // A front car that is already waiting to be served keeps its place, so only those behind
        // it get a new path.
        for (var i = IsClientWaiting ? 1 : 0; i < carsQueue.Count; i++)
        {
            if (i == 0)
            {
                // This method can run several times for the same front car; unsubscribing first
                // keeps a single subscription, and so a single report per arrival.
                carsQueue[0].OnPointReached -= OnClientReachedPoint;
                carsQueue[0].OnPointReached += OnClientReachedPoint;
            }

            carsQueue[i].UpdatePath(queuePoints, i, carsMovementSpeed, carsRotationSpeed);
        }
    }
}
