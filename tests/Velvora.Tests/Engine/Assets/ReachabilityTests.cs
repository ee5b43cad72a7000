using System.Collections.Concurrent;

namespace Velvora.Tests.Engine.Assets;

/// <summary>What describes the connection is asked after off the game's thread, without reading the game's state there.</summary>
public sealed class ReachabilityTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheServerIsReadOnTheGamesThreadAndTheSystemIsAskedAgainEachMinute()
    {
        using var runtime = new BareRuntime();
        var game = Environment.CurrentManagedThreadId;
        var readers = new ConcurrentQueue<int>();
        using var delivery = new ContentDelivery([], folder.Root, () =>
        {
            readers.Enqueue(Environment.CurrentManagedThreadId);
            _ = Runtime.Current; // as the configuration that names the server does
            return "https://example.org/packages";
        });

        _ = delivery.RecentReachability;

        // Each minute the system is asked again on a worker, once its last answer has come and been taken.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                runtime.Seconds(61);
                _ = delivery.RecentReachability;
                return readers.Count >= 3;
            },
            TimeSpan.FromSeconds(10)));
        Assert.All(readers, reader => Assert.Equal(game, reader));
    }
}
