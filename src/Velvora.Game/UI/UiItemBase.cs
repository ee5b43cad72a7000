namespace Velvora.Game.UI;

/// <summary>What screens and popups share: a group to fade, an opening and a closing.</summary>
public abstract class UiItemBase : Component
{
    /// <summary>Raised when the closing animation has ended.</summary>
    public event Action<UiItemBase>? OnClose;

    public UiGroup CanvasGroup => field ??= Node.Find<UiGroup>() ?? Node.Add(new UiGroup());

    public virtual void OnShow()
    {
    }

    /// <summary>An override plays its closing animation first and calls this at its end.</summary>
    public virtual void OnHide() => OnClose?.Invoke(this);
}
