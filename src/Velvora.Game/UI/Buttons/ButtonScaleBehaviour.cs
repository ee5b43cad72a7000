/*
 * Turns pointer events into scale tweens: a press squeezes the node, and both a release and the
 * pointer's leaving bring it back, so a finger that slides off doesn't leave it squeezed.
 */
namespace Velvora.Game.UI.Buttons;

/// <summary>Squeezes its node while it is held, and lets it spring back.</summary>
public sealed class ButtonScaleBehaviour : Component, IPointerHandler
{
    public Ease pointerDownEase = Ease.OutSine;
    public float pointerDownDuration = 0.15f;
    public Vector2 pointerDownScale = new(0.9f);
    public Ease pointerUpEase = Ease.OutElastic;
    public float pointerUpDuration = 0.5f;
    public Vector2 pointerUpScale = Vector2.One;

    void IPointerHandler.OnPointerDown() => ScaleTo(pointerDownScale, pointerDownDuration, pointerDownEase);

    void IPointerHandler.OnPointerUp() => ScaleTo(pointerUpScale, pointerUpDuration, pointerUpEase);

    void IPointerHandler.OnPointerExit() => ScaleTo(pointerUpScale, pointerUpDuration, pointerUpEase);

    private void ScaleTo(Vector2 scale, float seconds, Ease ease)
    {
        // A quick release cuts the squeeze short, so that two tweens don't pull at one scale.
        Node.KillTweens();
        Node.TweenScale(new Vector3(scale, scale.X), seconds).WithEase(ease);
    }
}
