/*
 * Shows each card in the entered game: Card wraps the call that raises it into a picture which
 * enters, makes the call and gives the card 1.2 seconds to appear.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The publisher layer's stand-in cards, and a message about the save.</summary>
internal sealed class PublisherPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        Card("advertisement", () => Ads.ShowRewardsAd(Ads.AD_REWARDED_ROOM_UPGRADE).Forget()),
        Card("rate", MirvexSdk.ShowRateUs),
        Card("privacy", MirvexSdk.ShowPrivacyPolicy),
        Card("save-restored", () => Prefs.Store.Report(StoreNotice.SaveRestored)),
    ];

    private static GalleryPicture Card(string name, Action show) => new($"card-{name}", studio =>
    {
        studio.Enter();
        show();
        studio.Seconds(1.2f);
    });
}
