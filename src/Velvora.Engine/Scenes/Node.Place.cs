namespace Velvora.Engine.Scenes;

/// <summary>The place of a node. The world is left-handed: +X right, +Y up, +Z forward; angles are in degrees.</summary>
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isWorldStale = true;
    private int placeVersion;

    /// <summary>
    /// Counts the frames of every game on any thread together, so that a move made while a frame runs is stamped with at least
    /// the count that its frame began with, and every earlier move with less.
    /// </summary>
    private static int moveClock;

    /// <summary>The count of the clock when a node in a scene was last moved, turned or scaled.</summary>
    private int movedAt = int.MinValue;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this node.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        private set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = above.X * above.Y * above.Z == 0 ? value : value / above;
        }
    }

    /// <summary>Setting a direction of no length changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value.LengthSquared() > 1e-12f)
            {
                Rotation = Rotations.Look(value);
            }
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The heading in the world, from 0 to 360. Setting it stands the node upright.</summary>
    public float Yaw
    {
        get => Rotations.YawOf(Forward);
        set => Rotation = Rotations.Yaw(value);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldStale)
            {
                RefreshWorld();
            }

            return ref worldMatrix;
        }
    }

    /// <summary>
    /// Whether this node or one above it has moved, turned or been scaled since the present frame of its game began. Where it
    /// was put while out of a scene does not count.
    /// </summary>
    public bool HasMovedThisFrame
    {
        get
        {
            var since = Runtime.Current.Loop.FirstMoveStamp;
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.movedAt >= since)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Changes whenever this node or one above it has moved, turned or been scaled.</summary>
    public int PlaceVersion
    {
        get
        {
            if (isWorldStale)
            {
                RefreshWorld();
            }

            return placeVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        WorldMatrix.IsIdentity ? worldPoint
        : Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse)
        : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    private void Change<T>(ref T field, T value)
        where T : struct, IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            movedAt = IsActiveInScene ? moveClock : movedAt;
            InvalidateWorld();
        }
    }

    /// <summary>Starts a frame of the clock of moves, and gives the count that the frame's moves are stamped with at least.</summary>
    internal static int StartMoveFrame() => Interlocked.Increment(ref moveClock);

    private void InvalidateWorld()
    {
        if (!isWorldStale)
        {
            isWorldStale = true;
            if (EnabledDrawables > 0)
            {
                NoteDrawables();
            }

            foreach (var child in children)
            {
                child.InvalidateWorld();
            }
        }
    }

    /// <summary>
    /// Notes the move of this node's drawables, when its place was known. One whose place nobody has read since its last move
    /// moves again unnoted, so a reader that keeps what it made of a drawable must read the drawable's place as it keeps it.
    /// </summary>
    private void NoteDrawables()
    {
        foreach (var component in components)
        {
            (component as Drawable)?.NoteChange();
        }
    }

    private void RefreshWorld()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        isWorldStale = false;
        placeVersion++;
    }
}
