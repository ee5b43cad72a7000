/*
 * Poses a figure that sits, eats, meditates, sleeps or sunbathes, by writing joint angles, offsets
 * and scales into the given pose. Each motion goes through Settle, directly or by way of Sit or
 * Lie, which starts from the idle pose and puts the figure on its anchor. The motion then
 * overwrites the joints it cares about, so the base call has to come first. Movement comes from
 * sines of the animator's clock.
 */
using static Velvora.Content.Figures.FigureJoint;

namespace Velvora.Content.Figures;

/// <summary>The motions of a figure that sits or lies: on its animator's anchor when it has one, else where it stands.</summary>
public static class RestingMotions
{
    private const float UsualSeatHeight = 0.42f;

    public static void Sit(Span<JointPose> pose, Animator animator)
    {
        Settle(pose, animator, UsualSeatHeight, hipsAbove: 0.1f);
        // Up to 12 degrees, added to one shin and taken from the other, so the legs swing in
        // opposition between 50 and 74.
        var dangle = MathF.Sin(animator.Clock * 3) * 12;
        pose[LeftThigh].Angles.X = pose[RightThigh].Angles.X = -85;
        pose[LeftShin].Angles.X = 62 + dangle;
        pose[RightShin].Angles.X = 62 - dangle;
        pose[LeftArm].Angles.X = pose[RightArm].Angles.X = -25;
        pose[LeftForearm].Angles.X = pose[RightForearm].Angles.X = -40;
    }

    public static void Eat(Span<JointPose> pose, Animator animator)
    {
        Sit(pose, animator);
        // Runs from 0, hand down, to 1, hand at the mouth: the right forearm goes from -25 to -85
        // while the head tips from -8 to 0 to meet it.
        var bite = (MathF.Sin(animator.Clock * 6) + 1) / 2;
        pose[Torso].Angles.X = 4 + (bite * 6);
        pose[Head].Angles = new(-8 + (bite * 8), 0, 0);
        pose[LeftArm].Angles.X = -58;
        pose[RightArm].Angles = new(-58 - (bite * 16), -bite * 32, 0);
        pose[RightForearm].Angles.X = -25 - (bite * 60);
    }

    public static void Meditate(Span<JointPose> pose, Animator animator)
    {
        Settle(pose, animator, 0.04f, hipsAbove: 0.12f);
        // Stops the looking about that Idle put in, but keeps its raised chin.
        pose[Head].Angles.Y = 0;
        pose[Eyes].Scale.Y = 0.15f;
        pose[LeftThigh].Angles = new(-85, -50, 0);
        pose[RightThigh].Angles = new(-85, 50, 0);
        pose[LeftShin].Angles.Z = 120;
        pose[RightShin].Angles.Z = -120;
        pose[LeftArm].Angles = new(-20, 0, -32);
        pose[RightArm].Angles = new(-20, 0, 32);
        pose[LeftForearm].Angles.X = pose[RightForearm].Angles.X = -55;
    }

    public static void Sleep(Span<JointPose> pose, Animator animator)
    {
        Lie(pose, animator);
        // Replaces the blink that Idle wrote, so the eyes stay shut.
        pose[Eyes].Scale.Y = 0.15f;
        pose[Head].Angles = new(14, 14, 0);
        pose[Torso].Scale.Z = 1 + (MathF.Sin(animator.Clock * 2.4f) * 0.04f);
        pose[LeftForearm].Angles = new(-55, 0, 50);
    }

    public static void Sunbathe(Span<JointPose> pose, Animator animator)
    {
        Lie(pose, animator);
        pose[Torso].Angles.X = 22;
        pose[Head].Angles = new(6, 0, 0);
        pose[LeftArm].Angles = new(0, 0, -125);
        pose[RightArm].Angles = new(0, 0, 125);
        pose[LeftForearm].Angles.Z = -70;
        pose[RightForearm].Angles.Z = 70;
        pose[RightThigh].Angles.X = -42;
        pose[RightShin].Angles.X = 75 + (MathF.Sin(animator.Clock * 3) * 6);
    }

    private static void Lie(Span<JointPose> pose, Animator animator)
    {
        Settle(pose, animator, UsualSeatHeight, hipsAbove: 0.17f);
        // At -90 degrees the feet point along +Z and the head along -Z, as a RestSpot expects. The
        // shift towards the feet makes room for the upper body behind the anchor.
        pose[Hips].Offset.Z = 0.32f;
        pose[Hips].Angles.X = -90;
    }

    private static void Settle(Span<JointPose> pose, Animator animator, float heightWithoutAnchor, float hipsAbove)
    {
        StandingMotions.Idle(pose, animator);
        pose[Luggage].Scale = Vector3.Zero;
        // The root is put on the surface rather than the floor, so the standing hip height is
        // taken off and the hips end up hipsAbove over it.
        pose[Hips].Offset.Y = hipsAbove - Figure.HipHeight;
        pose[Root].Offset.Y = heightWithoutAnchor;
        if (animator.Anchor is { } anchor)
        {
            // Replaces the whole offset, fallback height included. Only the pose moves and turns;
            // the animator's node stays where it is.
            pose[Root].Offset = animator.Node.ToLocal(anchor.Position);
            pose[Root].Angles.Y = Rotations.Turn(animator.Node.Yaw, anchor.Yaw);
        }
    }
}
