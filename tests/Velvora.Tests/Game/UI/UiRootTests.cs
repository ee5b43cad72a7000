/*
 * Tests the interface root on a host without a first scene: loader, touches, settings, tutorial
 * overlay and countdown. The constructor starts the host and attaches the root to the active
 * scene; input comes through the static Pointer, and time moves only when Pass steps the host.
 * Dispose also requires an empty error log, so a logged error fails a test whose own assertions
 * hold.
 */
namespace Velvora.Tests.Game.UI;

/// <summary>The root of the interface and what it holds.</summary>
public sealed class UiRootTests : IDisposable
{
    private readonly LogRecorder log = new();
    private readonly GameHost host;
    private readonly UIController ui;

    public UiRootTests()
    {
        host = new GameHost(new GameOptions { Logger = log, FirstScene = null });
        ui = Stage.Current.Active.Root.Attach(UiRootContent.Build()).Get<UIController>();
    }

    private LoaderScreen Loader => ui.ScreenManager.LoaderScreen;

    public void Dispose()
    {
        // The log is read after the host has shut down, so errors raised while closing count too.
        host.Dispose();
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// SceneLoad appears twice to show both paces: the bar is at 0.5 after 2 seconds, yet only at
    /// 0.95 after 12. Of the stages here, Init alone fills it.
    /// </summary>
    [Theory]
    [InlineData(HotelsController.LoadState.None, 5, 0)]
    [InlineData(HotelsController.LoadState.Mirvex, 8, 0.4f)]
    [InlineData(HotelsController.LoadState.SceneLoad, 2, 0.5f)]
    [InlineData(HotelsController.LoadState.SceneLoad, 12, 0.95f)]
    [InlineData(HotelsController.LoadState.Init, 4, 1)]
    public void TheLoadersBarHurriesToItsStageAndCrawlsToThatStagesEnd(HotelsController.LoadState state, float seconds, float expected)
    {
        ui.Initialize();
        Loader.barHandler.Initialize(() => state);
        Pass(seconds);
        Assert.Equal(expected, Loader.barHandler.Percent, tolerance: 0.01f);
    }

    [Fact]
    public void TheLoaderStaysWhenItIsAskedForWhileItFadesOut()
    {
        ui.Initialize();
        ui.ScreenManager.CloseScreen(ScreenType.Loader);
        // Short enough to leave the fade-out under way when the loader is asked for again. The two
        // seconds after the request would let a fade that was not called off run to its end.
        Pass(0.3f);
        var hidden = 0;
        var request = new LoaderScreen.LoaderScreenData { isImmediate = true, onHidden = () => hidden++ };
        ui.ScreenManager.Show(ScreenType.Loader, loader => loader.Initialize(request));
        Pass(2);
        Assert.True(Loader.IsShown && Loader.CanvasGroup.Alpha == 1);

        // Closed twice in a row, yet onHidden may be called only once.
        ui.ScreenManager.CloseScreen(ScreenType.Loader);
        ui.ScreenManager.CloseScreen(ScreenType.Loader);
        Pass(2);
        Assert.False(Loader.Node.IsActive);
        Assert.Equal(1, hidden);
    }

    /// <summary>
    /// Distances are shares of the screen's width: 0.02 still ends in a Tap, 0.04 does not.
    /// Blocking the touch gives the same sequence as lifting the finger.
    /// </summary>
    [Theory]
    [InlineData(0, false, "TouchDown TouchUp Tap")]
    [InlineData(0.02f, false, "TouchDown TouchMoveBegin TouchMove TouchUp TouchMoveEnd Tap")]
    [InlineData(0.04f, false, "TouchDown TouchMoveBegin TouchMove TouchUp TouchMoveEnd")]
    [InlineData(0.04f, true, "TouchDown TouchMoveBegin TouchMove TouchUp TouchMoveEnd")]
    public void ATouchIsATapUnlessItTravelsAndBlockingEndsIt(float screenWidths, bool blocks, string expected)
    {
        var seen = RecordTouches();
        // The finger travels upward or downward only, but the distance is scaled by the width.
        var end = new Vector2(100, 100 + (screenWidths * Display.Current.Size.X));
        Pointer.Press(new Vector2(100));
        Pointer.Move(end);
        Pass(0.1f);
        ui.SetGameTouchState(!blocks);
        // Blocking must have ended the touch by now, while otherwise the finger is still down. The
        // later release then adds no second TouchUp, as the expected text holds just one.
        Assert.Equal(blocks, seen.Contains(Touch2DEvent.TypeOfEvent.TouchUp));
        ui.SetGameTouchState(true);
        Pointer.Release(end);
        Pass(0.1f);
        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void TheSettingsTakeEffectAtOnceAndKeepTheirClicksFromTheWorld()
    {
        // The popup's switches act on these services, so they are registered before it opens.
        var sounds = new SoundService(new TimeService(), SoundTable.Data, ui.Node);
        ServiceLocator<SoundService>.Register(sounds);
        ServiceLocator<VibrationService>.Register(new VibrationService());
        var seen = RecordTouches();
        ui.PopupManager.Show(PopupType.SettingsPopup, popup => popup.Initialize(new PopupBase.PopupData()));
        Pass(1);
        var settings = (SettingsPopup)ui.PopupManager.ActivePopups[0];

        Click(settings.musicButton.Button);
        Assert.Equal((true, false), (sounds.IsSoundEnabled, sounds.IsMusicEnabled));

        var body = settings.gdprButton.Node.Parent!.Get<UiRect>();
        // Taken before the click, because withdrawing consent removes its part of the popup and
        // the body must shrink.
        var height = body.Height;
        Click(settings.gdprButton);
        Assert.False(MirvexSdk.IsConsentApplicable);
        Assert.True(body.Height < height);

        Click(settings.closeButton);
        Assert.Empty(ui.PopupManager.ActivePopups);
        // The recorder listened through all three clicks, so an empty list means that none of them
        // got past the popup.
        Assert.Empty(seen);
    }

    [Fact]
    public void TheTutorialOverlayLetsOnlyTheLiftedControlBePressed()
    {
        var lifted = ui.ScreenManager.root.Button(Tone.Teal, At.Left(0, 200, 200));
        var other = ui.ScreenManager.root.Button(Tone.Teal, At.Right(0, 200, 200));
        ui.TutorialUIHelper.ChangeTutorialState(true, lifted.Node, useFade: true, blockTouches: true);
        Assert.Equal((true, false), (lifted.CanBeClicked, other.CanBeClicked));

        ui.TutorialUIHelper.ChangeTutorialState(false, lifted.Node);
        Assert.True(other.CanBeClicked);
        // A dimmed backdrop now covers the button that was lifted before, which proves that the
        // tutorial has put it back in its place.
        PopupCard.Dim(ui.PopupManager.root);
        Assert.False(lifted.CanBeClicked);
    }

    /// <summary>
    /// 93900 seconds are 1 day, 2 hours and 5 minutes, shown as 01 and 02. 3599.6 is rounded up to
    /// a full hour, 01 and 00, and 9 gives 00 minutes and 09 seconds. Time already past shows zeros
    /// and ends the countdown.
    /// </summary>
    [Theory]
    [InlineData(93900, "01", "02", 0)]
    [InlineData(3599.6, "01", "00", 0)]
    [InlineData(9, "00", "09", 0)]
    [InlineData(-5, "00", "00", 1)]
    public void ACountdownShowsItsTwoLargestUnitsAndEndsOnce(double seconds, string first, string second, int expectedEnds)
    {
        var timer = ui.ScreenManager.root.Countdown(At.Size(300, 70));
        var ends = 0;
        timer.onTimerCompleted += () => ends++;
        // The time left stays fixed while three seconds pass, so at -5 the timer finds itself
        // expired again and again and must still report it once.
        timer.Initialize(() => TimeSpan.FromSeconds(seconds));
        Pass(3);
        Assert.StartsWith(first, timer.counter1.Text.Text);
        Assert.StartsWith(second, timer.counter2.Text.Text);
        Assert.Equal(expectedEnds, ends);
    }

    /// <summary>
    /// One recorder listens to all six events, and the returned list goes on filling, so its order
    /// is the order in which they were raised.
    /// </summary>
    private List<Touch2DEvent.TypeOfEvent> RecordTouches()
    {
        var seen = new List<Touch2DEvent.TypeOfEvent>();
        void Record(Touch2DEvent touch) => seen.Add(touch.type);
        ui.InputManager.onTouchDown += Record;
        ui.InputManager.onTouchUp += Record;
        ui.InputManager.onTouchMove += Record;
        ui.InputManager.onClick += Record;
        ui.InputManager.onBeginTouchMove += Record;
        ui.InputManager.OnEndTouchMove += Record;
        return seen;
    }

    private void Click(UiButton button)
    {
        Pointer.Click(button.Rect.ScreenBounds.Center);
        Pass(0.6f);
    }

    private void Pass(float seconds)
    {
        // Steps whole frames until nothing is left, so a remainder shorter than a frame still
        // costs a full one; zero seconds step nothing.
        for (var left = seconds; left > 0; left -= BareRuntime.FrameSeconds)
        {
            host.Step(BareRuntime.FrameSeconds);
        }
    }
}
