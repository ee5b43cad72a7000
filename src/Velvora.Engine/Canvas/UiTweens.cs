/*
 * Animates one widget property at a time by giving Tween.To a getter, a setter, the target, the
 * length in seconds and the function that mixes values. The widget passed first is the owner, the
 * key that KillTweens later hands to Tween.KillAll.
 */
namespace Velvora.Engine.Canvas;

/// <summary>Tweens of widgets. Each is owned by its component, so <c>KillTweens</c> on that component stops it.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds, float.Lerp);

    public static Tween TweenAlpha(this UiGraphic graphic, float to, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds, float.Lerp);

    /// <summary>
    /// Color.Lerp mixes alpha along with the colour and clamps its share to 0 to 1, which
    /// float.Lerp does not.
    /// </summary>
    public static Tween TweenColor(this UiGraphic graphic, Color to, float seconds) =>
        Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds, Color.Lerp);

    public static Tween TweenFill(this UiImage image, float to, float seconds) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds, float.Lerp);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Matches by component, not node: a slide belongs to the UiRect, so killing a graphic's tweens
    /// passes a different owner.
    /// </summary>
    public static void KillTweens(this Component component, bool complete = false) => Tween.KillAll(component, complete);

    /// <summary>A turn in the plane of the canvas, anticlockwise.</summary>
    public static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
}
