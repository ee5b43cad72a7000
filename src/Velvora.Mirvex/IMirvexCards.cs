namespace Velvora.Mirvex;

/// <summary>What the publisher layer puts on the screen, above everything of the game.</summary>
public interface IMirvexCards
{
    /// <summary>Shows the card, advances the showing each frame, and takes the card away when the showing closes.</summary>
    void ShowAd(AdShowing showing);

    void ShowRateUs();

    void ShowPrivacyPolicy();
}
