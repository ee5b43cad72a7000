namespace Velvora.Game.Characters.Guests;

/// <summary>A guest: walks where it is sent, takes the pose of what it is doing, and can hold an item.</summary>
public class Customer : Component
{
    /// <summary>The name of the node whose first child is the hand.</summary>
    public const string HandHolderName = "ClientCan";

    private const float CabinDepth = 1.9f;
    private const float CabinStepDelay = 0.2f;
    private const float CabinSitDelay = 0.4f;
    private const float CabinRiseDelay = 0.1f;
    private const float StandUpSeconds = 0.3f;

    public required CustomerAnimator anim;

    private Node? handRoot;
    private int walksBegun;

    public required AIMovement Movement { get; init; }

    public bool IsVip { get; init; }

    /// <summary>The services that the guest still wants, the next one first.</summary>
    public List<CustomersController.CustomerDuty> CustomerDutySequecne { get; set; } = [];

    /// <summary>Where the money that it throws starts from.</summary>
    public Vector3 TipsPoint => Node.Position + Vector3.One + (Node.Forward / 2);

    public void Initialize(GameSession session)
    {
        handRoot = Node.FindNamed(HandHolderName)?.Children.FirstOrDefault();
        Movement.Initialize(session.Hotel);
    }

    public async FrameTask SetDestination(Vector3 position, Vector3 direction)
    {
        var walk = ++walksBegun;
        Movement.SetDestination(position);
        await Movement.WaitStopped();

        // A walk that a later one replaced must not turn the guest too: two opposite turns would never end.
        if (walk == walksBegun)
        {
            await Movement.Rotate(direction);
        }
    }

    public virtual FrameTask MoveToApartment(Vector3 position, Vector3 direction) => SetDestination(position, direction);

    public virtual async FrameTask GoAway(Vector3 position)
    {
        Movement.SetDestination(position);
        await Movement.WaitStopped();
    }

    public virtual void SetAsleep() => anim.SetSleep(true);

    /// <summary>Takes a fixed time, whatever the animator does, so that it always ends.</summary>
    public async FrameTask StandUpFromBed()
    {
        anim.SetSleep(false);
        await Wait.Seconds(StandUpSeconds, this);
    }

    public async FrameTask SendToCabin(Vector3 position, Vector3 direction, TransferableItemType cabinType)
    {
        SetWantCabinState(true, cabinType);
        await SetDestination(position, direction);
        if (cabinType == TransferableItemType.ToiletPaper)
        {
            StepInAndSit(position, direction).Forget();
        }
        else if (IsVending(cabinType))
        {
            SetBrowsing(true);
        }
    }

    public async FrameTask ExitCabin(TransferableItemType cabinType)
    {
        if (cabinType == TransferableItemType.ToiletPaper)
        {
            anim.SetIsHappy(true);
            anim.SetWantToilet(false);
            anim.SetSettingOnToilet(false);
            await Wait.Seconds(CabinRiseDelay, this);
            Movement.SetDestination(Node.Position + (Node.Forward * CabinDepth));
        }
        else if (IsVending(cabinType))
        {
            SetBrowsing(false);
            SetWalkingWithCan(true);
        }

        await Movement.WaitStopped();
    }

    public void SetWantCabinState(bool want, TransferableItemType cabinType)
    {
        if (cabinType == TransferableItemType.ToiletPaper)
        {
            anim.SetWantToilet(want);
        }
    }

    public void SetHasBoxes(bool hasBoxes)
    {
        anim.SetHasBoxes(hasBoxes);
        anim.SetWalkingWithCan(false);
    }

    public void SetTableSitting(bool isSitting)
    {
        anim.SetTableSitting(isSitting);
        anim.SetWalkingWithCan(false);
    }

    public void SetWalkingWithCan(bool hasCan) => anim.SetWalkingWithCan(hasCan);

    public void SetEating(bool isEating) => anim.SetEating(isEating);

    public void SetBrowsing(bool isBrowsing) => anim.SetBrowsing(isBrowsing);

    public void SetWaving(bool isWaving) => anim.SetWaving(isWaving);

    public void SetSleeping(bool isSleeping) => anim.SetSleep(isSleeping);

    /// <summary>Takes or leaves the resting pose of a kind of rest area.</summary>
    public void SetLayingOnSunbed(bool isResting, UpgradeEventType area)
    {
        switch (area)
        {
            case UpgradeEventType.Pool or UpgradeEventType.Graveyard:
                anim.SetLayingOnSunbed(isResting);
                break;
            case UpgradeEventType.FireZone or UpgradeEventType.Cinema or UpgradeEventType.Lunapark:
                anim.SetSettingOnToilet(isResting);
                break;
            case UpgradeEventType.StoneGarden:
                anim.SetYogaSitting(isResting);
                break;
        }
    }

    /// <summary>Replaces what the guest holds; false, leaving the item where it is, when the guest has no hand.</summary>
    public bool PutItemInHand(Node item)
    {
        if (handRoot is null)
        {
            return false;
        }

        handRoot.DestroyChildren();
        handRoot.Attach(item).Reset();
        return true;
    }

    private static bool IsVending(TransferableItemType type) => type is TransferableItemType.Can or TransferableItemType.Coffee
        or TransferableItemType.Potion or TransferableItemType.FruitBasket or TransferableItemType.Blaster;

    private async FrameTask StepInAndSit(Vector3 door, Vector3 direction)
    {
        await Wait.Seconds(CabinStepDelay, this);
        Movement.SetDestination(door + (direction * CabinDepth));
        await Wait.Seconds(CabinSitDelay, this);
        anim.SetSettingOnToilet(true);
        await Movement.Rotate(-direction);
    }
}
