namespace Velvora.Game.UI.Buttons;

/// <summary>A row with a name and a price button.</summary>
public class BuyItem : ListItem
{
    public required UiText nameText;
    public required ButtonWithText button;
    public UiText? nameTextInactive;
    public UiImage? icon;

    private Action<BuyItem>? onClick;

    public int Id { get; private set; }

    public void Initialize(int id, Action<BuyItem> callback)
    {
        Id = id;
        onClick = callback;

        // A row that is filled again must still buy only once a click.
        button.onClick -= Button_onClick;
        button.onClick += Button_onClick;
    }

    public void SetIcon(Sprite sprite) => icon?.Sprite = sprite;

    public void SetPrice(string price) => button.SetText(price);

    public void SetName(string name)
    {
        nameText.Text = name;
        nameTextInactive?.Text = name;
    }

    public void SetInteractableButton(bool isInteractable) =>
        button.SetState(isInteractable ? SimpleButton.ButtonState.Active : SimpleButton.ButtonState.Inactive);

    private void Button_onClick(SimpleButton clicked) => onClick?.Invoke(this);
}
