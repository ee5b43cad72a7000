namespace Velvora.Game.UI.Loading;

/// <summary>Moves the loader's bar: it hurries to where the present stage of loading begins, and crawls from there.</summary>
public sealed class LoaderBarHandler : Component
{
    /// <summary>The share of the bar that is full when the scene has loaded.</summary>
    public const float SceneLoadedPercent = MirvexRefPercent + ScenePercent;

    private const float MirvexRefPercent = 0.4f;
    private const float ScenePercent = 0.55f;
    private const float InitPercent = 0.05f;
    private const float HurrySeconds = 2.5f;
    private const float CrawlSeconds = 10;

    public required LoaderBar bar;

    private Func<HotelsController.LoadState>? getState;

    public float Percent { get; private set; }

    public void Initialize(Func<HotelsController.LoadState> source)
    {
        this.KillTweens();
        getState = source;
        Percent = 0;
        bar.Restart();
    }

    public void ForceFillBar(float time)
    {
        getState = null;
        Tween.Value(this, Percent, 1, time, Show);
    }

    protected override void Update()
    {
        var (start, cap) = getState?.Invoke() switch
        {
            HotelsController.LoadState.Mirvex => (0, MirvexRefPercent),
            HotelsController.LoadState.SceneLoad => (MirvexRefPercent, SceneLoadedPercent),
            HotelsController.LoadState.Init => (SceneLoadedPercent, SceneLoadedPercent + InitPercent),
            _ => (0f, 0f),
        };
        if (Percent < cap)
        {
            Show(Percent + (Time.Delta / (Percent < start ? HurrySeconds : CrawlSeconds)));
        }
    }

    private void Show(float percent)
    {
        Percent = percent;
        bar.Show(percent);
    }
}
