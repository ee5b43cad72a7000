namespace Velvora.Game.UI.Screens;

/// <summary>The full screens.</summary>
public enum ScreenType
{
    None,
    Loader,
    Hud,
    Map,
}
