namespace Velvora.Game.UI.Loading;

/// <summary>How far the loading of a hotel has come.</summary>
public enum LoadState
{
    None,
    Mirvex,
    SceneLoad,
    Init,
}
