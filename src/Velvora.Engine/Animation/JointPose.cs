namespace Velvora.Engine.Animation;

/// <summary>How one joint differs from its place at rest.</summary>
public struct JointPose
{
    public Vector3 Offset;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Angles;

    public Vector3 Scale;

    public static JointPose Rest => new() { Scale = Vector3.One };

    public static JointPose Lerp(in JointPose from, in JointPose to, float t) => new()
    {
        Offset = Vector3.Lerp(from.Offset, to.Offset, t),
        Angles = Vector3.Lerp(from.Angles, to.Angles, t),
        Scale = Vector3.Lerp(from.Scale, to.Scale, t),
    };
}
