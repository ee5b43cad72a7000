namespace Velvora.Game.UI.Loading;

/// <summary>The resident screen that covers loading and downloading.</summary>
public sealed class LoaderScreen : ScreenBase
{
    private const float FillSeconds = 0.2f;

    public required LoaderBarHandler barHandler;
    public required DownloadBarHandler downloadBar;
    public float fadeDuration = 0.35f;
    public Ease fadeCurve = Ease.InOutSine;

    private Action? onHidden;
    private Tween? hiding;

    public bool IsShown { get; private set; }

    public override void OnShow()
    {
        // A hide that is still under way would take the loader from under whoever has just asked for it.
        hiding?.Kill();
        hiding = null;
        CanvasGroup.Alpha = 1;
        IsShown = true;
    }

    public override void Initialize(ScreenData data)
    {
        var request = (LoaderScreenData)data;
        onHidden = request.onHidden;
        if (request.isImmediate)
        {
            request.onShown?.Invoke();
            return;
        }

        CanvasGroup.Alpha = 0;
        CanvasGroup.TweenAlpha(1, fadeDuration).OnComplete(request.onShown);
    }

    public void SetLoadingState(bool downloading, Func<long>? downloadProgress, long targetValue)
    {
        downloadBar.Node.SetActive(downloading);
        barHandler.Node.SetActive(!downloading);
        if (downloading)
        {
            downloadBar.Initialize(targetValue, downloadProgress);
        }
        else
        {
            barHandler.Initialize(static () => HotelsController.CurrentState);
        }
    }

    public override void OnHide()
    {
        if (hiding != null)
        {
            return;
        }

        float delay = 0;
        if (barHandler.Node.IsActive)
        {
            delay = barHandler.Percent < LoaderBarHandler.SceneLoadedPercent ? FillSeconds : 0;
            barHandler.ForceFillBar(delay);
        }

        hiding = CanvasGroup.TweenAlpha(0, fadeDuration).WithDelay(delay).WithEase(fadeCurve).OnComplete(CompleteHide);
    }

    private void CompleteHide()
    {
        var callback = onHidden;
        (onHidden, hiding, IsShown) = (null, null, false);
        base.OnHide();
        callback?.Invoke();
    }

    /// <summary>Whether the loader fades in, and who hears that it covers the screen and that it is gone.</summary>
    public sealed class LoaderScreenData : ScreenData
    {
        public bool isImmediate;
        public Action? onShown;
        public Action? onHidden;
    }
}
