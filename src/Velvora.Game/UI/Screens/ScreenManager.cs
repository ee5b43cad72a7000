/*
 * Swaps the active screen: a request for any type but the loader first hides the loader and closes
 * the active screen, then loads the new template and, once that arrives, shows the screen, runs
 * the caller's open action and raises the event with true. The loader takes a shorter path, in
 * which its one node is only switched on and off. A closing screen comes back through
 * Screen_OnClose, which destroys its node and raises the event with false.
 */
namespace Velvora.Game.UI.Screens;

/// <summary>Shows one full screen at a time, and the resident loader over it.</summary>
public sealed class ScreenManager : Component
{
    public required Node root;
    public required Node overlayRoot;

    private int latestRequest;

    /// <summary>Raised with true once a screen is shown and initialized, and with false once it is gone; never for the loader.</summary>
    public event Action<ScreenType, bool>? OnScreenStateChanged;

    public required LoaderScreen LoaderScreen { get; init; }

    public required UiCanvas ScreensCanvas { get; init; }

    public ScreenBase? ActiveScreen { get; private set; }

    public static string KeyOf(ScreenType type) => $"Screens/{type}";

    public void Show(ScreenType type, Action<ScreenBase>? screenOpenAction, bool isOverlay = false)
    {
        if (type == ScreenType.Loader)
        {
            LoaderScreen.Node.SetActive(true);
            LoaderScreen.OnShow();
            screenOpenAction?.Invoke(LoaderScreen);
            return;
        }

        CloseScreen(ScreenType.Loader);
        CloseLastScreen();
        if (AssetCatalog.Current.Contains(KeyOf(type)))
        {
            Open(type, screenOpenAction, isOverlay ? overlayRoot : root).Forget();
        }
        else
        {
            Log.Error($"Missing screen of type {type}");
        }
    }

    public void CloseScreen(ScreenType type)
    {
        if (type == ScreenType.Loader && LoaderScreen.Node.IsActive)
        {
            LoaderScreen.OnHide();
        }

        if (ActiveScreen?.ScreenType == type)
        {
            ActiveScreen.OnHide();
        }
    }

    public void CloseLastScreen() => ActiveScreen?.OnHide();

    /// <summary>
    /// The loader's close only deactivates its node, since Show switches the same node on again.
    /// </summary>
    protected override void OnCreate() => LoaderScreen.OnClose += loader => loader.Node.SetActive(false);

    private async FrameTask Open(ScreenType type, Action<ScreenBase>? screenOpenAction, Node parent)
    {
        // Taken before the await, so that a later Open makes this number stale: if requests 1 and
        // 2 are both loading, the first finds 2 in the field when its template arrives and gives
        // up.
        int request = ++latestRequest;
        var template = await Asset.Load<Template>(KeyOf(type), this);
        if (request != latestRequest)
        {
            // Another screen was asked for meanwhile, and nothing would ever close this one.
            return;
        }

        var screen = template.Instantiate(parent).Get<ScreenBase>();
        parent.FindAbove<UiCanvas>()?.Arrange();
        screen.ScreenType = type;
        screen.OnClose += Screen_OnClose;
        ActiveScreen = screen;
        screen.OnShow();
        screenOpenAction?.Invoke(screen);
        OnScreenStateChanged?.Invoke(type, true);
    }

    private void Screen_OnClose(UiItemBase item)
    {
        item.OnClose -= Screen_OnClose;
        item.Node.SetActive(false);
        item.Node.Destroy();
        // A screen that finishes closing after its successor was shown must not clear the
        // successor.
        if (ActiveScreen == item)
        {
            ActiveScreen = null;
        }

        OnScreenStateChanged?.Invoke(((ScreenBase)item).ScreenType, false);
    }
}
