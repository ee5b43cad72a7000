/*
 * Gives the player the fastest ride for good at 20 frames per second, where each frame covers the
 * most ground, and checks that no errand fails for want of arriving.
 */
namespace Velvora.Tests.Playtest;

/// <summary>The autoplayer on a ride.</summary>
public sealed class RidingTests
{
    [Fact]
    public void TheAutoplayerSteersTheFastestRideAtALowFrameRateAndTakesAnOfferedOne()
    {
        using var run = new Playthrough(Goal.Of("Hotel_1:7"), new PlayOptions { FramesPerSecond = 20, TakesAds = true });
        run.PlayUntil(() => run.Autoplayer.Situation is not null, 60);
        // Needs the situation awaited above, since the ride is written into its data.
        run.Autoplayer.Situation!.Data.SetPermanentTransport(RideCatalog.All.MaxBy(ride => ride.Speed)!.Type);

        run.MustReach(2400);

        Assert.DoesNotContain(run.Autoplayer.Errands!.Failures, failure => failure.Contains("never got there"));
        Assert.Contains(typeof(TransportStateChangedEvent), run.Chronicle.Events);
    }
}
