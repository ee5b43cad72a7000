/*
 * Assembles the whole interface as one template, which Register puts in the catalogue. Build gives
 * each layer its own canvas, lets the loader and tutorial templates fill theirs, and puts the
 * controller and managers on the root. Components added later find those managers through the
 * root, so the order of the steps matters.
 */
namespace Velvora.Content.Interface.Roots;

/// <summary>The root of the interface: its layers from the touch surface up to the advertisements.</summary>
public sealed class UiRootContent : IContentModule
{
    public static Node Build()
    {
        var root = new Node(UIController.TemplateKey);
        // Attaches the new layer to the root at once. Stacking follows the order passed in, not
        // the sequence of calls, so layers may be created wherever they are needed.
        UiCanvas Layer(string name, int order)
        {
            var node = root.Child(name);
            node.Add(new UiRect());
            return node.Add(new UiCanvas { Order = order });
        }

        var screens = Layer("Screens", UiOrder.Screens);
        var popups = Layer("Popups", UiOrder.Popups);
        var blocker = Layer("TouchBlocker", UiOrder.TouchBlocker).Node.Add(new UiImage { BlocksPointer = true }).Hidden();
        // The initializer runs before the outer Add, so both managers are already on the root when
        // the controller joins them.
        root.Add(new UIController
        {
            InputManager = Layer("TouchSurface", UiOrder.TouchSurface).Node.Add(new Input2DListener()),
            TutorialUIHelper = TutorialOverlay.AddTo(Layer("Tutorial", UiOrder.Tutorial).Node),
            touchBlocker = blocker.Node,
            ScreenManager = root.Add(new ScreenManager
            {
                ScreensCanvas = screens,
                root = screens.Node,
                overlayRoot = Layer("OverlayScreens", UiOrder.OverlayScreens).Node,
                LoaderScreen = LoaderTemplate.AddTo(Layer("Loader", UiOrder.Loader).Node),
            }),
            PopupManager = root.Add(new PopupManager
            {
                PopupCanvas = popups,
                root = popups.Node,
                overlayRoot = Layer("Messages", UiOrder.Messages).Node,
            }),
        });
        // Must come after the controller's block, since the lookup needs the PopupManager that was
        // added there.
        root.Add(new SaveNotices { popups = root.Get<PopupManager>() });
        var aside = root.Child("PaintedAhead");
        aside.Add(new UiRect());
        root.Add(new PopupRehearsal
        {
            popups = root.Get<PopupManager>(),
            screens = root.Get<ScreenManager>(),
            aside = aside.Add(new UiCanvas { IsAside = true }).Hidden(),
        });
        Layer("Advertisements", UiOrder.Advertisements).Node.Add(PublisherTemplates.Cards());
        return root;
    }

    /// <summary>
    /// Passes the method itself, so registering builds no nodes.
    /// </summary>
    public void Register(AssetCatalog assets) => assets.AddTemplate(UIController.TemplateKey, Build);
}
