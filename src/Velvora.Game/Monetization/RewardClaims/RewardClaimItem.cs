using System.Globalization;

namespace Velvora.Game.Monetization.RewardClaims;

/// <summary>One reward in the claim popup.</summary>
public sealed class RewardClaimItem : Component
{
    public required UiImage icon;
    public required LocalizedText value;

    /// <summary>Where flying icons start from.</summary>
    public Node IconRoot => icon.Node;

    public void Initialize(Sprite iconSprite, float amount)
    {
        icon.Sprite = iconSprite;
        value.SetValue(amount.ToString("0.##", CultureInfo.InvariantCulture));
    }
}
