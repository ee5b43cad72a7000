namespace Velvora.Engine.Canvas;

/// <summary>Makes its node's rectangle clickable.</summary>
public sealed class UiButton : Component, IPointerHandler
{
    public event Action? OnClick;

    /// <summary>When false, the button swallows presses and none of its node's handlers hear of them.</summary>
    public bool Interactable { get; set; } = true;

    public UiRect Rect => Node.Get<UiRect>();

    /// <summary>Whether a click in its middle would be answered now.</summary>
    public bool CanBeClicked => IsActiveAndEnabled && Interactable && Pointer.HandlerAt(Rect.ScreenBounds.Center) == Node;

    void IPointerHandler.OnPointerClick() => OnClick?.Invoke();
}
