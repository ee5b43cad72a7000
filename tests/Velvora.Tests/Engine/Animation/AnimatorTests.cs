/*
 * Plays a three-state controller on one door in a bare runtime and reads the result from the
 * door's position. Parameters are set first, then game time is advanced so that the animator can
 * act on them.
 */
namespace Velvora.Tests.Engine.Animation;

/// <summary>States, triggers and blending.</summary>
public sealed class AnimatorTests
{
    [Fact]
    public void ParametersChooseTheStateATriggerPlaysOnceAndOnlyVisibleChangesBlend()
    {
        using var game = new BareRuntime();
        var door = game.Root.Child("Door", Vector3.UnitY);
        var controller = new AnimatorController(
            new("Rattle") { Trigger = "Knock", Seconds = 0.5f },
            new("Open", (pose, _) => pose[0].Offset.X = 1) { While = "IsOpen", BlendSeconds = 1 },
            new("Shut"));
        var animator = door.Add(new Animator { Controller = controller, Joints = [door] });
        game.Frames();

        animator.SetBool("IsOpen", true);
        game.Seconds(0.5f);
        // Half of Open's one-second blend has passed, so X is about halfway from 0 to 1.
        Assert.Equal(0.5f, door.LocalPosition.X, 0.1f);

        animator.SetTrigger("Knock");
        game.Seconds(0.4f);
        Assert.Equal(("Rattle", Vector3.UnitY), (animator.CurrentState, door.LocalPosition));
        // Rattle has 0.1 seconds left, which leaves 1.1 for Open's one-second blend to finish.
        game.Seconds(1.2f);
        Assert.Equal(("Open", 1), (animator.CurrentState, door.LocalPosition.X));

        animator.Enabled = false;
        animator.SetBool("IsOpen", false);
        game.Frames();
        animator.Enabled = true;
        game.Frames();
        Assert.Equal(Vector3.UnitY, door.LocalPosition);
    }
}
