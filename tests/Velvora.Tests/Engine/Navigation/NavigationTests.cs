using System.Runtime.InteropServices;
using CsCheck;
using Velvora.Tests.Desktop;

namespace Velvora.Tests.Engine.Navigation;

/// <summary>Paths and agents.</summary>
public sealed class NavigationTests
{
    [Fact]
    public void AmongAnyObstaclesAPathStaysOnTheFloorAndEndsAtTheNearestReachablePoint() => Gen.Int.Sample(
        seed =>
        {
            using var game = new BareRuntime();
            var random = new Random(seed);
            Vector3 Somewhere() => new(random.NextSingle() * 30, 0, random.NextSingle() * 30);
            for (var i = 0; i < 40; i++)
            {
                Wall(game, Somewhere(), new(random.Next(1, 7), 2, 0.3f), random.Next(8) * 45);
            }

            var surface = Surface(game);
            var corners = new List<Vector3>();
            for (var trip = 0; trip < 20; trip++)
            {
                var (start, goal) = (Somewhere(), Somewhere());
                surface.FindPath(start, goal, corners);
                Assert.Equal(surface.NearestReachable(start, goal), corners[^1]);
                foreach (var (from, to) in corners.Zip(corners.Skip(1)))
                {
                    Assert.All(Enumerable.Range(0, 50), i => Assert.True(surface.TrySample(Vector3.Lerp(from, to, i / 50f), 0.1f, out _)));
                }
            }
        },
        iter: 40,
        threads: 1);

    [Fact]
    public void AnAgentArrivesInFrontOfAClosedDoorAndTakesTheShortWayOnceItOpens()
    {
        using var game = new BareRuntime();
        Wall(game, new(10, 0, 15), new(20, 2, 0.3f));
        Wall(game, new(26, 0, 15), new(8, 2, 0.3f));
        var door = Wall(game, new(21, 0, 15), new(2, 2, 0.3f));
        Surface(game);
        var agent = game.Root.Child("Guest", new(10, 0, 5)).Add(new NavAgent { Speed = 5 });
        var bed = new Vector3(10, 0, 25);

        agent.SetDestination(bed);
        game.Seconds(3);
        Assert.False(agent.IsWalking);
        Assert.InRange(agent.Node.Position.Z, 14, 15);

        door.SetActive(false);
        game.Seconds(0.5f);
        agent.SetDestination(bed);
        game.Frames();
        Assert.InRange(agent.RemainingDistance, 24, 26);
        game.Seconds(6);
        Assert.Equal(bed, agent.Node.Position);
    }

    /// <summary>
    /// A rebuild in play, asked for or following obstacles once they rest, builds on another thread while the frames go on, as
    /// they do in a window, and puts in use the floor that they make, the same as one built at once, however often the two
    /// floors swap. The game's thread is timed by the processor time that it takes, which other work on the machine leaves alone.
    /// </summary>
    [LinuxFact]
    public void AFloorRebuiltInPlayIsBuiltOutOfTheFramesAndIsTheFloorOfTheObstacles()
    {
        using var game = new BareRuntime();
        var random = new Random(3);
        var walls = Enumerable.Range(0, 400)
            .Select(_ => Wall(game, new(random.NextSingle() * 150, 0, random.NextSingle() * 150), new(random.Next(1, 9), 2, 0.4f), 30))
            .ToList();
        var area = new Bounds(Vector3.Zero, new(150, 0, 150));
        var surface = game.Root.Child("Floor").Add(new NavSurface { Area = area });
        surface.RebuildNow();
        var atOnce = ThreadTime();
        walls[0].SetActive(false);
        surface.RebuildNow();
        atOnce = ThreadTime() - atOnce;

        foreach (var (i, wall) in walls.Take(4).Index())
        {
            wall.SetActive(!wall.IsActive);
            var before = surface.Version;
            if (i % 2 == 1)
            {
                surface.Rebuild().Forget();
            }

            var longest = TimeSpan.Zero;
            for (var frames = 0; surface.Version == before && frames < 60; frames++)
            {
                // What the window does between two steps of the game.
                Thread.Sleep(atOnce * 2);
                var frame = ThreadTime();
                game.Frames();
                longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, (ThreadTime() - frame).Ticks));
            }

            Assert.Equal(before + 1, surface.Version);
            Assert.InRange(longest, TimeSpan.Zero, atOnce / 4);

            // Enabled last, the reference is current while it builds, and the surface under test again afterwards.
            var reference = game.Root.Child("Reference").Add(new NavSurface { Area = area });
            reference.RebuildNow();
            var lattice = Enumerable.Range(0, 150 * 150).Select(i => new Vector3((i % 150) + 0.5f, 0, (i / 150) + 0.5f)).ToList();
            var expected = lattice.Select(reference.IsWalkable).ToList();
            reference.Node.Destroy();
            game.Frames();
            Assert.Equal(expected, lattice.Select(surface.IsWalkable));
        }
    }

    /// <summary>The processor time that this thread has taken.</summary>
    private static TimeSpan ThreadTime()
    {
        const int ThisThreadsClock = 3;
        _ = ClockGetTime(ThisThreadsClock, out var time);
        return TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100));
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeOfClock time);

    private static Node Wall(BareRuntime game, Vector3 at, Vector3 size, float yaw = 0) =>
        game.Root.Child("Wall", at, yaw).Add(new BoxCollider { Size = size }).Node;

    private static NavSurface Surface(BareRuntime game)
    {
        var surface = game.Root.Add(new NavSurface { Area = new(Vector3.Zero, new(30, 0, 30)) });
        surface.RebuildNow();
        return surface;
    }

    private readonly record struct TimeOfClock(long Seconds, long Nanoseconds);
}
