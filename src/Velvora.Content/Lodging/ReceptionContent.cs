namespace Velvora.Content.Lodging;

/// <summary>What makes a row of desks a reception: the player's plate, the receptionists' places and the heads of the lines.</summary>
public static class ReceptionContent
{
    private static readonly Vector2 PlateSize = new(1.9f, 1.7f);

    private static readonly AnimatorController PlateStates = new(new("Bouncing", Bounce) { While = "isBouncing" }, new("Still"));

    private static readonly Sprite Plate = Pen.Picture(100 * PlateSize.X, 100 * PlateSize.Y, pen => pen
        .Box(0, 0, 190, 170, 34, Color.White)
        .Box(10, 10, 170, 150, 25, 0x3F7FD9)
        .Stamp(Icons.Bell, 95, 85, 110));

    /// <summary>Makes a node the reception. The caller gives its upgrader a pay zone.</summary>
    /// <param name="playerSpot">Where the player stands to serve the first desk.</param>
    /// <param name="desks">In the order of their opening.</param>
    public static Reception Add(Node node, string id, StackOfMoney stack, Node playerSpot, IReadOnlyList<Desk> desks)
    {
        var plate = playerSpot.Child("Plate", new(0, 0.05f, 0));
        WorldCanvas.AddSprite(plate, Plate, PlateSize.X, Vector3.Zero, WorldFacing.Floor);
        return node.Add(new Reception
        {
            Id = id,
            stack = stack,
            concierges = [.. desks.Select((desk, index) => Receptionist(desk, IdOf(index)))],
            positions = [.. desks.Select((desk, index) => new QueueEndPosition(IdOf(index), LineHead(desk)))],
            lobbyBorderAnimator = playerSpot.Add(new Animator { Controller = PlateStates, Joints = [plate] }),
            zone = playerSpot.Add(new ReceptionZone
            {
                isForPlayerOnly = true,
                triggerZone = playerSpot.Add(new BoxCollider { IsTrigger = true, Size = new(PlateSize.X, 2, PlateSize.Y) }),
            }),
            upgrader = node.Add(new ReceptionUpgrader
            {
                UpgradeEventType = UpgradeEventType.Reception,
                FloorZoneType = FloorZoneType.Receptionist,
                UpgradeType = FloorZoneType.Receptionist,
                AnalyticsPlacement = MoneySourceTarget.Reception_Upgrade,
            }),
        });
    }

    private static ConciergeId IdOf(int index) => ConciergeId.Reception_1 + index;

    private static Concierge Receptionist(Desk desk, ConciergeId id)
    {
        var place = desk.StaffSpot.Child("Receptionist");
        place.SetActive(false);
        place.LookAt(desk.GuestSpot.Position);
        return place.Add(new Concierge { Id = id });
    }

    // A line runs against its head's right axis, so that axis must point across the desk.
    private static Node LineHead(Desk desk) => desk.GuestSpot.Child("LineHead", yaw: -90);

    private static void Bounce(Span<JointPose> pose, Animator animator) =>
        pose[0].Scale = new Vector3(1.08f + (0.08f * MathF.Sin(animator.StateTime * 7)));

    /// <summary>One desk: where the first guest of its line stands, facing it, and where its hired receptionist stands.</summary>
    public sealed record Desk(Node GuestSpot, Node StaffSpot);
}
