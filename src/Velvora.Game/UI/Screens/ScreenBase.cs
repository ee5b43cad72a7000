namespace Velvora.Game.UI.Screens;

/// <summary>The base of every full screen.</summary>
public abstract class ScreenBase : UiItemBase
{
    public ScreenType ScreenType { get; set; }

    public virtual void Initialize(ScreenData data)
    {
    }

    /// <summary>The base of what a screen is opened with.</summary>
    public class ScreenData;
}
