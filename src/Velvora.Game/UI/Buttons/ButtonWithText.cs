/*
 * Adds a label to SimpleButton and recolours its outline when the state changes, after the base
 * class has set the picture and whether it can be clicked.
 */
namespace Velvora.Game.UI.Buttons;

/// <summary>A button whose label's outline follows its state.</summary>
public class ButtonWithText : SimpleButton
{
    public required LocalizedText text;
    public Color activeShadowColor;
    public Color inactiveShadowColor;

    public void SetText(LocalizationKeys key) => text.SetValue(key);

    public void SetText(string value) => text.SetValue(value);

    protected override void State_onChangeState(ButtonState previous, ButtonState current)
    {
        base.State_onChangeState(previous, current);
        // None leaves the outline alone, just as the base class leaves the picture.
        if (current != ButtonState.None)
        {
            text.Text.Outline = current == ButtonState.Active ? activeShadowColor : inactiveShadowColor;
        }
    }
}
