/*
 * Hands the asset catalog builder functions for two scenes and a card. Each scene's key also names
 * its root node, while the card's key comes from the component that is added to the card.
 */
namespace Velvora.Content.Hosting;

/// <summary>The scenes that hold no hotel, and the card that tells of a failed load.</summary>
internal sealed class StartupContent : IContentModule
{
    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(GameHost.BootScene, BootScene);
        assets.AddTemplate(HotelsController.TransitionScene, () => new Node(HotelsController.TransitionScene));
        assets.AddTemplate(LoadFailure.TemplateKey, FailureCard);
    }

    private static Node BootScene()
    {
        var scene = new Node(GameHost.BootScene);
        scene.Attach(UiRootContent.Build());
        scene.Child(nameof(Boot)).Add(new Boot());
        return scene;
    }

    private static Node FailureCard()
    {
        var card = new PopupCard("load_failure_header", Tone.Red);
        card.Body.Hero(Icons.Warning, Tone.Orange, 300);
        card.Body.Label("load_failure_body", At.Wide(240));
        // This label and the button below are kept because the component at the end takes both;
        // the header and body text stay as set here.
        var logPath = card.Body.Well(At.Wide(170)).Label("load_failure_log", At.Fill(20), TextSize.Small);
        var exitButton = card.Body.Button(Tone.Red, At.Size(700, 130), "load_failure_exit");
        return card.Root.Add(new LoadFailure { logPath = logPath, exitButton = exitButton }).Node;
    }
}
