using System.Runtime.CompilerServices;

namespace Velvora.Tests.Support;

/// <summary>
/// The whole game, started over a save in memory and stepped until its hotel is loaded. Disposing it fails the test on any logged
/// error that is still in the log.
/// </summary>
public sealed class RunningGame : IDisposable
{
    private const float LoadLimitSeconds = 10;

    private readonly GameOptions options;

    /// <param name="configure">Changes the options, for a seed, a configuration, a screen size or a data folder.</param>
    /// <param name="prepare">Runs before the first frame, to write stored entries or replace assets.</param>
    /// <param name="waitForHotel">False leaves the game before its first frame.</param>
    public RunningGame(Func<GameOptions, GameOptions>? configure = null, Action? prepare = null, bool waitForHotel = true)
    {
        var defaults = new GameOptions { Logger = Log, Clock = Clock };
        options = configure?.Invoke(defaults) ?? defaults;
        if (options.DataFolder is null)
        {
            options = options with { Medium = options.Medium ?? new MemoryMedium() };
        }

        Host = new GameHost(options);
        prepare?.Invoke();
        if (waitForHotel)
        {
            WaitForHotel();
        }
    }

    public GameHost Host { get; private set; }

    public SimulatedClock Clock { get; } = new();

    public LogRecorder Log { get; } = new();

    public float FrameSeconds { get; set; } = 1f / 60;

    public GameSession Session => GameSession.Current;

    public Hotel Hotel => Session.Hotel;

    public GameData Data => Session.GameData;

    public Wallet Wallet => Data.wallet;

    public HudScreen Hud => (HudScreen)UIController.Instance.ScreenManager.ActiveScreen!;

    /// <summary>A game whose tutorial is on record as completed, so that nothing takes the camera or hides a pay zone.</summary>
    public static RunningGame PastTutorial(Func<GameOptions, GameOptions>? configure = null, Action? prepare = null) => new(configure, () =>
    {
        Staging.SkipTutorial();
        prepare?.Invoke();
    });

    public T Service<T>()
        where T : class => ServiceLocator<T>.Get() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step(FrameSeconds);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails the test when the game seconds run out first.</summary>
    public void Until(Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.Elapsed + limitSeconds; !condition(); Frames())
        {
            if (Time.Elapsed > deadline)
            {
                Assert.Fail($"Not within {limitSeconds} s: {what}\n{string.Join('\n', Log.Errors)}");
            }
        }
    }

    /// <summary>Steps until the task has ended, and throws if it failed or was cancelled.</summary>
    public void Await(FrameTask task, float limitSeconds = 30)
    {
        Until(() => task.IsCompleted, limitSeconds);
        task.GetResult();
    }

    /// <summary>Steps until a hotel can be played: its HUD is up and the loader is gone.</summary>
    public void WaitForHotel() => Until(() => Staging.IsPlayable, LoadLimitSeconds);

    public void LoadHotel(HotelId hotel)
    {
        Service<HotelsController>().LoadHotel(hotel.ToString()).Forget();
        WaitForHotel();
    }

    /// <summary>A list that collects the loaded hotel's events of one type from now on.</summary>
    public List<T> Record<T>()
        where T : IEvent
    {
        List<T> records = [];
        Session.Events.Listener += record =>
        {
            if (record is T wanted)
            {
                records.Add(wanted);
            }
        };
        return records;
    }

    /// <summary>Adds money as the game does: announced first, so that the counters follow.</summary>
    public void Give(Currency currency, float amount)
    {
        Session.Events.Emit(new CurrencyChangeEvent("test", amount, Wallet.GetValue(currency), currency, false));
        Session.CollectMoney(new Price(currency, amount));
    }

    /// <summary>Closes the window and starts the game again over the same save.</summary>
    public void Restart(TimeSpan away = default)
    {
        Host.Dispose();
        StartAgain(away);
    }

    /// <summary>Kills the game, which loses what was not committed, and starts it again.</summary>
    public void StopDeadAndRestart(TimeSpan away = default)
    {
        Host.StopDead();
        StartAgain(away);
    }

    public void Dispose()
    {
        Host.Dispose();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors));
    }

    private void StartAgain(TimeSpan away)
    {
        Clock.Advance(away);
        Host = new GameHost(options);
        WaitForHotel();
    }
}
