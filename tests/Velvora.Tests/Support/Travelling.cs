namespace Velvora.Tests.Support;

/// <summary>Short cuts for tests that use the world map.</summary>
public static class Travelling
{
    /// <summary>Closes the offers that open by themselves as a player gets on, until the game is restarted.</summary>
    public static RunningGame DecliningOffers(this RunningGame game)
    {
        var popups = UIController.Instance.PopupManager;
        popups.OnPopupStateChanged += (type, isShown) =>
        {
            if (isShown && type is PopupType.PremiumPackPopup or PopupType.NoAdsPopup or PopupType.UniversalOfferPopup)
            {
                popups.ClosePopup(type);
            }
        };
        return game;
    }

    public static MapLocation? Map(this RunningGame game) => game.Service<HotelsController>().MapLocation;

    public static MapLocation OpenMap(this RunningGame game)
    {
        game.Service<HotelsController>().OpenMap();
        game.Seconds(0.2f);
        return game.Map()!;
    }

    /// <summary>Unlocks hotels whose islands have had their show.</summary>
    public static void Unlock(this RunningGame game, params HotelId[] hotels)
    {
        foreach (var hotel in hotels)
        {
            game.Data.UnlockHotel(hotel);
            MapLocation.SetLocationUnlockShow(hotel, true);
        }
    }

    public static void Complete(this RunningGame game, HotelId hotel) =>
        game.Data.savedGameData.Find(hotel)!.UpgradeLevel = game.Data.GetHotelMaxLevel(hotel, false) - 1;

    /// <summary>Enters a hotel with everything in it bought.</summary>
    public static void Build(this RunningGame game, HotelId hotel)
    {
        game.Unlock(hotel);
        game.LoadHotel(hotel);
        game.Hotel.UnlockAll();
        Staging.PayForEverything();
        game.LoadHotel(hotel);
    }

    /// <summary>Brings a place of the map into view and taps it.</summary>
    public static void Tap(this RunningGame game, Node place)
    {
        var camera = game.Map()!.MapCamera;
        camera.ZoomCameraToTarget(place, 0, null);
        game.Seconds(0.7f);
        Pointer.Click(camera.MapCamera.WorldToScreenPoint(place.Position).AsVector2());
        game.Frames(3);
    }

    public static HotelStatsPopup OpenStats(this RunningGame game, HotelId hotel)
    {
        game.Tap((game.Map() ?? game.OpenMap()).GetIslandById(hotel)!.Node);
        return game.WaitForPopup<HotelStatsPopup>();
    }

    public static void TravelTo(this RunningGame game, HotelId hotel)
    {
        game.Click(game.OpenStats(hotel).useHotelButton);
        game.WaitForHotel();
    }
}
