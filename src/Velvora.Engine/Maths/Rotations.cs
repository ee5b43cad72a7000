namespace Velvora.Engine.Maths;

/// <summary>Rotations from angles in degrees. A positive yaw turns +Z towards +X, a positive pitch turns +Z downwards.</summary>
public static class Rotations
{
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The upright rotation whose forward is the direction.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The heading of a direction, from 0 to 360.</summary>
    public static float YawOf(Vector3 direction) => (float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)) + 360) % 360;

    /// <summary>The shortest turn from one heading to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => ((((to - from) % 360) + 540) % 360) - 180;
}
