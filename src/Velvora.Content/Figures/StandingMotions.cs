/*
 * Poses a figure that stands, walks, carries, cleans, hurries, browses or waves. Apart from Carry,
 * the public motions build on Idle, and Urgent does so through Move; they then overwrite or add to
 * single joints, so later writes win and the order of the steps matters. Idle's motion follows the
 * animator's clock, while the walk cycle follows the distance travelled. RestingMotions starts
 * from Idle too. Angles are in degrees.
 */
using static Velvora.Content.Figures.FigureJoint;

namespace Velvora.Content.Figures;

/// <summary>The motions of a figure on its feet.</summary>
public static class StandingMotions
{
    /// <summary>The ground covered by two steps.</summary>
    private const float StrideLength = 1.9f;

    /// <summary>Idling and walking, blended by "Speed", with the arms as "HasBoxes" and "WalkingWithCan" ask.</summary>
    public static void Move(Span<JointPose> pose, Animator animator)
    {
        Idle(pose, animator);
        // Full stride is reached at a Speed of 0.4; a Speed of 0.2 gives 0.5, half the swing.
        var walk = Math.Min(animator.GetFloat("Speed") * 2.5f, 1);
        if (walk > 0.01f)
        {
            Stride(pose, animator, walk);
        }

        // Comes after Stride because it replaces the arm swing written there. Boxes take
        // precedence over the can.
        if (animator.GetBool("HasBoxes"))
        {
            Carry(pose);
        }
        else if (animator.GetBool("WalkingWithCan"))
        {
            BendRightArm(pose, -25, -70);
        }
    }

    /// <summary>Breathing, blinking and looking about.</summary>
    public static void Idle(Span<JointPose> pose, Animator animator)
    {
        var time = animator.Clock;
        var breath = MathF.Sin(time * 2.2f);
        pose[Torso].Offset.Y = breath * 0.008f;

        // The chin is held up, towards the camera.
        pose[Head].Angles = new(-12, MathF.Sin(time * 0.6f) * 10, 0);
        // Shuts the eyes for 0.12 out of every 3.7 seconds.
        pose[Eyes].Scale.Y = time % 3.7f < 0.12f ? 0.15f : 1;
        pose[LeftArm].Angles.Z = -13 - (breath * 1.5f);
        pose[RightArm].Angles.Z = 13 + (breath * 1.5f);
    }

    /// <summary>Holds the arms out under a pile.</summary>
    public static void Carry(Span<JointPose> pose)
    {
        pose[LeftArm].Angles = pose[RightArm].Angles = new(-52, 0, 0);
        pose[LeftForearm].Angles = pose[RightForearm].Angles = new(-38, 0, 0);
        // Both hands are under the pile, so what they held is scaled away.
        pose[Tool].Scale = pose[Luggage].Scale = Vector3.Zero;
    }

    public static void Clean(Span<JointPose> pose, Animator animator)
    {
        Idle(pose, animator);
        // The push is a quarter turn ahead of the sweep, so the body moves in a loop instead of
        // straight from side to side.
        var (sweep, push) = MathF.SinCos(animator.Clock * 9);
        pose[Hips].Angles.Y = sweep * 9;
        pose[Torso].Angles = new(12 + (push * 3), sweep * 20, 0);
        // Turns against the hips and torso, which sweep the same way, to keep the gaze nearer the
        // work.
        pose[Head].Angles = new(-12, -sweep * 14, 0);
        pose[RightArm].Angles = new(-45, -28, 0);
        pose[RightForearm].Angles.X = -25;
        pose[LeftArm].Angles = new(-68, 42, 0);
        pose[LeftForearm].Angles.X = -28;
        pose[Tool].Angles.X = 34;
        // Lowers the mop again, making up for most of the 0.28 by which StaffLooks raises it for
        // carrying.
        pose[Tool].Offset = new(0, -0.25f, -0.17f);
        pose[Luggage].Scale = Vector3.Zero;
        pose[LeftThigh].Angles = new(-14, 0, -6);
        pose[RightThigh].Angles = new(12, 0, 6);
    }

