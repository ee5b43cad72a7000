namespace Velvora.Game.Core.Debugging;

/// <summary>A panel of the developer's operations, and the button that opens it. Both are there only while a hotel is played.</summary>
public sealed class DebugConsole : Component
{
    public const string TemplateKey = "DebugConsole";

    public required UiButton openButton;
    public required UiButton closeButton;
    public required Node panel;

    protected override void OnCreate()
    {
        openButton.OnClick += () => panel.SetActive(true);
        closeButton.OnClick += () => panel.SetActive(false);
    }

    protected override void Update()
    {
        var isPlayed = ServiceLocator<GameStateService>.Get()?.CurrentState == GameStateType.Ingame;
        openButton.Node.SetActive(isPlayed);
        if (!isPlayed)
        {
            panel.SetActive(false);
        }
    }
}
