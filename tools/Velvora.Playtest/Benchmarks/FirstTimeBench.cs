using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Benchmarks;

/// <summary>
/// Measures what the player meets for the first time in a session, each time in a process of its own that has done nothing
/// else: in a fully built hotel the shop and the design shops, in a new one the first purchases and the room chooser.
/// Each is the worst whole frame from the act until it has been shown a while, against the warm frames of the same play.
/// Each process starts with an empty cache of the graphics driver's compiled shaders, as the first session after installing
/// the game does: with the cache of earlier runs, the driver would load what a player's first session compiles.
/// </summary>
internal static class FirstTimeBench
{
    private const string Verb = "first-times";
    private const float SettleSeconds = 3;
    private const float WarmSeconds = 2;
    private const float ShownSeconds = 1.5f;
    private const float ArrivalLimitSeconds = 4;
    private const int Purchases = 5;

    /// <summary>Where Mesa's drivers, the software one among them, keep the shaders they compiled; other drivers ignore it.</summary>
    private const string ShaderCacheFolder = "MESA_SHADER_CACHE_DIR";

    /// <summary>The hidden verb that the measured process runs, on a saved hotel or else a new one. It prints one line of JSON.</summary>
    public static Command Create()
    {
        var folder = new Argument<string?>("folder") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(Verb) { folder };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetValue(folder)));
        return command;
    }

    /// <summary>The figures of a fully built hotel, and then of a new one.</summary>
    public static (Result Built, Result Fresh) Measure(LogRecorder log)
    {
        using var built = BenchGame.Busy(HotelId.Hotel_1, log);
        return (TimeProcess([built.Close()]), TimeProcess([]));
    }

    private static Result TimeProcess(string[] arguments)
    {
        var shaders = Directory.CreateTempSubdirectory("velvora-shaders-");
        try
        {
            var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "playtest.exe" : "playtest");
            var start = new ProcessStartInfo(program, ["bench", Verb, .. arguments]) { RedirectStandardOutput = true };
            start.Environment[ShaderCacheFolder] = shaders.FullName;
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 && JsonSerializer.Deserialize<Result>(output) is { } result
                ? result
                : throw new TimeoutException("The first times could not be measured in a process of their own.");
        }
        finally
        {
            shaders.Delete(recursive: true);
        }
    }

    private static int Run(string? folder)
    {
        var log = new LogRecorder();

        // As the program does; its spare core is done long before the player opens anything, so the warm frames wait for it.
        var compiling = AheadCompiler.Begin();
        using var window = new GlWindow(PixelSize.Portrait);
        using var renderer = new GameRenderer(window, window.SuitableQuality);
        window.Show();

        // The window draws while the hotel loads, so the first pictures of the world are made, and aged by the collection
        // after loading, behind the loader; drawn only once the hotel is up, they would be left to the first collection in play.
        Action drawLoading = () => WholeFrame.Make(window, renderer, step: null);
        using var game = folder is null ? new BenchGame(HotelId.Hotel_1, log, drawLoading) : BenchGame.Resume(folder, log, drawLoading);
        var session = new Session(window, renderer, game, log);
        compiling.Wait();
        var warm = session.Warm();
        if (folder is null)
        {
            FirstBuilds(session);
        }
        else
        {
            FirstShops(session);
        }

        Console.WriteLine(JsonSerializer.Serialize(new Result(warm, session.FirstTimes)));
        log.Errors.ForEach(Console.Error.WriteLine);
        return log.Errors.Count;
    }

    private static void FirstShops(Session session)
    {
        session.Open("shop", () => InAppShopPopup.Show(new()));
        foreach (var zone in CurrentHotel.Node.FindAllBelow<StendZone>())
        {
            session.Open(zone.popupType.ToString(), () => Player.Position = zone.Node.Position, () => Popups.ActivePopups.Count > 0);
        }
    }

    private static void FirstBuilds(Session session)
    {
        Give(Currency.Dollar, 1_000_000);
        for (var i = 0; i < Purchases && CurrentHotel.UpgradableObjects.FirstOrDefault(IsBuildable) is { } item; i++)
        {
            session.Open($"building {item.LinkedObject?.Id}", () => item.Upgrade(isImmediate: false, force: false));
        }

        // Last, since the chooser keeps its own camera until a look is chosen.
        var room = CurrentHotel.FindUnlockedRoomOfType(UpgradeEventType.Room)!;
        session.Open("room chooser", () => room.Upgrade(isImmediate: false, force: false), () => Popups.ActivePopups.Count > 0);
    }

    private static bool IsBuildable(BaseUpgrader item) => item.CanUpgrade && !item.IsUnlocked;

    /// <summary>The median warm frame, and the worst frame of each first time, in milliseconds.</summary>
    public sealed record Result(double WarmFrameMs, Dictionary<string, double> FirstTimes);

    /// <summary>The measured play: whole frames as the window makes them, at a steady sixtieth of a second of game time.</summary>
    private sealed class Session(GlWindow window, GameRenderer renderer, BenchGame game, LogRecorder log)
    {
        private readonly Vector3 home = Player.Position;

        public Dictionary<string, double> FirstTimes { get; } = [];

        public double Warm()
        {
            Settle();
            return Math.Round(Spread.MedianOf(Frames(WarmSeconds)), 1);
        }

        /// <summary>Acts in a frame, waits until what it opens has arrived if it says when, and then keeps it in view a while.</summary>
        public void Open(string name, Action act, Func<bool>? arrived = null)
        {
            // In play a purchase or a press comes within a frame, whose cost then includes it, and the rest of that frame and
            // its drawing pass before the next; so here it comes in the first measured frame, not between two.
            Tween.After(0, null, act);
            var before = arrived is null ? [] : Frames(ArrivalLimitSeconds, arrived);
            if (arrived?.Invoke() == false)
            {
                log.Errors.Add($"The {name} did not open.");
            }

            FirstTimes[name] = Math.Round(before.Concat(Frames(ShownSeconds)).Max(), 1);
            Settle();
        }

        private void Settle()
        {
            Player.Position = home;
            Popups.CloseAll();
            Frames(SettleSeconds);
        }

        private double[] Frames(float seconds, Func<bool>? until = null)
        {
            var end = Time.Elapsed + seconds;
            List<double> frames = [];
            while (Time.Elapsed < end && until?.Invoke() != true)
            {
                frames.Add(WholeFrame.Make(window, renderer, game.Step).Total);
            }

            return [.. frames];
        }
    }
}
