namespace Velvora.Engine.Cameras;

/// <summary>Moves the main camera to the virtual camera that has the view, blending whenever that or its target changes.</summary>
internal sealed class CameraDirector
{
    private VirtualCamera? live;
    private Node? liveTarget;
    private (Vector3 Position, Quaternion Rotation) pose;
    private (Vector3 Position, Quaternion Rotation) blendStart;
    private float blendProgress = 1;

    public CameraDirector() => Runtime.Current.Loop.On(FramePhase.Cameras, () => Direct(Time.Delta));

    public static CameraDirector Current => Runtime.Slot<CameraDirector>();

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<VirtualCamera> VirtualCameras { get; } = [];

    public void CutIfLive(VirtualCamera virtualCamera)
    {
        if (Camera.Main is { } camera && Choose(camera) == virtualCamera)
        {
            live = null;
            Direct(0);
        }
    }

    private void Direct(float seconds)
    {
        foreach (var virtualCamera in VirtualCameras)
        {
            virtualCamera.Track(seconds);
        }

        if (Camera.Main is not { } camera || Choose(camera) is not { } chosen)
        {
            return;
        }

        if (chosen != live || chosen.Follow != liveTarget)
        {
            // A new scene's first view, and a camera's first target, have nothing sensible to blend from.
            var cuts = live is null || live.Node.Scene != chosen.Node.Scene || (chosen == live && liveTarget is null);
            (live, liveTarget, blendStart, blendProgress) = (chosen, chosen.Follow, pose, cuts ? 1 : 0);
        }

        blendProgress = chosen.BlendSeconds > 0 ? Math.Min(blendProgress + seconds / chosen.BlendSeconds, 1) : 1;
        pose = (chosen.Node.Position, chosen.Node.Rotation);
        if (blendProgress < 1)
        {
            var eased = blendProgress * blendProgress * (3 - 2 * blendProgress);
            pose = (Vector3.Lerp(blendStart.Position, pose.Position, eased), Quaternion.Slerp(blendStart.Rotation, pose.Rotation, eased));
        }

        (camera.Node.Position, camera.Node.Rotation) = pose;
    }

    private VirtualCamera? Choose(Camera camera)
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCameras)
        {
            if (camera.FollowsVirtualCameras && camera.Shows(candidate.Node) && (best is null || candidate.Priority >= best.Priority))
            {
                best = candidate;
            }
        }

        return best;
    }
}
