namespace Velvora.Playtest.Gallery;

/// <summary>Stages a new game in which the offers and special guests wait for nothing.</summary>
public static class OpenOffers
{
    /// <summary>Call it before the first frame of a game.</summary>
    /// <param name="stepToRun">The one tutorial step that is not put on record as completed.</param>
    public static void Prepare(TutorialService.TutorialStateNew stepToRun = default)
    {
        CompleteTutorialBut(stepToRun);
        AssetCatalog.Current.Replace(nameof(HotelId.Hotel_1), new Template(FirstHotel));
    }

    public static void CompleteTutorialBut(TutorialService.TutorialStateNew stepToRun) =>
        Enum.GetValues<TutorialService.TutorialStateNew>().Where(step => step != stepToRun).ToList().ForEach(TutorialSaves.Add);

    private static Node FirstHotel()
    {
        var hotel = new HotelBuilder(HotelDesign.Load(HotelId.Hotel_1)).Root.Get<Hotel>();
        hotel.WishesController.wishAppearCondition = null;
        hotel.OffersController.IngameOfferController.offerSpawnCondition = null;
        hotel.OffersController.VipController.vipUnlockCondition = null;
        hotel.OffersController.TimeOffersController.offerSpawnCondition = null;
        hotel.OffersController.TransportController.offerSpawnCondition = null;
        return hotel.Node;
    }
}
