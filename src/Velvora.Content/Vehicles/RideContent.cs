namespace Velvora.Content.Vehicles;

/// <summary>The rides' templates, their pickup points and pictures, and the places that a skin keeps for them.</summary>
public sealed class RideContent : IContentModule
{
    /// <summary>A small ride is enlarged towards this length while it stands on offer.</summary>
    private const float ShownLength = 1.6f;

    private const float MostEnlarged = 1.7f;

    /// <summary>
    /// A ride is held to its rider's width, which still fits the narrow lanes to what must be reached, such as that between a bed and
    /// the wall where a dirty spot waits; so it keeps its nose and tail clear, and a wide one brushes what it passes.
    /// </summary>
    private const float WidestHalf = 0.35f;

    private static readonly Dictionary<TransportType, Sprite> Pictures = RideCatalog.All.ToDictionary(ride => ride.Type, Portrait);

    private static readonly Dictionary<TransportType, Lazy<Footprint>> Footprints =
        RideCatalog.All.ToDictionary(ride => ride.Type, ride => new Lazy<Footprint>(() => Measure(ride)));

    public static Sprite Picture(TransportType type) => Pictures[type];

    /// <summary>A skin that sits on a ride and waves.</summary>
    public static Sprite Picture(TransportType type, PlayerSkinType skin) => MeshPicture.Of(
        () =>
        {
            var ride = RideCatalog.All.First(design => design.Type == type);
            var transport = Create(ride);
            var rider = Figure.Create(PlayerLooks.All[skin], FigureControllers.Worker);
            transport.charRoot.Attach(rider.Node);
            transport.TransportAnimator.Anim.Freeze(ride.Motion);
            rider.Animator.Freeze((pose, animator) =>
            {
                ride.Rider(pose, animator);
                pose[FigureJoint.Head].Angles = new Vector3(-14, -14, 0);
                pose[FigureJoint.RightArm].Angles = new Vector3(0, 0, 110);
                pose[FigureJoint.RightForearm].Angles = new Vector3(0, 0, 30);
            });
            return transport.Node.BakeModels();
        },
        yaw: 30,
        pitch: 24,
        UiColors.Ink);

    public static string PictureKey(TransportType type) => $"Rides/{type}/Picture";

    public static string PointKey(TransportType type) => $"Rides/{type}/Point";

    public static string RideKey(TransportType type) => $"Rides/{type}";

    public static CharacterTransport Create(RideDesign ride)
    {
        var (node, joints) = Model(ride);
        var body = joints[0];
        foreach (var (place, style) in ride.Effects)
        {
            body.Child("Effect", place).Add(new ParticleEmitter { Style = style });
        }

        // A worn ride has its wearer's shadow; any other gives it to its rider.
        if (ride.WornOn is null)
        {
            node.Add(new BlobShadow { Radius = 0.65f });
        }

        var animator = node.Add(new Animator { Controller = new(new AnimatorState("Movement", ride.Motion)), Joints = joints });
        return node.Add(new CharacterTransport
        {
            Type = ride.Type,
            SpeedScaler = ride.Speed,
            charRoot = body.Child("Seat", ride.Seat - (Vector3.UnitY * Figure.HipHeight)),
            TransportAnimator = node.Add(new PlayerAnimator { Anim = animator, disableOffScreen = false }),
            NewCharAnimator = new(Riding(ride)),
            Footprint = Footprints[ride.Type].Value,
        });
    }

    /// <summary>The piles' places hang on the hips, and so rise and fall with rider and ride.</summary>
    public static PlayerCarryingOnTransportHandler Anchors(Node skin, Figure figure)
    {
        var inArms = Figure.CarryPoint - (Vector3.UnitY * Figure.HipHeight);
        var hips = figure.Joint(FigureJoint.Hips);
        var points = RideCatalog.All.ToDictionary(ride => ride.Type, ride => Anchor(hips, (ride.Rack - ride.Seat) ?? inArms));
        points[TransportType.None] = Anchor(skin, Figure.CarryPoint / PlayerContent.SkinScale);
        return skin.Add(new PlayerCarryingOnTransportHandler
        {
            points = points,
            rootForTransport = RideCatalog.All.Where(ride => ride.WornOn is not null)
                .ToDictionary(ride => ride.Type, ride => figure.Joint(ride.WornOn!.Value)),
        });
    }

    public static TransportUiController Bubble(Node bubbles) => bubbles.Add(new TransportUiController
    {
        notificationRoot = bubbles,
        transportTemplate = new Template(() => TimerBubble.New(null)),
    });

