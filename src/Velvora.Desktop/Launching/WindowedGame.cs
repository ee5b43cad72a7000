/*
 * Sets up and runs the windowed game. Play builds the window, renderer, game and devices in order
 * of dependence, then Run repeats events, display settings, game step, drawing and waiting on one
 * thread. The loop ends when isClosing is set, by a window event or a signal, or when the game
 * requests an exit. Play's using declarations then dispose everything in reverse order.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velvora.Desktop.Launching;

/// <summary>Runs one game in the window, on the real clock, until it is closed.</summary>
internal sealed class WindowedGame(GlWindow window, GameRenderer renderer, GameHost game, Rumble rumble, FrameReport? report)
{
    private readonly StartClock startClock = new();
    /// <summary>
    /// Volatile because signal handlers set it from another thread while the loop reads it.
    /// </summary>
    private volatile bool isClosing;
    private bool isKeptAwake;

    /// <exception cref="StartupException">The configuration file or the data folder cannot be used.</exception>
    /// <exception cref="DisplayException">No window can be opened.</exception>
    public static void Play(LaunchOptions options)
    {
        // Read before anything is started, so a bad file fails without a window having opened.
        var config = options.ConfigPath is { } path ? ConfigFile.Read(path) : null;
        WarmStart.Begin(options.Folder);
        // Runs in the background, as the warm start does, so both overlap with the opening of the
        // window.
        AheadCompiler.Begin();
        using var window = new GlWindow(options.Size);
        // The window must exist by now, since it supplies the quality when none was asked for.
        var quality = options.Quality ?? window.SuitableQuality;
        using var renderer = new GameRenderer(window, quality);
        using var logger = new FileLogger(options.Folder);
        using var game = new GameHost(new GameOptions
        {
            Logger = logger,
            IsDebug = options.IsDebug,
            CollectsAfterLoading = true,
            Seed = Random.Shared.Next(),
            Clock = TimeProvider.System,
            ScreenSize = window.Size.ToVector(),
            DataFolder = options.Folder,
            RemoteConfig = config,
            Language = options.Language ?? LanguageCodes.OfEnvironment ?? SystemLanguage.Preferred() ?? Language.English,
        });
        using var sound = new SoundOutput(AudioMixer.Current);
        using var rumble = new Rumble(Haptics.Current);
        Log.Info($"Started on {window.RendererName} in quality {quality}.");
        new WindowedGame(window, renderer, game, rumble, options.IsDebug ? new FrameReport(renderer.Stats) : null).Run();
    }

    private void Run()
    {
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        SDL_EnableScreenSaver();
        window.SetIcon(GameIcon.Picture);
        window.Show();
        Action draw = renderer.DrawToWindow;
        var frameStart = Stopwatch.GetTimestamp();
        while (!isClosing && !ExitRequest.Current.IsMade)
        {
            // Spans the whole previous pass, its wait included; the first pass gets almost zero.
            var seconds = (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            frameStart = Stopwatch.GetTimestamp();
            HandleEvents();
            SyncDisplay();
            game.Step(seconds);
            // A minimized game is still stepped, but nothing is drawn and the start clock is not
            // told of a shown frame.
            if (!window.IsMinimized)
            {
                Log.Guard(draw);
                window.Present();
                startClock.Shown();
            }

            report?.Add(seconds);
            WaitOutFrame(frameStart);
        }
    }

    /// <summary>
    /// Cancel stops the signal from ending the process at once, so the loop can finish its frame
    /// and Play can dispose what it made.
    /// </summary>
    private void CloseInGoodOrder(PosixSignalContext signal) => signal.Cancel = isClosing = true;

    private unsafe void HandleEvents()
    {
        SDL_Event happening;
        // Empties the queue in each frame, so the step that follows sees all input that has
        // arrived.
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                    rumble.Use(happening.gdevice.which);
                    break;
                default:
                    PointerInput.Handle(happening, window);
                    break;
            }
        }
    }

    private void SyncDisplay()
    {
        Display.Current.Size = window.Size.ToVector();
        // SDL is called only on a change. The field starts false, which matches the screen saver
        // that Run enables.
        if (isKeptAwake != Display.Current.KeepAwake)
        {
            isKeptAwake = Display.Current.KeepAwake;
            _ = isKeptAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    // The last millisecond is left to the display's own rhythm, so that waiting never makes a frame miss it.
    private static void WaitOutFrame(long frameStart)
    {
        // At a target of 60 a frame lasts 16.7 ms, so after 6 ms of work it sleeps about 9.7 ms. A
        // target of zero or less counts as one, which avoids a division by zero.
        var frame = TimeSpan.FromSeconds(1.0 / Math.Max(Display.Current.TargetFrameRate, 1));
        var spare = frame - Stopwatch.GetElapsedTime(frameStart) - TimeSpan.FromMilliseconds(1);
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }
    }
}
