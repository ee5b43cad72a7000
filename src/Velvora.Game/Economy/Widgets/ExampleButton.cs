/*
 * Each press restarts the magnifier's wobble, then raises onClick with this button as the
 * argument, so one handler can serve several buttons.
 */
namespace Velvora.Game.Economy.Widgets;

/// <summary>A picture that previews a design when pressed, with a magnifier that wobbles in answer.</summary>
public sealed class ExampleButton : Component
{
    public required UiImage sprite;
    public required UiImage magnifireIcon;
    public required UiButton button;

    private const float ShakeSeconds = 0.5f;
    private const float ShakeStrength = 1;
    private const int Vibrations = 10;

    public event Action<ExampleButton>? onClick;

    public void SetSprite(Sprite? picture) => sprite.Sprite = picture;

    protected override void OnCreate() => button.OnClick += Button_OnClick;

    private void Button_OnClick()
    {
        // A wobble still running would write the same scale.
        Tween.KillAll(this);
        Tween.Value(this, 0, 1, ShakeSeconds, Shake).WithEase(Ease.Linear);
        onClick?.Invoke(this);
    }

    private void Shake(float share)
    {
        // Ten half-waves make five full swings, and the last factor fades them: share 0.05 gives a
        // scale of 1.95, share 1 gives 1 again.
        var swing = MathF.Sin(share * Vibrations * MathF.PI) * ShakeStrength * (1 - share);
        magnifireIcon.Node.LocalScale = new Vector3(1 + swing, 1 + swing, 1);
    }
}
