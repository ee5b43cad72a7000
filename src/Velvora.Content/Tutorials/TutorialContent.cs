using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Content.Tutorials;

/// <summary>The tutorial's table of steps, its floating arrow, and the anchors that each hotel gives it.</summary>
public sealed class TutorialContent : IContentModule
{
    private const float BobHeight = 0.45f;
    private const float BobSeconds = 0.5f;
    private const float PopSeconds = 0.35f;

    private static readonly Color ArrowGold = 0xFFC928;

    private static readonly Mesh ArrowMesh = new MeshBuilder()
        .Glowing(arrow => arrow
            .Extrude(Vector3.Zero, Silhouette(1), 0.26f, ArrowGold, 0.06f)
            .Extrude(new(0, -0.13f, 0), Silhouette(1.2f), 0.14f, Color.White, 0.04f), 0.55f)
        .Build();

    public void Register(AssetCatalog assets) => assets.AddTemplate(TutorialHotelRootsHelper.ArrowKey, Arrow);

    public static TutorialData Data() => new()
    {
        tutorialTypes = [TutorialService.TutorialType.Hotel],
        states = [new(TutorialService.TutorialType.Hotel, [Step.FirstCustomerServe, Step.BuyNewRoom, Step.SecondCustomerServe])],
        statesInfos = [new(Step.FirstCustomerServe), new(Step.BuyNewRoom), new(Step.SecondCustomerServe)],

        // Whoever has bought a room knows the way to the desk.
        tutorialStatesChunks = [new([Step.BuyNewRoom, Step.SecondCustomerServe])],
    };

    /// <summary>Adds a hotel's tutorial anchors. Both tutorial cameras look the way that the hotel's own does.</summary>
    public static TutorialHotelRootsHelper Roots(
        Node hotel,
        VirtualCamera mainCamera,
        Reception reception,
        Node entrance,
        Node deskSpot,
        RoomUpgrader? firstRoom)
    {
        var root = hotel.Child("Tutorial");
        return root.Add(new TutorialHotelRootsHelper
        {
            vcamera = CameraLike(root, "Camera", mainCamera),
            straightCamera = CameraLike(root, "StraightCamera", mainCamera),
            Reception = reception,
            HotelEntrancePoint = entrance,
            ReceptionStartPoint = deskSpot,
            FirstUnlockRoom = firstRoom,
        });
    }

    private static VirtualCamera CameraLike(Node root, string name, VirtualCamera like)
    {
        var node = root.Child(name);
        node.LocalRotation = Rotations.Look(-like.FollowOffset);
        node.SetActive(false);
        return node.Add(new VirtualCamera
        {
            FollowOffset = like.FollowOffset,
            TrackedObjectOffset = like.TrackedObjectOffset,
            Priority = like.Priority + 1,
        });
    }

    private static Node Arrow()
    {
        var arrow = new Node("TutorialArrow");
        var model = arrow.Model("Model", ArrowMesh, new(0, -1.9f, 0));
        arrow.Add(new OnAppear(() =>
        {
            model.LocalRotation = Rotations.Euler(25, Camera.Main?.Node.Yaw ?? 0, 0);
            model.LocalScale = Vector3.Zero;
            model.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
            model.TweenLocalPosition(model.LocalPosition + new Vector3(0, BobHeight, 0), BobSeconds).WithEase(Ease.InOutSine).Looping(yoyo: true);
        }));
        return arrow;
    }

    private static Vector2[] Silhouette(float size) => Array.ConvertAll<Vector2, Vector2>(
        [new(0, 0), new(0.55f, 0.62f), new(0.23f, 0.62f), new(0.23f, 1.15f), new(-0.23f, 1.15f), new(-0.23f, 0.62f), new(-0.55f, 0.62f)],
        point => point * size);
}
