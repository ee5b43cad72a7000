namespace Velvora.Game.UI.Popups;

/// <summary>The usual opening and closing of a popup: it fades as a whole while its card pops.</summary>
public sealed class PopupMotion : Component
{
    private const float OpenSeconds = 0.3f;
    private const float FadeSeconds = 0.14f;
    private const float SmallScale = 0.8f;

    public required UiGroup group;
    public required Node card;

    private bool isClosing;

    public void Open()
    {
        group.Alpha = 0;
        group.TweenAlpha(1, FadeSeconds);
        card.LocalScale = new Vector3(SmallScale);
        card.TweenScale(1, OpenSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>A closing popup answers no more presses, so a double click cannot buy or claim twice.</summary>
    public void Close(Action onClosed)
    {
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        group.Interactable = false;
        group.KillTweens();
        card.KillTweens();
        card.TweenScale(SmallScale, FadeSeconds).WithEase(Ease.InQuad);
        group.TweenAlpha(0, FadeSeconds).OnComplete(onClosed);
    }
}