    /// <summary>Hurries along, or jiggles on the spot, with the knees together.</summary>
    public static void Urgent(Span<JointPose> pose, Animator animator)
    {
        Move(pose, animator);
        var jiggle = MathF.Sin(animator.Clock * 13);
        pose[Hips].Angles.Z = jiggle * 5;
        // Added to the bob that Stride may have written, whereas the torso and upper arms below
        // are replaced outright.
        pose[Hips].Offset.Y += Math.Abs(jiggle) * 0.02f;
        pose[Torso].Angles = new(14, 0, -jiggle * 7);
        // The roll has the opposite sign to Idle's, which brings the arms in front of the body
        // instead of away from it.
        pose[LeftArm].Angles = new(-32, 0, 22);
        pose[RightArm].Angles = new(-32, 0, -22);
        pose[Luggage].Scale = Vector3.Zero;
    }

    /// <summary>Ponders a machine and pokes at its buttons.</summary>
    public static void Browse(Span<JointPose> pose, Animator animator)
    {
        Idle(pose, animator);
        // The negative half of the sine is cut off, so the hand rests for half of each cycle
        // between pokes.
        var poke = Math.Max(MathF.Sin(animator.Clock * 5), 0);
        pose[Torso].Angles.X = 6;
        pose[Head].Angles.Z = MathF.Sin(animator.Clock * 1.5f) * 9;
        BendRightArm(pose, -60 - (poke * 28), -50 + (poke * 40));
    }

    public static void Wave(Span<JointPose> pose, Animator animator)
    {
        Idle(pose, animator);
        var wave = MathF.Sin(animator.Clock * 10);
        // Hops on the positive half of a sine that runs at half the rate of the wave.
        pose[Hips].Offset.Y = Math.Max(MathF.Sin(animator.Clock * 5), 0) * 0.05f;
        pose[Torso].Angles.Z = 6;
        pose[RightArm].Angles = new(-15, 0, 112);
        pose[RightForearm].Angles.Z = 25 + (wave * 26);
    }

    private static void Stride(Span<JointPose> pose, Animator animator, float walk)
    {
        var skates = animator.GetBool("HasRollers");
        // One cycle per 1.9 units travelled, or 4.75 on rollers, ties the legs to the ground
        // covered, so they stop when the figure does. A quarter cycle in, at 0.475 units and full
        // walk, swing is 1 and lift 0: the left thigh is at -46 - 8 = -54 and the right at 46 - 8
        // = 38.
        var (swing, lift) = MathF.SinCos(animator.Travelled / (skates ? StrideLength * 2.5f : StrideLength) * MathF.Tau);
        (swing, lift) = (swing * walk, lift * walk);
        var reach = skates ? 22 : 46;
        pose[Hips].Offset.Y = skates ? 0 : (Math.Abs(swing) * 0.05f) - (walk * 0.02f);
        pose[Hips].Angles.Y = swing * 7;
        pose[Torso].Angles = new(walk * (skates ? 16 : 6), -swing * 14, skates ? swing * 8 : 0);
        // Fades from Idle's looking about to a turn in step with the walk, so the head does not
        // jump when walking starts.
        pose[Head].Angles.Y = float.Lerp(pose[Head].Angles.Y, swing * 6, walk);
        pose[LeftThigh].Angles.X = (-swing * reach) - (walk * 8);
        pose[RightThigh].Angles.X = (swing * reach) - (walk * 8);
        // Lift is positive while the left thigh swings forward, so that knee bends to clear the
        // floor; the right one uses the other half of the cycle.
        pose[LeftShin].Angles.X = (Math.Max(lift, 0) * reach) + (walk * 12);
        pose[RightShin].Angles.X = (Math.Max(-lift, 0) * reach) + (walk * 12);
        pose[LeftArm].Angles.X = swing * 32;
        pose[RightArm].Angles.X = -swing * 38;
        pose[LeftForearm].Angles.X = pose[RightForearm].Angles.X = walk * -28;

        // What the hands hold hangs nearly plumb.
        pose[Luggage].Angles.X = (walk * 24) - (swing * 24);
        pose[Tool].Angles.X = (walk * 50) + (swing * 30);
    }

    private static void BendRightArm(Span<JointPose> pose, float upper, float lower)
    {
        pose[RightArm].Angles = new(upper, 0, 8);
        pose[RightForearm].Angles.X = lower;
        // Cancels the pitch of both arm segments to keep the tool upright: for -25 and -70 it is
        // turned by 95.
        pose[Tool].Angles.X = -upper - lower;
    }
}
