namespace Velvora.Game.UI.Widgets;

/// <summary>A currency's icon with an amount.</summary>
public sealed class RewardCell : Component
{
    public required UiImage icon;
    public required LocalizedText text;

    public Currency Currency { get; private set; }

    /// <summary>Where flying icons start from.</summary>
    public Node IconRoot => icon.Node;

    public void Initialize(string iconKey, float value, Currency currency)
    {
        Currency = currency;
        text.SetValue(value.ToFormatNumber());
        icon.Load(iconKey);
    }
}
