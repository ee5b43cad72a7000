namespace Velvora.Game.Characters.Staff.Carriers;

/// <summary>
/// A worker who fetches items from the shelves of its post and brings them to holders, which are its jobs. This is the planning and
/// the choosing; a subclass is the state machine that strings them together.
/// </summary>
public abstract class CarryingWorker : Component
{
    private const int FramesToUpdateState = 5;

    public SupplierAnimator anim = null!;
    public WorkerSkinHandler skinHandler = null!;

    protected static readonly Func<TransferableItemType, bool> TakesNothing = static _ => false;

    private readonly List<ItemsHolderBase> jobs = [];

    // What is still to be fetched, in the order of fetching.
    private readonly List<(TransferableItemType Type, int Count)> plan = [];
    private readonly Func<TransferableItemType, bool> takesPlanned;
    private Node collectionPoint = null!;
    private float speed;
    private int currentFramesPassed;

    protected CarryingWorker() =>
        takesPlanned = type => !IsFull && HasPlan && type == plan[0].Type && Holder.CountOf(type) < plan[0].Count;

    /// <summary>Raised when it commits itself to a job, which its post then takes from the others.</summary>
    public event Action<CarryingWorker, ItemsHolderBase>? onTargetChosen;

    public AIMovement Movement { get; set; } = null!;

    public CharacterItemsHolder Holder { get; set; } = null!;

    public IReadOnlyList<ItemsHolderBase> Jobs => jobs;

    protected CarrierPost Post { get; private set; } = null!;

    /// <summary>The job that it delivers to.</summary>
    protected ItemsHolderBase? Target { get; private set; }

    protected bool HasJobs => jobs.Count > 0;

    protected bool HasPlan => plan.Count > 0;

    protected bool IsFull => Holder.CurrentBoxesCount >= Holder.MaxItemsCount;

    public void Initialize(GameSession session, CarrierPost post, Node waitPoint)
    {
        (Post, collectionPoint) = (post, waitPoint);
        Movement.Initialize(session.Hotel);
        Holder.Initialize(session);
        Holder.AdditemCondition = TakesNothing;
        StartWaiting();
    }

    public void UpdateParameters(int level, float walkingSpeed, int maxItemsCount, bool useVfx)
    {
        speed = walkingSpeed;
        Movement.UpdateSpeed(speed);
        Holder.MaxItemsCount = maxItemsCount;
        skinHandler.UpdateLevel(level, useVfx);
    }

    public void SetSpeedScaler(float scaler)
    {
        Movement.UpdateSpeed(speed * scaler);
        skinHandler.SetWearingRollers(scaler > 1);
        anim.SetRollersState(scaler > 1);
    }

    public void AddNewTarget(ItemsHolderBase job)
    {
        if (!jobs.Contains(job))
        {
            jobs.Add(job);
        }
    }

    public void RemoveTarget(ItemsHolderBase job) => jobs.Remove(job);

    /// <summary>The items carried and those still planned.</summary>
    public int RequiredItemsCount()
    {
        var count = Holder.CurrentBoxesCount;
        foreach (var entry in plan)
        {
            count += entry.Count;
        }

        return count;
    }

    /// <summary>Enters the state in which it begins.</summary>
    protected abstract void StartWaiting();

    /// <summary>The check of the present state, which runs on every sixth frame.</summary>
    protected abstract void CheckState();

    /// <summary>How many items of a type to fetch for a job.</summary>
    protected virtual int AmountToFetch(ItemsHolderBase job, TransferableItemType type) => job.AmountWanted(type);

    protected void ReturnToBase() => Movement.SetDestination(collectionPoint.Position);

    protected void WalkTo(ItemsHolderBase holder) =>
        Movement.SetDestination(holder.InteractionHandler.Node.Position with { Y = collectionPoint.Position.Y });

    /// <summary>Books as many jobs as it can carry for and sets off to the first shelf. False when there is nothing to fetch.</summary>
    protected bool TryStartCollecting()
    {
        for (var i = 0; i < jobs.Count && RequiredItemsCount() < Holder.MaxItemsCount; i++)
        {
            onTargetChosen?.Invoke(this, jobs[i]);

            // Going by the shelves leaves out of the plan whatever the post has no shelf for.
            for (var shelf = 0; shelf < Post.Shelves.Count; shelf++)
            {
                var type = Post.Shelves[shelf].ItemType;
                if (Post.ShelfOf(type) == Post.Shelves[shelf])
                {
                    AddToPlan(type, Math.Min(AmountToFetch(jobs[i], type), Holder.MaxItemsCount - RequiredItemsCount()));
                }
            }
        }

        return WalkToNextShelf();
    }

    /// <summary>The check while collecting: goes from shelf to shelf, and is false once the whole plan is carried.</summary>
    protected bool ContinueCollecting()
    {
        if (HasPlan && !IsFull && Holder.CountOf(plan[0].Type) < plan[0].Count)
        {
            return true;
        }

        plan.RemoveRange(0, Math.Min(1, plan.Count));
        return WalkToNextShelf();
    }

    /// <summary>Makes a job the <see cref="Target"/> and walks there, taking nothing on the way.</summary>
    protected void HeadFor(ItemsHolderBase job)
    {
        Target = job;
        Holder.AdditemCondition = TakesNothing;
        WalkTo(job);
    }

    /// <summary>The check while delivering: heads for the first job that wants something it carries. False when none does.</summary>
    protected bool ContinueDelivering()
    {
        foreach (var job in jobs)
        {
            if (!CarriesSomethingFor(job))
            {
                continue;
            }

            if (job != Target)
            {
                onTargetChosen?.Invoke(this, job);
                HeadFor(job);
            }

            return true;
        }

        return false;
    }

    protected override void OnEnable() => Holder.OnItemsCountUpdated += Holder_OnItemsCountUpdated;

    protected override void OnDisable() => Holder.OnItemsCountUpdated -= Holder_OnItemsCountUpdated;

    protected override void Update()
    {
        if (currentFramesPassed++ >= FramesToUpdateState && Post is not null)
        {
            currentFramesPassed = 0;
            CheckState();
        }
    }

    private void AddToPlan(TransferableItemType type, int count)
    {
        if (count <= 0)
        {
            return;
        }

        for (var i = 0; i < plan.Count; i++)
        {
            if (plan[i].Type == type)
            {
                plan[i] = (type, plan[i].Count + count);
                return;
            }
        }

        plan.Add((type, count));
    }

    private bool WalkToNextShelf()
    {
        Holder.AdditemCondition = HasPlan ? takesPlanned : TakesNothing;
        if (HasPlan)
        {
            WalkTo(Post.ShelfOf(plan[0].Type)!);
        }

        return HasPlan;
    }

    private bool CarriesSomethingFor(ItemsHolderBase job)
    {
        for (var i = 0; i < Holder.CurrentItems.Count; i++)
        {
            if (job.AmountWanted(Holder.CurrentItems[i].ItemType) > 0)
            {
                return true;
            }
        }

        return false;
    }

    private void Holder_OnItemsCountUpdated(int count) => anim.SetCarryingState(count > 0);
}
