using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Content.Tutorials;

/// <summary>The tutorial's table of steps, its floating arrow, and the anchors that each hotel gives it.</summary>
public sealed class TutorialContent : IContentModule
{
    // These steps open the storage room and its shelves, so a lesser step must not cut them short.
    private const int SupplyPriority = 2;

    // The lessons about buttons wait for those in the hotel, and make way for them.
    private const int ButtonPriority = 0;

    /// <summary>In launch order.</summary>
    private static readonly TutorialStateInfo[] Steps =
    [
        new(Step.FirstCustomerServe),
        new(Step.BuyNewRoom),
        new(Step.SecondCustomerServe),
        new(Step.ToiletFill, SupplyPriority, isRenewable: true),
        new(Step.VipServe),
        new(Step.SpecialGuestServe),
        new(Step.SecondHotelShow),
        new(Step.VendingServe, SupplyPriority, isRenewable: true),
        new(Step.PoolTowelsServe, SupplyPriority, isRenewable: true),
        new(Step.GoalButtonUse, ButtonPriority, isRenewable: true),
        new(Step.QuestsButtonUse, ButtonPriority, isRenewable: true),
        new(Step.PrestigeUpgrade, ButtonPriority, isRenewable: true),
    ];

    public void Register(AssetCatalog assets) => assets.AddTemplate(TutorialHotelRootsHelper.ArrowKey, TutorialArrow.New);

    public static TutorialData Data() => new()
    {
        tutorialTypes = [TutorialService.TutorialType.Hotel],
        states = [new(TutorialService.TutorialType.Hotel, [.. Steps.Select(info => info.state)])],
        statesInfos = [.. Steps],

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
            arrowMarkerIcon = Icons.Hand,
            tutorialsConditions =
            [
                new(Step.GoalButtonUse, new HotelLevelReachedCondition(1)),
                new(Step.PrestigeUpgrade, new HotelLevelReachedCondition(1)),
            ],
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
}
