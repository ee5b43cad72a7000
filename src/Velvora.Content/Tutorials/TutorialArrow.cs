/*
 * Builds a floating pointer as a node with a model child, then places, turns and scales that child
 * in each Update. New starts the model at zero scale, so that it grows into view. OnFirstFrame
 * decides once whether a cleaning sign is near, and Update reads that choice. Both look up the
 * Hotel above the node, so the arrow must hang under one before its first frame.
 */
namespace Velvora.Content.Tutorials;

/// <summary>The golden arrow that bobs over a spot, and shrinks away while the player stands there or behind it.</summary>
internal sealed class TutorialArrow : Component
{
    private const float TipHeight = 1.5f;
    private const float TipHeightOverSign = 2.1f;
    private const float ScaleOverSign = 0.7f;
    private const float ScaleBeforePlayer = 0.5f;
    private const float HiddenDepth = 2.7f;
    private const float BobHeight = 0.22f;
    private const float BobSeconds = 1f;
    private const float Lean = 25;
    private const float PopSeconds = 0.3f;
    private const float PlayerRadius = 1f;

    /// <summary>
    /// The tip lies at the origin, so the model's position is the tip's, and shrinking closes onto
    /// it.
    /// </summary>
    private static readonly Vector2[] Silhouette =
        [new(0, 0), new(0.55f, 0.62f), new(0.23f, 0.62f), new(0.23f, 1.15f), new(-0.23f, 1.15f), new(-0.23f, 0.62f), new(-0.55f, 0.62f)];

    private static readonly Mesh Shape = new MeshBuilder()
        .Glowing(
            arrow => arrow
                .Extrude(Vector3.Zero, Silhouette, 0.26f, 0xFFC928, 0.06f)
                .Extrude(new(0, -0.14f, 0), [.. Silhouette.Select(point => point * 1.2f)], 0.14f, UiColors.Ink, 0.04f),
            0.55f)
        .Build();

    public required Node model;

    private float age;
    private float size;
    private float scale = 1;
    private bool isOverSign;

    public static Node New()
    {
        var arrow = new Node(TutorialHotelRootsHelper.ArrowKey);
        var model = arrow.Model("Model", Shape);
        model.LocalScale = Vector3.Zero;
        return arrow.Add(new TutorialArrow { model = model }).Node;
    }

    // Dirt has a sign of its own, and several spots lie close together.
    protected override void OnFirstFrame() => isOverSign = Node.FindAbove<Hotel>()!.Node.FindAllBelow<CleaningZone>()
        .Exists(dirt => (dirt.clearIndicatorRoot.Position - Node.Position).Flat().Length() < PlayerRadius);

    protected override void Update()
    {
        var hotel = Node.FindAbove<Hotel>()!;
        var toPlayer = (hotel.playerCharacter.Node.Position - Node.Position).Flat();
        var isInTheWay = toPlayer.Length() < PlayerRadius;
        // Measured on the world's axes: a player at X 0.5 and Z 2 from the arrow counts as hidden,
        // one at Z -2 does not.
        var hidesPlayer = Math.Abs(toPlayer.X) < PlayerRadius && toPlayer.Z is > 0 and < HiddenDepth;
        // The rate is 1 per 0.3 seconds, so going from 1 to 0.5 takes 0.15 seconds.
        scale = VectorMath.MoveTowards(scale, hidesPlayer ? ScaleBeforePlayer : isOverSign ? ScaleOverSign : 1, Time.Delta / PopSeconds);
        age += Time.Delta;
        size = VectorMath.MoveTowards(size, isInTheWay ? 0 : 1, Time.Delta / PopSeconds);
        model.LocalScale = new Vector3(Ease.OutBack.At(size) * scale);
        model.Rotation = Rotations.Euler(Lean, hotel.WorldCamera.Node.Yaw, 0);
        // Away from signs the tip sinks with the scale, from 1.5 to 0.75 at half size.
        var height = isOverSign ? TipHeightOverSign : TipHeight * scale;
        model.Position = Node.Position with { Y = height + (BobHeight * MathF.Sin(age * MathF.Tau / BobSeconds)) };
    }
}
