/*
 * Holds the managers of the interface and gives the rest of the game one instance to reach them
 * through. OnCreate registers the first root and moves it under the persistent stage; Initialize
 * then lifts the touch blocker and shows the loader.
 */
namespace Velvora.Game.UI;

/// <summary>The root of the interface, which outlives every scene.</summary>
public sealed class UIController : Component
{
    public const string TemplateKey = "UIRoot";

    public required Node touchBlocker;

    public static UIController Instance => Runtime.Require<UIController>();

    public static bool HasInstance => Runtime.Find<UIController>().Exists();

    public required Input2DListener InputManager { get; init; }

    public required PopupManager PopupManager { get; init; }

    public required ScreenManager ScreenManager { get; init; }

    public required TutorialUIHelper TutorialUIHelper { get; init; }

    public bool WasInitialized { get; private set; }

    public void Initialize()
    {
        WasInitialized = true;
        touchBlocker.SetActive(false);
        // The final true has no effect for the loader, because Show returns before it picks a
        // parent.
        ScreenManager.Show(ScreenType.Loader, _ => ScreenManager.LoaderScreen.SetLoadingState(false, null, 0), true);
    }

    /// <summary>Switches the touches that steer the world; the widgets stay usable.</summary>
    public void SetGameTouchState(bool isEnabled) => InputManager.AreTouchesBlocked = !isEnabled;

    public void SetAllTouchState(bool areEnabled) => touchBlocker.SetActive(!areEnabled);

    protected override void OnCreate()
    {
        // Checked before Provide, so a second root destroys itself and the registered one stays.
        if (HasInstance)
        {
            Node.Destroy();
            return;
        }

        Runtime.Provide(this);
        Node.SetParent(Stage.Current.Persistent.Root);
    }
}
