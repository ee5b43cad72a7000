/*
 * Builds the upgrade list inside a popup card on a bare canvas, without playing a hotel, and hands
 * it a new session and a wallet of 60 tokens that settles what can be paid.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The passive-income upgrades, of which the player can pay the first two.</summary>
internal sealed class IncomePage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() => [new("interface-income-upgrades", Upgrades)];

    private static void Upgrades(Studio studio)
    {
        var canvas = studio.Root.Child("Canvas").Add(new UiCanvas()).Node;
        var hotels = AssetCatalog.Current.Get<GameData>(GameData.AssetKey).HotelsData;
        var card = new PopupCard(hotels.GetHotelInfo(HotelId.Hotel_1)!.description);
        var list = IncomeUpgradeList.AddTo(card.Body);
        canvas.Attach(card.Root);
        list.Initialize(new GameSession(), hotels, new Wallet([new(Currency.Token, 60)]), null, HotelId.Hotel_1);
        studio.Seconds(1);
    }
}
