namespace Velvora.Content.Interface;

/// <summary>Puts screens and popups into the catalogue under the keys that their managers look for.</summary>
public static class UiAssets
{
    /// <summary>The root that <paramref name="build"/> returns carries the <see cref="PopupBase"/>.</summary>
    public static void AddPopup(this AssetCatalog assets, PopupType type, Func<Node> build) =>
        assets.AddTemplate(PopupManager.KeyOf(type), build);

    /// <summary>The root that <paramref name="build"/> returns carries the <see cref="ScreenBase"/>.</summary>
    public static void AddScreen(this AssetCatalog assets, ScreenType type, Func<Node> build) =>
        assets.AddTemplate(ScreenManager.KeyOf(type), build);
}