    public void Register(AssetCatalog assets)
    {
        foreach (var ride in RideCatalog.All)
        {
            assets.Add(PictureKey(ride.Type), () => Picture(ride.Type));
            assets.AddTemplate(RideKey(ride.Type), () => Create(ride).Node);
            assets.AddTemplate(PointKey(ride.Type), () => Point(ride));
        }
    }

    /// <summary>What is worn on the back is shown from behind, and what is flat from higher up.</summary>
    private static Sprite Portrait(RideDesign ride) => MeshPicture.Of(
        () => Create(ride).Node.BakeModels(),
        yaw: ride.WornOn == FigureJoint.Torso ? 160 : 52,
        pitch: ride.Type is TransportType.Carpet or TransportType.Wings ? 48 : 24,
        UiColors.Ink);

    private static Node Anchor(Node parent, Vector3 place)
    {
        var anchor = parent.Child("PilePlace", place);
        anchor.LocalScale = new Vector3(1 / PlayerContent.SkinScale);
        return anchor;
    }

    /// <summary>The ride's meshes on their joints, at the size that it is ridden at.</summary>
    private static (Node Node, Node[] Joints) Model(RideDesign ride)
    {
        var node = new Node(ride.Type.ToString());
        var body = node.Child("Body");
        Node[] joints = [body, .. ride.Pivots.Select(pivot => body.Child("Part", pivot))];
        node.Add(new JointedMeshRenderer { Mesh = ride.Mesh, Joints = joints });

        // A worn ride has its wearer's size.
        if (ride.WornOn is null)
        {
            node.LocalScale = new Vector3(PlayerContent.SkinScale);
        }

        return (node, joints);
    }

    /// <summary>What a worn ride spreads beyond its wearer is reckoned about the wearer's foot.</summary>
    private static Footprint Measure(RideDesign ride)
    {
        var bounds = Model(ride).Node.BakeModels().Bounds;
        var scale = ride.WornOn is null ? 1 : PlayerContent.SkinScale;
        var halfWidth = Math.Max(-bounds.Min.X, bounds.Max.X) * scale;
        return new Footprint(Math.Min(halfWidth, WidestHalf), bounds.Max.Z * scale, -bounds.Min.Z * scale);
    }

    private static AnimatorState Riding(RideDesign ride) => new("Riding", (pose, animator) =>
    {
        StandingMotions.Idle(pose, animator);
        ride.Rider(pose, animator);
        if (ride.Rack is null && animator.GetBool("HasBoxes"))
        {
            pose[FigureJoint.Torso].Angles = default;
            StandingMotions.Carry(pose);
        }
    })
    {
        Behaviour = ride.WornOn is null ? new OffTheFloor() : null,
    };

    private static Vector3 SizeOf(Node model) => model.FindAllBelow<MeshRenderer>(includeInactive: true)
        .SelectMany(part => (Vector3[])[part.Node.ToWorld(part.Mesh.Bounds.Min), part.Node.ToWorld(part.Mesh.Bounds.Max)])
        .Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner))
        .Size;

    private static Node Point(RideDesign ride)
    {
        var point = new Node("RideOffer");
        var look = point.Child("Look");
        var stand = look.Child("Stand").Add(new Hover()).Node;
        var isOnBack = ride.WornOn == FigureJoint.Torso;
        var model = Create(ride).Node;
        var size = SizeOf(model);
        var shown = stand.Child("Ride", isOnBack ? new(0, 0.6f, 0.4f) : default, isOnBack ? 0 : 88);
        shown.LocalScale = new Vector3(Math.Clamp(ShownLength / Math.Max(size.Y, Math.Max(size.X, size.Z)), 1, MostEnlarged));
        shown.Attach(model);

        // A ride seen from its front is a sliver, so it shows its side however its hallway is turned.
        look.Add(new FloorSign());
        OfferContent.Sign(look, Icons.Play, Tone.Blue, 2.7f);
        return point.Add(new TransportOfferPoint { scaleRoot = look, Zone = ZoneParts.Fill(point, default, null, radius: 1.1f) }).Node;
    }

    /// <summary>Takes away the figure's own shadow spot, which would hang in the air under the seat.</summary>
    private sealed class OffTheFloor : IStateBehaviour
    {
        public void OnStateEnter(Animator animator) => animator.Joints[FigureJoint.Root].Get<BlobShadow>().Enabled = false;

        public void OnStateExit(Animator animator) => animator.Joints[FigureJoint.Root].Get<BlobShadow>().Enabled = true;
    }
}
