/*
 * Shows a countdown that it polls from its owner's functions on every Update. Initialize stores
 * the functions, draws the first values and lets the bubble grow; from then on Update refreshes
 * the text and the bar, and CheckColor picks the bar's colour. Deinitialize shrinks the bubble and
 * raises OnDeinitialize at the end, which is the owner's moment to destroy the node.
 */
namespace Velvora.Game.UI.Hud;

/// <summary>A bubble at the edge of the HUD with an icon, the time that is left and a bar that runs down.</summary>
public sealed class NotificationWithTimer : Component
{
    private const float ColorChangeSeconds = 0.25f;
    private const float BounceScale = 1.12f;
    private const float BounceSeconds = 0.3f;

    public required UiImage icon;
    public required LocalizedText timerText;
    public required UiImage progressBar;
    public required UiButton button;
    public required Node animationRoot;

    /// <summary>The bar's colours from the highest percent down to 0; with none the bar keeps its colour.</summary>
    public List<ColorByFillProgress> colorSettings = [];

    public bool useBounceOnTimeEnd;
    public float appearTime = 0.4f;
    public Ease appearCurve = Ease.OutBack;

    private Func<float>? getProgressFunc;
    private Func<string>? getTimeFunc;
    private Action? onClicked;
    private string? shownTime;
    private Tween? changeColorTween;
    private Tween? bounce;

    /// <summary>Raised when the bubble has shrunk away.</summary>
    public event Action<NotificationWithTimer>? OnDeinitialize;

    public HudScreen.NotificationType Type { get; init; }

    public void Initialize(
        Func<float>? getProgress,
        Func<string>? getTime,
        Action? onClick,
        Sprite? picture = null,
        Color? progressColor = null)
    {
        getProgressFunc = getProgress;
        getTimeFunc = getTime;
        onClicked = onClick;
        icon.Sprite = picture ?? icon.Sprite;
        progressBar.Color = progressColor ?? progressBar.Color;
        // Fills in the text and the bar before the bubble grows, so that it doesn't appear with
        // the template's values.
        Update();

        animationRoot.LocalScale = Vector3.Zero;
        animationRoot.TweenScale(1, appearTime).WithEase(appearCurve);
        ServiceLocator<SoundService>.Get().Play(SoundType.appear_new_bonus);
    }

    public void Deinitialize()
    {
        // Stops a growth still under way, which would pull against the shrinking.
        animationRoot.KillTweens();
        animationRoot.TweenScale(0, appearTime / 2).WithEase(Ease.InQuad).OnComplete(() => OnDeinitialize?.Invoke(this));
    }

    protected override void OnEnable() => button.OnClick += Button_OnClick;

    protected override void OnDisable() => button.OnClick -= Button_OnClick;

    protected override void Update()
    {
        if (getTimeFunc?.Invoke() is { } time && time != shownTime)
        {
            shownTime = time;
            timerText.SetValue(time);
        }

        if (getProgressFunc != null)
        {
            progressBar.FillAmount = getProgressFunc();
            CheckColor(progressBar.FillAmount);
        }
    }

    private void Button_OnClick() => onClicked?.Invoke();

    private void CheckColor(float progress)
    {
        var index = 0;
        // With percents 0.5, 0.2 and 0, a progress of 0.6 stops at index 0, 0.3 at 1 and 0.1 at 2.
        while (index < colorSettings.Count && colorSettings[index].percent > progress)
        {
            index++;
        }

        // Waits for a running fade: the colour differs until it ends, and each frame would start
        // another.
        if (index < colorSettings.Count && changeColorTween is not { IsPlaying: true } && progressBar.Color != colorSettings[index].color)
        {
            // Only the last of several colours means that time is low; a lone colour never does.
            ChangeColor(colorSettings[index].color, isTimeLow: index > 0 && index == colorSettings.Count - 1);
        }
    }

    private void ChangeColor(Color color, bool isTimeLow)
    {
        // Sets the exact colour at the end, so that CheckColor finds no difference left and starts
        // no further fade.
        changeColorTween = progressBar.TweenColor(color, ColorChangeSeconds).OnComplete(() => progressBar.Color = color);
        if (useBounceOnTimeEnd && isTimeLow)
        {
            bounce ??= icon.Node.TweenScale(BounceScale, BounceSeconds).Looping(yoyo: true);
        }
    }

    /// <summary>The colour of the bar from a progress upwards.</summary>
    public sealed record ColorByFillProgress(Color color, float percent);
}
