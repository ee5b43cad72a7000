namespace Velvora.Game.UI.Buttons;

/// <summary>The button of a design, which reads "Use", or "Using" once the design is in use.</summary>
public sealed class UseCustomizeButton : ButtonWithText
{
    protected override void State_onChangeState(ButtonState previous, ButtonState current)
    {
        base.State_onChangeState(previous, current);
        if (current != ButtonState.None)
        {
            text.SetKey(current == ButtonState.Active ? "button_use" : "button_using");
        }
    }
}
