using System.Diagnostics;

namespace Velvora.Playtest.Benchmarks;

/// <summary>A game past its tutorial in one hotel, whose frames are timed. It saves to disk, as a player's game does.</summary>
internal sealed class BenchGame : IDisposable
{
    public const int FramesPerSecond = 60;

    private const float LoadLimitSeconds = 30;
    private const float FillingSeconds = 180;

    private readonly DirectoryInfo folder;
    private readonly GameOptions options;
    private readonly Action? drawLoading;
    private GameHost host;

    /// <summary>A new hotel, in which nothing is bought.</summary>
    /// <param name="drawLoading">Draws a frame after each step of the loading, as the program's window does.</param>
    public BenchGame(HotelId hotel, LogRecorder log, Action? drawLoading = null)
        : this(Directory.CreateTempSubdirectory("velvora-bench-"), log, Staging.SkipTutorial, drawLoading)
    {
        if (Hotel.Id != hotel)
        {
            Enter(hotel);
        }
    }

    private BenchGame(DirectoryInfo folder, LogRecorder log, Action? prepare, Action? drawLoading = null)
    {
        this.folder = folder;
        this.drawLoading = drawLoading;
        options = new GameOptions { Logger = log, DataFolder = new DataFolder(folder.FullName), CollectsAfterLoading = true };
        host = Start(prepare);
    }

    public static Hotel Hotel => GameSession.Current.Hotel;

    /// <summary>A hotel in which everything is bought, and which has had the time to fill with guests.</summary>
    public static BenchGame Busy(HotelId hotel, LogRecorder log)
    {
        var game = new BenchGame(hotel, log);
        Staging.PayForEverything();
        game.host.Dispose();
        game.host = game.Start(null);
        if (Hotel.UpgradableObjects.FirstOrDefault(item => !item.IsFullyUpgraded) is { } unbuilt)
        {
            Log.Error($"{unbuilt.LinkedObject?.Id} of {hotel} was paid for but is not fully built.");
        }

        game.Run(FillingSeconds);
        return game;
    }

    /// <summary>The game that was left in a folder by <see cref="Close"/>, which is deleted with this.</summary>
    public static BenchGame Resume(string folder, LogRecorder log, Action? drawLoading = null) =>
        new(new DirectoryInfo(folder), log, prepare: null, drawLoading);

    public void Enter(HotelId hotel)
    {
        ServiceLocator<HotelsController>.Get().LoadHotel(hotel.ToString()).Forget();
        WaitForHotel(host, drawLoading);
    }

    /// <summary>Runs one frame, with whatever is to happen in it. Popups are closed, since they would cover the hotel for good.</summary>
    public FrameCost Frame(Action? happening = null)
    {
        var (start, pausedBefore) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
        happening?.Invoke();
        host.Step(1f / FramesPerSecond);
        if (UIController.Instance.PopupManager is { ActivePopups.Count: > 0 } popups)
        {
            popups.CloseAll();
        }

        var paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds - paused, paused);
    }

    /// <summary>Runs one frame and leaves its popups open.</summary>
    public void Step() => host.Step(1f / FramesPerSecond);

    public FrameCost[] Run(float seconds) => [.. Enumerable.Range(0, (int)(seconds * FramesPerSecond)).Select(_ => Frame())];

    /// <summary>Ends the game and leaves its save for another process to start from, until this is disposed.</summary>
    public string Close()
    {
        host.Dispose();
        return folder.FullName;
    }

    public void Dispose()
    {
        host.Dispose();
        if (Directory.Exists(folder.FullName))
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Steps a game until its hotel can be played. Fades pass at the speed of simulation.</summary>
    /// <param name="draw">Draws each frame, if the loading is to be seen; unseen, nothing is drawn until the hotel is up.</param>
    public static void WaitForHotel(GameHost game, Action? draw = null)
    {
        var deadline = Time.Elapsed + LoadLimitSeconds;
        while (!Staging.IsPlayable)
        {
            if (Time.Elapsed > deadline)
            {
                throw new TimeoutException("The hotel did not load.");
            }

            game.Step(1f / FramesPerSecond);
            draw?.Invoke();
        }
    }

    private GameHost Start(Action? prepare)
    {
        var game = new GameHost(options);
        prepare?.Invoke();
        WaitForHotel(game, drawLoading);
        return game;
    }
}
