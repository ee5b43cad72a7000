using static Velvora.Content.Figures.FigureJoint;

namespace Velvora.Content.Vehicles;

/// <summary>The words that the motions of rides and riders are written in. Angles are degrees.</summary>
internal static class RideMoves
{
    private const float FullPace = 6;

    /// <summary>From 0 when standing to 1 at speed.</summary>
    public static float Pace(this Animator animator) => Math.Min(animator.GetFloat("Speed") / FullPace, 1);

    public static float Wave(this Animator animator, float rate, float lag = 0) => MathF.Sin((animator.Clock * rate) - lag);

    /// <summary>A wave that runs with the ground covered, one for each <paramref name="stride"/>, and dies when the ride stops.</summary>
    public static float Gait(this Animator animator, float stride, float lag = 0) =>
        MathF.Sin((animator.Travelled / stride * MathF.Tau) - lag) * animator.Pace();

    /// <summary>How far something has turned that turns once for each <paramref name="stride"/> of ground, and idles at a rate.</summary>
    public static float Turn(this Animator animator, float stride, float idleRate = 0) =>
        ((animator.Travelled / stride * 360) + (animator.Clock * idleRate)) % 360;

    /// <summary>Lifts and tilts the ride's body.</summary>
    public static Span<JointPose> Body(this Span<JointPose> pose, float lift, float pitch = 0, float roll = 0)
    {
        pose[0].Offset.Y = lift;
        pose[0].Angles = new(pitch, 0, roll);
        return pose;
    }

    public static Span<JointPose> Turned(this Span<JointPose> pose, int joint, float pitch = 0, float yaw = 0, float roll = 0)
    {
        pose[joint].Angles = new(pitch, yaw, roll);
        return pose;
    }

    /// <summary>Rolls the first parts, which are wheels.</summary>
    public static Span<JointPose> Wheels(this Span<JointPose> pose, Animator animator, int count, float radius)
    {
        for (var wheel = 1; wheel <= count; wheel++)
        {
            pose[wheel].Angles.X = animator.Turn(radius * MathF.Tau);
        }

        return pose;
    }

    /// <param name="kick">Swings one leg forward and the other back.</param>
    public static Span<JointPose> Legs(this Span<JointPose> pose, float raise, float spread, float knee, float kick = 0) => pose
        .Turned(LeftThigh, -raise - kick, -spread).Turned(RightThigh, -raise + kick, spread)
        .Turned(LeftShin, knee + kick).Turned(RightShin, knee - kick);

    public static Span<JointPose> CrossedLegs(this Span<JointPose> pose) =>
        pose.Legs(85, 50, 0).Turned(LeftShin, roll: 120).Turned(RightShin, roll: -120);

    public static Span<JointPose> Arms(this Span<JointPose> pose, float raise, float spread, float elbow) => pose
        .Turned(LeftArm, -raise, roll: -spread).Turned(RightArm, -raise, roll: spread)
        .Turned(LeftForearm, -elbow).Turned(RightForearm, -elbow);

    /// <summary>Both hands on a bar that is 0.3 above the hips and 0.37 before them.</summary>
    public static Span<JointPose> Grip(this Span<JointPose> pose) => pose.Arms(60, 0, 20);

    public static Span<JointPose> Balance(this Span<JointPose> pose, Animator animator) =>
        pose.Arms(0, 72, 12).Turned(Torso, roll: animator.Wave(3.2f) * 8);

    /// <summary>Hangs in the air from something worn, and leans into the flight.</summary>
    public static Span<JointPose> Fly(this Span<JointPose> pose, Animator animator, float lean)
    {
        var pace = animator.Pace();
        pose[Hips].Offset.Y = 0.42f + (animator.Wave(3) * 0.07f);
        pose[Torso].Angles.X = lean * pace;
        pose[Head].Angles.X -= lean * pace * 0.6f;
        return pose.Legs(12 - (pace * 45), 0, 35, animator.Wave(4) * 12).Arms(-30 * pace, 32, 15);
    }
}
