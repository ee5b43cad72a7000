namespace Velvora.Engine.Cameras;

/// <summary>
/// Looks along its node's forward direction at its own scene and the persistent one. Screen pixels and viewport coordinates start
/// bottom left, and their third part is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is drawn: of those enabled, the one enabled last.</summary>
    public static Camera? Main => CameraDirector.Current.Cameras is [.., var last] ? last : null;

    /// <summary>The vertical angle in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 2;

    public float Far { get; set; } = 300;

    public Lighting Lighting { get; set; } = Lighting.Day;

    /// <summary>Whether the virtual cameras of its scene move it.</summary>
    public bool FollowsVirtualCameras { get; set; } = true;

    public float Aspect => Display.Current.Size.X / Display.Current.Size.Y;

    public CameraView View
    {
        get
        {
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);
            return new CameraView(Node.Rotation, Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up) * projection);
        }
    }

    public bool Shows(Node node) => node.Scene == Node.Scene || node.Scene == Stage.Current.Persistent;

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var span = SpanAt(local.Z == 0 ? float.Epsilon : local.Z);
        return new Vector3(local.X / span.X + 0.5f, local.Y / span.Y + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var across = (point.AsVector2() - new Vector2(0.5f)) * SpanAt(point.Z);
        return Node.Position + Vector3.Transform(new Vector3(across, point.Z), Node.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Display.Current.Size, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(Display.Current.Size, 1));

    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorldPoint(new Vector3(point, Near));
        return new Ray(near, Vector3.Normalize(ScreenToWorldPoint(new Vector3(point, Far)) - near));
    }

    protected override void OnEnable() => CameraDirector.Current.Cameras.Add(this);

    protected override void OnDisable() => CameraDirector.Current.Cameras.Remove(this);

    /// <summary>The width and height of the view at a distance.</summary>
    private Vector2 SpanAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
