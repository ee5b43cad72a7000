namespace Velvora.Playtest.Autoplay.Runs;

/// <summary>A headless game with the autoplayer at the pointer and the stuck detector beside it. It goes on across restarts.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>With no purchase for this long, the goal is taken to be out of reach.</summary>
    private const float HopelessSeconds = 15 * 60;

    private const float LongestLoadSeconds = 60;

    private readonly PlayOptions options;
    private readonly SimulatedClock clock = new();
    private GameHost host = null!;
    private StuckDetector detector = null!;
    private GameSession? followed;
    private HotelStay? stay;
    private PopupManager? popups;
    private double nextCheck;
    private float secondsWithoutHotel;
    private int starts;

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public Playthrough(Goal goal, PlayOptions options)
    {
        (Goal, this.options) = (goal, options);
        Chronicle = new Chronicle(options.Progress);
        Start();
    }

    public Goal Goal { get; private set; }

    public Autoplayer Autoplayer { get; private set; } = null!;

    public Chronicle Chronicle { get; }

    public LogRecorder Log { get; } = new();

    /// <summary>While true the autoplayer only watches, and the pointer is free for someone else.</summary>
    public bool IsHandsOff
    {
        get;
        set
        {
            field = value;
            Autoplayer.Situation?.Hand.LetGo();
        }
    }

    public bool IsReached =>
        Autoplayer.Situation is { Session: { IsDestroyed: false } session } && Goal.IsReached(session, Chronicle.GameSeconds);

    /// <summary>No error was logged and nothing got stuck.</summary>
    public bool IsClean => Log.Errors.Count == 0 && Chronicle.Stuck.Count == 0;

    private bool IsHopeless =>
        secondsWithoutHotel > LongestLoadSeconds || (!Goal.IsTimed && Chronicle.SecondsSincePurchase > HopelessSeconds);

    /// <summary>Plays for another goal from here on.</summary>
    public void AimAt(Goal goal)
    {
        Autoplayer.Situation?.Hand.LetGo();
        (Goal, Autoplayer) = (goal, new Autoplayer(goal, options.TakesAds));
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        var seconds = 1f / options.FramesPerSecond;
        Autoplayer.Look();
        secondsWithoutHotel = Autoplayer.Situation is null ? secondsWithoutHotel + seconds : 0;
        if (!IsHandsOff)
        {
            Autoplayer.Act();
        }

        if (Chronicle.GameSeconds >= nextCheck && Autoplayer.Situation is { } now)
        {
            nextCheck = Chronicle.GameSeconds + 1;
            detector.Check(now).ForEach(Chronicle.NoteStuck);
        }

        host.Step(seconds);
        Chronicle.Pass(seconds, stay, isPlayed: !IsHandsOff);
        Listen();
    }

    /// <summary>Plays until the goal is reached, the time is up, or there is no more hope; true when it is reached.</summary>
    public bool Play(double limitSeconds = double.PositiveInfinity) => PlayUntil(() => IsReached, limitSeconds);

    /// <summary>Plays as <see cref="Play"/> does, but stops at a condition of its own.</summary>
    public bool PlayUntil(Func<bool> condition, double limitSeconds)
    {
        for (var deadline = Chronicle.GameSeconds + limitSeconds; !condition(); Step())
        {
            if (Chronicle.GameSeconds >= deadline || IsHopeless)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Closes the game in good order and starts it again. No hotel is loaded until some frames have been played.</summary>
    public void Restart(TimeSpan away = default)
    {
        host.Dispose();
        clock.Advance(away);
        Start();
    }

    /// <summary>Kills the game, which loses what was not committed, and starts it again.</summary>
    public void StopDeadAndRestart()
    {
        host.StopDead();
        Start();
    }

    public void Dispose() => host.Dispose();

    private void Start()
    {
        host = new GameHost(new GameOptions
        {
            Logger = Log,
            Seed = options.Seed + starts++,
            Clock = clock,
            DataFolder = options.DataFolder,
            Medium = options.DataFolder is null ? options.Medium : null,
            RemoteConfig = options.Config,
        });
        Autoplayer = new Autoplayer(Goal, options.TakesAds);
        detector = new StuckDetector();
    }

    private void Listen()
    {
        if (ServiceLocator<GameSession>.Get() is { } session && session != followed)
        {
            followed = session;
            stay = Chronicle.Follow(session);
        }

        if (UIController.HasInstance && UIController.Instance.PopupManager != popups)
        {
            popups = UIController.Instance.PopupManager;
            popups.OnPopupStateChanged += (type, _) => Chronicle.Popups.Add(type.ToString());
        }
    }
}
