namespace Velvora.Engine.Canvas;

/// <summary>How a flat picture is turned in the world.</summary>
public enum WorldFacing
{
    /// <summary>Always towards the camera.</summary>
    Billboard,

    /// <summary>Lying in its node's XZ plane, with its top towards the node's +Z.</summary>
    Floor,

    /// <summary>Standing in its node's XY plane, read while looking along the node's +Z.</summary>
    Upright,
}
