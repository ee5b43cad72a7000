/*
 * Keeps an on or off value, flips it on each click and reports the new one; Initialize shows a
 * value without reporting it.
 */
namespace Velvora.Game.UI.Buttons;

/// <summary>An on and off switch.</summary>
public sealed class SwitchableButton : Component
{
    public required Node enabledRoot;
    public required Node disabledRoot;

    private bool isActive;
    private Action<bool>? onClickAction;

    public UiButton Button => Node.Get<UiButton>();

    public void Initialize(bool isOn, Action<bool> callback)
    {
        onClickAction = callback;
        Show(isOn);
    }

    protected override void OnCreate() => Button.OnClick += Button_OnClick;

    private void Button_OnClick()
    {
        // Flipped first, so that the callback gets the new value: a click while off reports true.
        Show(!isActive);
        onClickAction?.Invoke(isActive);
    }

    private void Show(bool isOn)
    {
        isActive = isOn;
        enabledRoot.SetActive(isOn);
        disabledRoot.SetActive(!isOn);
    }
}
