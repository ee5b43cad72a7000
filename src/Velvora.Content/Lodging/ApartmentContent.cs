namespace Velvora.Content.Lodging;

/// <summary>What makes a furnished room an apartment: its dirt, its darkness at night and its signs.</summary>
public static class ApartmentContent
{
    private const string DirtName = "Dirt";
    private const float ZoneRadius = 0.85f;
    private const float SignHeight = 1.35f;
    private const float ShadeLift = 0.04f;
    private const float PopSeconds = 0.3f;

    /// <summary>From a bed's middle to where snores rise without crossing the sleeper's face, whichever way the bed stands.</summary>
    private static readonly Vector3 BesidePillow = new(0.6f, 0.4f, 0.7f);

    private static readonly Color Caution = 0xFFCF2E;

    private static readonly AnimatorController DirtStates = new(
        new("Dirty") { While = "IsDirty", Behaviour = new AnimationStateItemTracker { itemsToActivate = [DirtName] } },
        new("Clean"));

    private static readonly Mesh StandHere = new MeshBuilder()
        .Disc(new(0, 0.06f, 0), 0.56f, Color.White.WithAlpha(0.25f), 24)
        .Ring(new(0, 0.06f, 0), 0.56f, 0.66f, Color.White.WithAlpha(0.95f), 24)
        .Build();

    private static readonly Mesh CautionStand = new MeshBuilder()
        .Glowing(lit => lit.MirrorZ(stand => stand.Turned(new(0, 0, -0.42f), new(22, 0, 0), CautionLeaf)), 0.7f)
        .Build();

    private static readonly Mesh Night = new MeshBuilder().Floor(Vector3.Zero, Vector2.One, Color.Hex(0x2A2F9A).WithAlpha(0.3f)).Build();

    /// <summary>Makes the node of a room's upgrader an apartment.</summary>
    /// <param name="inside">The middle of the room, shown once it is bought.</param>
    /// <param name="size">The room's width, the height of its walls and its length.</param>
    /// <param name="bedSpot">Where the guest stands beside the bed, which needs a <see cref="RestSpot"/>.</param>
    /// <param name="signPosition">Where in <paramref name="inside"/> the stand that warns of dirt goes: outside the door.</param>
    public static Apartment Add(RoomUpgrader upgrader, string id, Node inside, Vector3 size, Node bedSpot, Vector3 signPosition)
    {
        var night = Hidden(inside.Child("LightOff"));
        var shade = night.Child("Shade", new(0, size.Y + ShadeLift, 0));
        shade.LocalScale = size with { Y = 1 };
        shade.Add(new MeshRenderer { Mesh = Night, IsTransparent = true, IsUnlit = true });

        var sign = Hidden(inside.Model("CleaningSign", CautionStand, signPosition));
        sign.Add(new PopIn(PopSeconds));
        sign.Add(new FloorSign());

        var sparkle = Hidden(inside.Child("Sparkle", Vector3.UnitY));
        sparkle.LocalScale = new Vector3(2);
        sparkle.Add(new ParticleEmitter { Style = ParticleStyles.Glints });
        sparkle.Add(new AutoDisable { time = 1.5f });

        var bed = inside.FindBelow<RestSpot>(includeInactive: true)?.Node ?? bedSpot;
        var snoring = night.Child("Snoring");
        snoring.Position = (bed.Position with { Y = size.Y }) + BesidePillow;
        return upgrader.Node.Add(new Apartment
        {
            Id = id,
            Upgrader = upgrader,
            bedEnterPosition = bedSpot,
            LightOff = night,
            cleaningSign = sign,
            fxClean = sparkle,
            sleepVfxRoot = snoring,
        });
    }

    /// <summary>Adds a place that gets dirty. <paramref name="dirt"/> is its mess, already placed; it shows only while dirty.</summary>
    /// <param name="spot">Where one stands to clean it: walkable, and under the room.</param>
    public static Furniture DirtySpot(Node spot, Node dirt)
    {
        var zone = Zone(spot, dirt);
        return spot.Add(new Furniture { Id = spot.Name, CleaningZone = zone });
    }

    /// <summary>The zone of a <see cref="DirtySpot"/> alone. Its effects play for as long as it is dirty.</summary>
    public static CleaningZone Zone(Node spot, Node dirt, params List<CleaningZoneWithVfx.ItemVfxInfo> effects)
    {
        var shown = Hidden(spot.Child(DirtName));
        dirt.SetParent(shown, keepWorldPlace: true);
        shown.Child("Ring").Add(new MeshRenderer { Mesh = StandHere, IsTransparent = true, IsUnlit = true });

        var mess = spot.ToLocal(dirt.Position).Flat();
        return spot.Add(new CleaningZoneWithVfx
        {
            additionalDirtyItems = effects,
            triggerZone = spot.Add(new SphereCollider { IsTrigger = true, Radius = ZoneRadius }),
            delay = 0.1f,
            timeToActivate = 1,
            animator = spot.Add(new Animator { Controller = DirtStates, Joints = [] }),
            targetPoint = spot.Child("Worker", yaw: Rotations.YawOf(mess)),
            clearIndicatorRoot = spot.Child("Sign", mess with { Y = SignHeight }),
            fx = spot.Child("Poof", mess with { Y = 0.5f }),
        });
    }

    private static void CautionLeaf(MeshBuilder leaf) => leaf
        .Extrude(Vector3.Zero, [new(-0.4f, 0), new(0.4f, 0), new(0.29f, 1.14f), new(-0.29f, 1.14f)], 0.05f, Caution, 0.015f)
        .Box(new(0, 0.7f, -0.03f), new(0.13f, 0.44f, 0.02f), UiColors.Ink, 0)
        .Box(new(0, 0.3f, -0.03f), new(0.13f, 0.13f, 0.02f), UiColors.Ink, 0);

    private static Node Hidden(Node node)
    {
        node.SetActive(false);
        return node;
    }
}
