using System.Diagnostics;

namespace Velvora.Playtest.Benchmarks;

/// <summary>A game past its tutorial in one hotel, whose frames are timed.</summary>
internal sealed class BenchGame : IDisposable
{
    public const int FramesPerSecond = 60;

    private const float LoadLimitSeconds = 30;
    private const float FillingSeconds = 180;

    private readonly GameOptions options;
    private GameHost host;

    /// <summary>A new hotel, in which nothing is bought.</summary>
    public BenchGame(HotelId hotel, LogRecorder log)
    {
        options = new GameOptions { Logger = log, Medium = new MemoryMedium() };
        host = Start(() => Array.ForEach(Enum.GetValues<TutorialService.TutorialStateNew>(), TutorialSaves.Add));
        if (Hotel.Id != hotel)
        {
            Enter(hotel);
        }
    }

    public static Hotel Hotel => GameSession.Current.Hotel;

    /// <summary>The longest start of this game, until its hotel could be played. Fades pass at the speed of simulation.</summary>
    public double LoadSeconds { get; private set; }

    /// <summary>A hotel in which everything is bought, and which has had the time to fill with guests.</summary>
    public static BenchGame Busy(HotelId hotel, LogRecorder log)
    {
        // Levels that are paid in full are taken at the next start, without shows or popups.
        var game = new BenchGame(hotel, log);
        var data = GameSession.Current.GameData;
        data.currentHotel.unlockedData.ForEach(item => item.costs.ForEach(cost => cost.SetAllPrice(0)));
        data.UpdateHotelLevel(hotel, data.GetHotelMaxLevel(hotel, false) - 1);
        data.Dirty();
        game.host.Dispose();
        game.host = game.Start(null);
        if (Hotel.UpgradableObjects.FirstOrDefault(item => !item.IsFullyUpgraded) is { } unbuilt)
        {
            Log.Error($"{unbuilt.LinkedObject?.Id} of {hotel} was paid for but is not fully built.");
        }

        game.Run(FillingSeconds);
        return game;
    }

    public void Enter(HotelId hotel)
    {
        ServiceLocator<HotelsController>.Get().LoadHotel(hotel.ToString()).Forget();
        WaitForHotel(host);
    }

    /// <summary>Runs one frame, and returns the milliseconds that it took.</summary>
    public double Frame()
    {
        var start = Stopwatch.GetTimestamp();
        host.Step(1f / FramesPerSecond);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Runs for a while, and returns the milliseconds of each frame.</summary>
    public double[] Run(float seconds) => [.. Enumerable.Range(0, (int)(seconds * FramesPerSecond)).Select(_ => Frame())];

    public void Dispose() => host.Dispose();

    private static void WaitForHotel(GameHost game)
    {
        var deadline = Time.Elapsed + LoadLimitSeconds;
        while (ServiceLocator<GameStateService>.Get()?.CurrentState != GameStateType.Ingame
            || UIController.Instance.ScreenManager is not { ActiveScreen: HudScreen, LoaderScreen.IsShown: false })
        {
            if (Time.Elapsed > deadline)
            {
                throw new TimeoutException("The hotel did not load.");
            }

            game.Step(1f / FramesPerSecond);
        }
    }

    private GameHost Start(Action? prepare)
    {
        var watch = Stopwatch.StartNew();
        var game = new GameHost(options);
        prepare?.Invoke();
        WaitForHotel(game);
        LoadSeconds = Math.Max(LoadSeconds, watch.Elapsed.TotalSeconds);
        return game;
    }
}
