/*
 * Registers templates for the two signs, the two attendants and each car in CarModels.All, and
 * sets up the posts where attendants work. Names tie these together: AttendantPost uses the name
 * of its kind as id and worker key, which must match a key from Register. Cars get their key from
 * CarKey both in Register and in CarKeys, so callers can pick one from that list. Cocktail is a
 * template of its own, outside the catalog.
 */
namespace Velvora.Content.Queues;

/// <summary>What the parking and the bar bring to life: cars, cocktails, attendants and the signs over waiting clients.</summary>
public sealed class QueueContent : IContentModule
{
    public const string ParkingSignKey = "ParkingIndicator";
    public const string BarSignKey = "BarIndicator";

    private const float SignMetres = 1.25f;
    private const float CarShadowRadius = 1.1f;

    /// <summary>
    /// Has to stay above Valet and Barman, whose initialisers read it, because static fields are
    /// set from top to bottom.
    /// </summary>
    private static readonly Color Gold = 0xFFC83D;

    /// <summary>
    /// The tool is a round sign on a stick. Its green disc is smaller but thicker than the white
    /// one, so it stands out from it and leaves a white rim of 0.16 - 0.12 = 0.04.
    /// </summary>
    private static readonly FigureLook Valet = new()
    {
        Skin = SkinTones.Deep,
        Hair = 0x2A2023,
        HairStyle = HairStyle.Short,
        Top = 0xFF9A2E,
        Bottom = 0x2B3A67,
        Gloves = Color.White,
        OnHead = Headwear.PeakedCap(0x2B3A67, Gold),
        OnTorso = Clothing.Stripes(0xF4F7FA),
        Tool = hand => hand
            .Tube(new(0, 0.05f, 0), new(0, -0.2f, 0), 0.025f, 0x2B3A67, 5)
            .Extrude(new(0, -0.3f, 0), Outline.Circle(0.16f, 10), 0.03f, Color.White)
            .Extrude(new(0, -0.3f, 0), Outline.Circle(0.12f, 10), 0.05f, 0x3FBF5A),
    };

    /// <summary>
    /// The shaker's lid starts where its body ends, at -0.16 + 0.26 = 0.1, and is slightly wider
    /// there, 0.115 against 0.11, so it overlaps like a cap.
    /// </summary>
    private static readonly FigureLook Barman = new()
    {
        Skin = SkinTones.Fair,
        Hair = 0x8A4A22,
        HairStyle = HairStyle.Quiff,
        Top = 0x6A3FA0,
        Bottom = 0x2C2F4A,
        OnHead = Headwear.Moustache(0x8A4A22),
        OnTorso = Clothing.ShirtFront(Color.White) + Clothing.BowTie(Gold),
        Tool = hand => hand
            .Cone(new(0, -0.16f, 0.08f), 0.08f, 0.26f, 0xDDE4EC, 0.11f, 8)
            .Cone(new(0, 0.1f, 0.08f), 0.115f, 0.12f, 0xB4BECB, 0.05f, 8),
    };

    /// <summary>
    /// Built once with the class and shared by every cocktail node. The drink ends at 0.18 + 0.22 =
    /// 0.4 with a radius of 0.2, which is where the torus of the rim lies.
    /// </summary>
    private static readonly Mesh CocktailMesh = new MeshBuilder()
        .Cone(Vector3.Zero, 0.12f, 0.05f, 0xE4F5FB, 0.025f, 8)
        .Cylinder(Vector3.Zero, 0.025f, 0.2f, 0xE4F5FB, 5)
        .Glowing(drink => drink.Cone(new(0, 0.18f, 0), 0.025f, 0.22f, 0xFF5FA2, 0.2f, 10), 0.4f)
        .Torus(new(0, 0.4f, 0), 0.2f, 0.018f, 0xE4F5FB, 10, 4)
        .Tube(new(0, 0.35f, 0), new(-0.12f, 0.62f, 0), 0.018f, 0x45C4F0, 4)
        .Extrude(new(0.19f, 0.43f, 0), Outline.Circle(0.09f, 8), 0.03f, 0xFFD83D)
        .Build();

    public static IReadOnlyList<string> CarKeys { get; } = [.. CarModels.All.Keys.Select(CarKey)];

    public static Template Cocktail { get; } = new(() => new Node(nameof(Cocktail)).Add(new MeshRenderer { Mesh = CocktailMesh }).Node);

    public void Register(AssetCatalog assets)
    {
        // Both dials are made here, outside the factories, so all signs of a kind share one.
        var car = ProgressSigns.Dial(Icons.Car, 0xBFD8F5);
        var cocktail = ProgressSigns.Dial(Icons.Cocktail, 0xFBC6DE);
        assets.AddTemplate(ParkingSignKey, () => ProgressSigns.Sign(car, SignMetres));
        assets.AddTemplate(BarSignKey, () => ProgressSigns.Sign(cocktail, SignMetres));
        assets.AddTemplate(nameof(UpgradeEventType.Parker), () => Attendant(Valet));
        assets.AddTemplate(nameof(UpgradeEventType.Barman), () => Attendant(Barman));
        foreach (var (name, shape) in CarModels.All)
        {
            // Declared inside the loop, so each car has its own. The mesh is built when the first
            // car of that name is made, and later ones reuse it.
            var mesh = new Lazy<Mesh>(() => new MeshBuilder().Add(shape).Build());
            assets.AddTemplate(CarKey(name), () => Car(name, mesh.Value));
        }
    }

    /// <summary>The post of a facility's attendant, whose id and template are named like its <paramref name="kind"/>.</summary>
    public static ParkerBase AttendantPost(SectionSite site, UpgradeEventType kind, Node waitPoint, Vector3 payZone)
    {
        var id = kind.ToString();
        var post = site.Root.Child(id);
        // Comes first because both the hotel's sale and the post refer to the upgrader.
        var upgrader = Upgraders.Fit(post, new ParkerUpgrader { workerKey = id }, kind, site.Built, payZone);
        site.Hotel.Register(id, new Sale(upgrader, [], []));
        return post.Add(new ParkerBase { Id = id, WaitPoint = waitPoint, upgrader = upgrader });
    }

    private static string CarKey(string name) => $"Cars/{name}";

    private static Node Car(string name, Mesh mesh)
    {
        var car = new Node(name);
        var body = car.Model("Body", mesh);
        // The follower sits on the car and the steering on the body, so the body turns by itself
        // while it is carried along. The shadows are children of the body and turn with it; two
        // circles at 0.7 to the front and rear cover a long shape that one would not.
        body.Add(new CarBody());
        body.Child("FrontShadow", new(0, 0, 0.7f)).Add(new BlobShadow { Radius = CarShadowRadius });
        body.Child("RearShadow", new(0, 0, -0.7f)).Add(new BlobShadow { Radius = CarShadowRadius });
        car.Add(new PointsFollower());
        return car;
    }

    private static Node Attendant(FigureLook look)
    {
        var attendant = new Node("Attendant");
        var figure = Figure.Create(look, FigureControllers.Worker);
        attendant.Attach(figure.Node);
        // Parker, collider and zone interaction belong to the outer node, with the figure as a
        // child that lends only its animator.
        attendant.Add(new Parker { animator = figure.Animator });

        // Zones notice only what can move.
        attendant.Add(new SphereCollider { IsTrigger = true, Moves = true });
        attendant.Add(new InteractionWithZone());
        return attendant;
    }
}
