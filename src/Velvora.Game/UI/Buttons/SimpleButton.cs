namespace Velvora.Game.UI.Buttons;

/// <summary>A button with an active and an inactive look. Its node carries the image and the engine's button.</summary>
public class SimpleButton : Component
{
    public Sprite? activeStateSprite;
    public Sprite? deactiveStateSprite;

    private readonly State<ButtonState> state = new();

    // Listening from the start lets a button be set up while its node is still hidden.
    public SimpleButton() => state.OnChangeState += State_onChangeState;

    public event Action<SimpleButton>? onClick;

    /// <summary>Whether the button looks available.</summary>
    public enum ButtonState
    {
        None,
        Active,
        Inactive,
    }

    public UiButton Button => Node.Get<UiButton>();

    public void SetState(ButtonState newState) => state.SetState(newState);

    protected override void OnCreate() => Button.OnClick += OnClick;

    protected virtual void State_onChangeState(ButtonState previous, ButtonState current)
    {
        if (current != ButtonState.None)
        {
            Button.Interactable = current == ButtonState.Active;
            Node.Get<UiImage>().Sprite = Button.Interactable ? activeStateSprite : deactiveStateSprite;
        }
    }

    protected virtual void OnClick() => onClick?.Invoke(this);
}
