namespace Velvora.Engine.Canvas;

/// <summary>
/// Marks a widget whose shown children must stay uncovered: world signs that keep in view and the screen's markers move off them.
/// The children count one by one, so that a tall column keeps clear only what it holds.
/// </summary>
public sealed class UiKeepClear : Component
{
    protected override void OnEnable() => ScreenClearance.Current.Add(this);

    protected override void OnDisable() => ScreenClearance.Current.Remove(this);
}
