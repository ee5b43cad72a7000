/*
 * Builds a cabin on a given node, as a machine or as a toilet stall, and picks the controller for
 * a row of them. The style decides both, through two separate values: the takeaway picks the
 * controller, the machine prop picks the build. Both builds end in the same fitting step, which
 * adds the standing spot, the sign and the supply holder before it attaches the cabin.
 */
namespace Velvora.Content.Supplies;

/// <summary>Single cabins. Each stands with its back to a wall at the node's origin, and is used from -Z.</summary>
public static class CabinParts
{
    private const float DoorSwing = 100;
    private const float SwingSeconds = 0.22f;
    private const float SignHeight = 2.5f;
    private const float DropReach = 0.45f;

    /// <summary>
    /// The trigger's state is shorter by the 0.22 seconds of a blend, which leaves time within the
    /// cabin's door time for the swing back. Shut has no condition and no pose, so it is what
    /// remains when neither of the others applies.
    /// </summary>
    private static readonly AnimatorController Door = new(
        new("Swinging", Open)
        {
            Trigger = ToiletCabin.DoorTrigger,
            Seconds = ToiletCabin.DoorSeconds - SwingSeconds,
            BlendSeconds = SwingSeconds,
        },
        new("Held", Open) { While = StallDoorOpener.Held, BlendSeconds = SwingSeconds },
        new("Shut") { BlendSeconds = SwingSeconds });

    /// <summary>
    /// Tests the takeaway and not the machine, so a style has to set both or neither; otherwise the
    /// row's controller and its cabins would not match.
    /// </summary>
    public static CabinsRoomController Row(CabinStyle style) => style.Takeaway is not { } takeaway
        ? new ToiletController()
        : new VendingController { canPrefab = () => new Node("Takeaway").Add(new MeshRenderer { Mesh = takeaway }).Node };

    public static BaseCabin Cabin(Node node, Scenery scenery, CabinStyle style) =>
        style.Machine is { } prop ? Machine(node, scenery, style, prop) : Stall(node, scenery, style);

    /// <summary>
    /// The stock is looked up by name, so each machine prop needs a second mesh: CoffeeMachine goes
    /// with CoffeeMachineStock.
    /// </summary>
    private static BaseCabin Machine(Node node, Scenery scenery, CabinStyle style, string prop)
    {
        var middle = new Vector3(0, 0, -0.65f);
        scenery.Prop(node, prop, middle);
        return Fit(node, new VendingCabin { cans = scenery.Decor(node, $"{prop}Stock", middle) }, style, middle, new(0, 0, -1.8f));
    }

    private static BaseCabin Stall(Node node, Scenery scenery, CabinStyle style)
    {
        const float depth = ToiletProps.StallDepth;
        scenery.Decor(node, nameof(ToiletProps.ToiletStall));
        // Only the two sides are blocked, each 0.1 thick and as deep as the stall; the front stays
        // open for walking in.
        Scenery.Block(node, FloorArea.Around(new(ToiletProps.StallWidth / 2, 0, -depth / 2), new(0.1f, depth)));
        Scenery.Block(node, FloorArea.Around(new(-ToiletProps.StallWidth / 2, 0, -depth / 2), new(0.1f, depth)));
        node.Add(new BoxCollider
        {
            Center = new(0, 1, -depth / 2),
            Size = new(ToiletProps.StallWidth, 2, depth),
            LetsWalkersThrough = true,
        });
        node.Child("Seat", new(0, 0.44f, -0.68f), 180).Add(new RestSpot());

        // The node sits at the door's edge, half a door width from the middle, so that turning it
        // swings the door on a hinge.
        var door = node.Model("Door", scenery.MeshOf(nameof(ToiletProps.StallDoor)), new(-ToiletProps.DoorWidth / 2, 0, -depth));
        var stripe = scenery.Decor(node, nameof(ToiletProps.BarrierTape), new(0, 0, -depth - 0.14f));
        stripe.SetActive(false);
        var animator = node.Child("Hinge").Add(new Animator { Controller = Door, Joints = [door] });
        var cabin = new ToiletCabin { animator = animator, redStripe = stripe };
        // The opener reads the cabin's animator and client point in its updates; the point is only
        // set by the fitting below.
        node.Add(new StallDoorOpener(cabin));
        return Fit(node, cabin, style, new(0, 0, -0.9f), new(0, 0, -depth - 0.8f));
    }

    /// <summary>
    /// One front point serves as the guest's place, the drop mark and the centre of the holder's
    /// reach, so moving it moves all three. Only X and Z of the middle count, since the sign and
    /// the items bring their own heights. The cabin is attached last, when its fields are filled.
    /// </summary>
    private static BaseCabin Fit(Node node, BaseCabin cabin, CabinStyle style, Vector3 middle, Vector3 front)
    {
        cabin.ClientPoint = StandingSpot.At(node, "Front", front);
        cabin.indicatorRoot = SupplySigns.Empty(node, style.Supply, middle with { Y = SignHeight });
        cabin.resourceTarget = SupplySigns.DropMark(node, front);
        cabin.ResourceHolder = node.Add(new TargetAmountHolder
        {
            HolderType = style.Holder,
            ItemsRoot = node.Child("Items", middle with { Y = 0.8f }),
            InteractionHandler = HolderParts.Reach(node, front, DropReach),
            maxItemsAmount = 1,
            canAddFromTypes = [ItemsHolderType.Player, ItemsHolderType.Supplier],
        });
        return node.Add(cabin);
    }

    /// <summary>
    /// Writes to the first joint, so the door has to stay first in the animator's list.
    /// </summary>
    private static void Open(Span<JointPose> pose, Animator animator) => pose[0].Angles.Y = DoorSwing;
}
