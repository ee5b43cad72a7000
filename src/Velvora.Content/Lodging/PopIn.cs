namespace Velvora.Content.Lodging;

/// <summary>Lets its node grow in with an overshoot whenever it is switched on.</summary>
public sealed class PopIn(float seconds) : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, seconds).WithEase(Ease.OutBack);
    }
}
