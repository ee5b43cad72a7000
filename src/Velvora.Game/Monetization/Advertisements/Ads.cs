namespace Velvora.Game.Monetization.Advertisements;

/// <summary>Awaitable advertisements by placement. The game only asks; whether one is shown is the publisher layer's decision.</summary>
public static partial class Ads
{
    /// <summary>Starts asking for interstitials at the natural breaks of this hotel's play.</summary>
    public static void Initialize(GameSession session)
    {
        Deinitialize();
        Runtime.Slot<Current>().Triggers = session.Node.Add(new InterstitialTriggers { session = session });
    }

    public static void Deinitialize()
    {
        var current = Runtime.Slot<Current>();
        if (current.Triggers.Exists())
        {
            current.Triggers.Enabled = false;
            current.Triggers.Destroy();
        }

        current.Triggers = null;
    }

    /// <returns>True when it has closed; false at once when none is available.</returns>
    public static FrameTask<bool> ShowInterstitialAd(string placement)
    {
        var task = new FrameTask<bool>();
        var isAvailable = MirvexSdk.Ads.IsInterstitialAvailable;
        MirvexSdk.Ads.ShowInterstitial(placement, _ => task.Complete(isAvailable));
        return task;
    }

    /// <returns>Whether it was watched to its end; false at once when none is available.</returns>
    public static FrameTask<bool> ShowRewardsAd(string placement)
    {
        var task = new FrameTask<bool>();
        MirvexSdk.Ads.ShowRewarded(placement, task.Complete);
        return task;
    }

    /// <summary>The slot of the running game's interstitial triggers.</summary>
    private sealed class Current
    {
        public InterstitialTriggers? Triggers { get; set; }
    }
}
