/*
 * Checks how async methods returning FrameTask end when their owner is destroyed, when they fail,
 * and what they cost when they never end. Each test starts its tasks and then advances a runtime
 * of its own, since waits are resolved by the frame loop.
 */
namespace Velvora.Tests.Engine.Loop;

/// <summary>Awaiting on the frame loop.</summary>
public sealed class FrameTaskTests
{
    [Fact]
    public void ADestroyedOwnerCancelsTheWholeChainQuietly()
    {
        using var game = new BareRuntime();
        var owner = game.Root.Child("Owner");
        var steps = new List<string>();
        async FrameTask<int> Inner(float seconds)
        {
            await Wait.Seconds(seconds, owner);
            return 7;
        }

        async FrameTask Outer()
        {
            try
            {
                steps.Add($"got {await Inner(0.5f)}");
                steps.Add($"got {await Inner(5)}");
            }
            finally
            {
                steps.Add("cleaned up");
            }
        }

        var task = Outer();
        game.Seconds(1);
        // After 1 s the wait of 0.5 s is over and the one of 5 s is pending, so the cancellation
        // strikes inside Inner and has to pass through Outer's finally block.
        owner.Destroy();
        game.Frames(2);

        Assert.Equal(["got 7", "cleaned up"], steps);
        Assert.Throws<OperationCanceledException>(task.GetResult);
        // The abandoned wait must leave the loop as well.
        Assert.Equal(0, game.Runtime.Loop.PendingWaits);
    }

    [Fact]
    public void AFailureIsLoggedOnceAndOnlyWhenNobodyHandlesIt()
    {
        using var game = new BareRuntime();
        // The condition throws when it is evaluated, and the wait hands that failure to whoever
        // awaits it.
        static async FrameTask Fail(string why) => await Wait.Until(() => throw new InvalidOperationException(why), null);
        static async FrameTask PassOn() => await Fail("lost");
        static async FrameTask Handle()
        {
            try
            {
                await Fail("handled");
            }
            catch (InvalidOperationException)
            {
            }
        }

        // The failure passes through two tasks before it is forgotten, yet must be logged a single
        // time.
        PassOn().Forget();
        Handle().Forget();
        game.Frames(3);

        Assert.StartsWith("lost", Assert.Single(game.Log.Errors));
        game.Log.Errors.Clear();
    }

    [Fact]
    public void ALoopThatAwaitsEveryFrameRunsOnceAFrameAndAllocatesNothing()
    {
        using var game = new BareRuntime();
        var rounds = 0;
        async FrameTask Loop()
        {
            while (true)
            {
                await Wait.EndOfFrame(null);
                rounds++;
            }
        }

        Loop().Forget();
        // Lets everything that is made once come into being before memory is measured.
        game.Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(1000);

        // An object takes more than one byte, so allocating even one a frame would exceed 1000
        // bytes in 1000 frames.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Assert.Equal(1010, rounds);
    }
}
