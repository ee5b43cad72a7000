namespace Velvora.Game.Core.Startup;

/// <summary>The end of a run whose start or hotel load has failed: a message over the loader that names the log.</summary>
public sealed class LoadFailure : Component
{
    public const string TemplateKey = "LoadFailure";

    public required LocalizedText logPath;
    public required UiButton exitButton;

    public static void Report(Exception exception)
    {
        Log.Error("The game could not be loaded.", exception);

        // A half-built hotel must not be saved over a whole one.
        Prefs.Store.Abandon();
        Show(Runtime.Find<DataFolder>()?.LogFile ?? "-");
    }

    public static void Show(string logFile)
    {
        var card = AssetCatalog.Current.Get<Template>(TemplateKey).Instantiate(UIController.Instance.PopupManager.overlayRoot);
        card.Get<LoadFailure>().logPath.SetValue([logFile]);
    }

    protected override void OnCreate() => exitButton.OnClick += ExitRequest.Current.Make;
}
