namespace Velvora.Content.People;

/// <summary>The cleaner and the receptionist, and the cleaner's post.</summary>
public sealed class StaffContent : IContentModule
{
    private const string CleanerKey = "Cleaner";

    // Built ahead with the uniforms, since every uniform of the first cleaner hired wears it.
    private static readonly Lazy<Mesh> Skate = new(() => new MeshBuilder()
        .Box(new(0, -0.29f, 0.04f), new(0.18f, 0.06f, 0.34f), 0xFF5FA2, 0.02f)
        .Repeat(2, new(0, 0, 0.22f), axle => axle.Tube(new(-0.1f, -0.37f, -0.07f), new(0.1f, -0.37f, -0.07f), 0.06f, 0xFFD83D))
        .Build());

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(CleanerKey, RoomCleaner);
        StaffLooks.Cleaners.BuildAhead();
        BuiltAhead.Start(() => _ = Skate.Value);
        Figure.BuildAhead(StaffLooks.Receptionists);
        foreach (var (index, look) in StaffLooks.Receptionists.Index())
        {
            var key = Concierge.SkinKeyOf(ConciergeId.Reception_1 + index);
            assets.AddTemplate(key, () => Figure.Create(look, FigureControllers.Worker).Node.Add(new Passerby()).Node);
        }
    }

    /// <summary>Makes a node of its own a hallway's cleaner post. The caller gives its upgrader a pay zone.</summary>
    public static CleanerBasePoint CleanerPost(Node post, string id, Node waitPoint) => post.Add(new CleanerBasePoint
    {
        Id = id,
        CleanerWaitPoint = waitPoint,
        CleanerUpgrader = post.Add(new CleanerUpgrader
        {
            workerKey = CleanerKey,
            UpgradeEventType = UpgradeEventType.Cleaner,
            FloorZoneType = FloorZoneType.Cleaner,
            UpgradeType = FloorZoneType.CleanerUpgrade,
            AnalyticsPlacement = MoneySourceTarget.Cleaner_Upgrade,
        }),
    });

    /// <summary>Dresses a worker in a uniform for each level, with roller skates for the booster.</summary>
    public static (TAnimator Animator, WorkerSkinHandler Skins) Dress<TAnimator>(Node worker, Crew crew, Func<Animator, TAnimator> animate)
        where TAnimator : BaseMovementAnimator
    {
        List<Animator> uniforms = [.. crew.People[0].Select(look => Uniform(worker, look))];
        var animator = worker.Add(animate(uniforms[0]));
        return (animator, worker.Add(new WorkerSkinHandler
        {
            skins = uniforms,
            modelOf = crew.ModelOf,
            animator = animator,
            rollersVfxRoot = worker.Child("Exhaust", new(0, 0.15f, -0.2f)),
        }));
    }

    /// <summary>A worker who cleans, with the rules that <paramref name="rules"/> makes of its parts.</summary>
    public static Node Cleaning(string name, Crew crew, Func<CleanerAnimator, AIMovement, WorkerSkinHandler, CleaningWorker> rules)
    {
        var cleaner = new Node(name);
        var (animator, skins) = Dress(cleaner, crew, first => new CleanerAnimator { Anim = first });
        Walkers.AddPresence(cleaner);
        cleaner.Add(rules(animator, Walkers.AddMovement(cleaner, animator), skins));
        return cleaner;
    }

    private static Animator Uniform(Node worker, FigureLook look)
    {
        var figure = Figure.Create(look, FigureControllers.Worker);
        figure.Joint(FigureJoint.LeftShin).Model(WorkerSkinHandler.RollerName, Skate.Value).SetActive(false);
        figure.Joint(FigureJoint.RightShin).Model(WorkerSkinHandler.RollerName, Skate.Value).SetActive(false);
        worker.Attach(figure.Node).SetActive(false);
        return figure.Animator;
    }

    private static Node RoomCleaner() => Cleaning(CleanerKey, StaffLooks.Cleaners, (animator, movement, skins) =>
        new Cleaner { anim = animator, Movement = movement, skinHandler = skins });
}
