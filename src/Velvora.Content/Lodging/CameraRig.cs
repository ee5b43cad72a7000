namespace Velvora.Content.Lodging;

/// <summary>A hotel's cameras: the one that follows the player, the one for choosing a room's design, and the one for shows.</summary>
public sealed record CameraRig(CameraController Controller, UpgradeUnlockVisualHandler Shows)
{
    public const float Pitch = 50;
    public const float Yaw = -12;

    /// <summary>Makes the player about a tenth of the window's height.</summary>
    public const float Distance = 30;

    public Camera WorldCamera => Controller.camera;

    public Camera RoomUpgradeCamera => Controller.UpgradeCamera;

    public VirtualCamera PlayerView => Controller.VirtualCamera;

    public static CameraRig Add(Node hotel, Lighting lighting)
    {
        var rig = hotel.Child("Cameras");
        var controller = rig.Add(new CameraController
        {
            camera = Aimed(rig, "WorldCamera", isActive: true).Add(new Camera { Lighting = lighting }),
            UpgradeCamera = Aimed(rig, "RoomUpgradeCamera", isActive: false).Add(new Camera { Lighting = lighting }),
            VirtualCamera = Aimed(rig, "PlayerView", isActive: true).Add(Framing(priority: -1)),
        });
        rig.Add(new WideWindowZoom(controller.camera));
        var showView = Aimed(rig, "ShowView", isActive: false).Add(Framing(priority: 0));
        return new CameraRig(controller, rig.Add(new UpgradeUnlockVisualHandler { upgradeCamera = showView }));
    }

    /// <summary>A view, switched off, that frames a point at an offset from whatever it follows.</summary>
    public static VirtualCamera SideView(Node parent, Vector3 offset)
    {
        var view = Aimed(parent, "SideView", isActive: false).Add(Framing(priority: 0));
        view.FollowOffset += offset;
        view.TrackedObjectOffset = offset;
        return view;
    }

    private static Node Aimed(Node rig, string name, bool isActive)
    {
        var node = rig.Child(name, VirtualCamera.OffsetFor(Pitch, Yaw, Distance));
        node.LocalRotation = Rotations.Euler(Pitch, Yaw, 0);
        node.SetActive(isActive);
        return node;
    }

    private static VirtualCamera Framing(int priority) => new()
    {
        FollowOffset = VirtualCamera.OffsetFor(Pitch, Yaw, Distance),
        Priority = priority,
    };
}
