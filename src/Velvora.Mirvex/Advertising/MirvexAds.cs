namespace Velvora.Mirvex.Advertising;

/// <summary>Decides whether an advertisement may be shown, and shows one stand-in at a time. There is no advertising network.</summary>
public sealed class MirvexAds(float? interstitialGapSeconds)
{
    private const string AdFreeKey = "Mirvex_AdFree";

    private double lastClosedAt;

    /// <summary>Raised for whoever draws the card.</summary>
    public event Action<AdShowing>? OnShown;

    /// <summary>The advertisement on the screen, if any.</summary>
    public AdShowing? Current { get; private set; }

    /// <summary>The ad-free mode ends interstitials for good. Rewarded advertisements stay, being the player's own choice.</summary>
    public bool IsAdFree => Prefs.GetBool(AdFreeKey);

    public bool IsRewardedAvailable => Current is null;

    public bool IsInterstitialAvailable =>
        interstitialGapSeconds is { } gap && Current is null && Time.Elapsed - lastClosedAt >= gap && !IsAdFree;

    public void SwitchToAdFree() => Prefs.SetBool(AdFreeKey, true);

    /// <param name="onClosed">Gets whether it was watched to its end; false at once when none is available.</param>
    public void ShowRewarded(string placement, Action<bool> onClosed) =>
        Show(IsRewardedAvailable, new AdShowing(placement, isRewarded: true), onClosed);

    /// <inheritdoc cref="ShowRewarded"/>
    public void ShowInterstitial(string placement, Action<bool> onClosed) =>
        Show(IsInterstitialAvailable, new AdShowing(placement, isRewarded: false), onClosed);

    private void Show(bool isAvailable, AdShowing showing, Action<bool> onClosed)
    {
        if (!isAvailable)
        {
            onClosed(false);
            return;
        }

        Current = showing;
        showing.OnClosed += wasWatched =>
        {
            Current = null;
            lastClosedAt = Time.Elapsed;
            onClosed(wasWatched);
        };
        OnShown?.Invoke(showing);
    }
}
