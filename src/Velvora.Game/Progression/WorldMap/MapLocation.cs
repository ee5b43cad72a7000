/*
 * Runs the world map from Initialize, which must come first because it supplies the session, until
 * Leave. Initialize swaps the hotel's camera and game state for the map's, sets up the islands,
 * holds back popups and may play the unlocking of a new hotel. The close button goes straight to
 * Leave, whereas travel goes through CloseMap, which first asks hotelsController whether the hotel
 * can be entered. Leave undoes the setup, then loads a hotel or shows the HUD again, and unloads
 * the map's scene.
 */
namespace Velvora.Game.Progression.WorldMap;

/// <summary>The root of the world map, which lies over the loaded hotel until the player goes back or travels on.</summary>
public sealed partial class MapLocation : Component
{
    public const string SceneName = "GlobalMap";

    private const float UnlockShowDelay = 2.2f;
    private const float ZoomDelay = 1.2f;
    private const int ZoomDistance = -4;

    public required SpecialMapIsland eventIsland;
    public required List<IndicatorsIcons> indicatorsIcons;
    public required Template disabledHotelTemplate;
    public required string indicatorTemplateAsset;

    private GameSession session = null!;
    private HotelsController hotelsController = null!;
    /// <summary>
    /// True from Initialize until the first Leave, so that a second request to leave does nothing.
    /// </summary>
    private bool isOpen;

    public required List<MapIsland> Islands { get; init; }

    public required MapCameraController MapCamera { get; init; }

    private static PopupManager Popups => UIController.Instance.PopupManager;

    private GameData Data => session.GameData;

    public static bool GetLocationUnlockShown(HotelId id) => Prefs.GetBool(UnlockShownKey(id));

    public static void SetLocationUnlockShow(HotelId id, bool value) => Prefs.SetBool(UnlockShownKey(id), value);

    public void Initialize(GameSession gameSession, HotelsController hotels)
    {
        (session, hotelsController, isOpen) = (gameSession, hotels, true);
        session.Hotel.cameraController.Node.SetActive(false);
        session.GameState.SetState(GameStateType.Map);
        MapCamera.Initialize(OnIndicatorClick);

        var (here, view) = (session.Hotel.Id, MapCamera.MapCamera.Node);
        foreach (var island in Islands)
        {
            var hotel = island.HotelType;
            island.Initialize(session, Data.IsHotelUnlocked(hotel), disabledHotelTemplate, indicatorsIcons, view, hotel == here);
        }

        // Not awaited, so the map opens at once and the indicators follow when their template has
        // loaded.
        AddIndicators().Forget();
        var events = ServiceLocator<SpecialHotelsService>.Get();
        eventIsland.Initialize(events.ShownHotel, view, events.GetActiveHotelTimeLeft, Data.specialHotels.IsSpecialHotel(here));
        ShowNewIsland();

        var screen = new MapScreen.MapScreenData { session = session, onClose = OnMapScreenClose };
        UIController.Instance.ScreenManager.Show(ScreenType.Map, map => map.Initialize(screen));
        // Set before CloseAll here and lifted after CloseAll in Deinitialize, so both closings run
        // while popup creation is off.
        Popups.PopupCreationAllowed = false;
        Popups.CloseAll();
        // Comes after CloseAll, which would close a popup opened any earlier.
        if (events.SavedPendingEndedHotel != HotelId.None)
        {
            events.TryShowEventHotel();
        }
    }

    public MapIsland? GetIslandById(HotelId id) => Islands.Find(island => island.HotelType == id);

    public void UpdateIndicators() => Islands.ForEach(island => island.UpdateIndicator());

    public void OnMapScreenClose() => Leave(session.Hotel.Id, needReload: false);

    /// <summary>Leaves towards a hotel. The map stays open when the player declines that hotel's download.</summary>
    public void CloseMap(HotelId nextHotel, bool needReload, Action? declineSwitchAction) =>
        hotelsController.TryLoadHotel(nextHotel, canEnter =>
        {
            if (canEnter)
            {
                Leave(nextHotel, needReload);
            }
            else
            {
                declineSwitchAction?.Invoke();
            }
        });

    /// <summary>
    /// The number is part of the saved key: an id of value 2 gives GetLocationUnlockShown_2.
    /// Renumbering the enum would mix up the saved flags, while renaming a member leaves them
    /// intact.
    /// </summary>
    private static string UnlockShownKey(HotelId id) => $"GetLocationUnlockShown_{(int)id}";

    private static void SetTouches(bool areEnabled)
    {
        UIController.Instance.SetAllTouchState(areEnabled);
        UIController.Instance.SetGameTouchState(areEnabled);
    }

    private void Leave(HotelId nextHotel, bool needReload)
    {
        if (!isOpen)
        {
            return;
        }

        Deinitialize();
        UIController.Instance.ScreenManager.CloseScreen(ScreenType.Map);
        // The loaded hotel is loaded again only on demand: the close button passes false and gets
        // the HUD back, a prestige passes true and gets a fresh load. Another hotel is loaded
        // either way.
        if (needReload || nextHotel != session.Hotel.Id)
        {
            hotelsController.LoadHotel(nextHotel.ToString()).Forget();
        }
        else
        {
            session.ShowHud();
        }

        ServiceLocator<CustomSceneManager>.Get().UnloadScene(SceneName).Forget();
    }

    private void Deinitialize()
    {
        isOpen = false;
        session.Hotel.cameraController.Node.SetActive(true);
        Popups.CloseAll();
        Popups.PopupCreationAllowed = true;
        MapCamera.Deinitialize();
        session.GameState.SetState(GameStateType.Ingame);
    }

    private async FrameTask AddIndicators()
    {
        var template = await Asset.Load<Template>(indicatorTemplateAsset, this);
        Islands.ForEach(island => island.AddIndicator(template));
        UpdateIndicators();
    }

    private void ShowNewIsland()
    {
        // Marks the second hotel as shown before the check below reads the flag, so its unlocking
        // isn't played once that tutorial step is completed.
        if (ServiceLocator<TutorialService>.Get().WasTutorialCompleted(TutorialService.TutorialStateNew.SecondHotelShow))
        {
            SetLocationUnlockShow(HotelId.Hotel_2, true);
        }

        var newest = Data.Unlockedhotels.LastOrDefault();
        if (GetIslandById(newest) is { } island && !GetLocationUnlockShown(newest) && Data.GetHotelLevel(newest, false) == 0)
        {
            // Touches stay off until EndUnlockShow turns them on again, which both of its branches
            // do.
            SetTouches(false);
            island.ShowHotelUnlock(() => EndUnlockShow(newest), UnlockShowDelay);
            Tween.After(ZoomDelay, this, () => MapCamera.ZoomCameraToTarget(island.IndicatorRoot, ZoomDistance, null));
        }
    }

    private void EndUnlockShow(HotelId hotel)
    {
        SetLocationUnlockShow(hotel, true);
        if (hotel == HotelId.Hotel_2)
        {
            // The first journey is made for the player, who has yet to learn the map.
            SetTouches(true);
            // Touches must be back on by now, as the player may have to answer about a download;
            // on refusal the map stays open and the camera is reset.
            CloseMap(hotel, true, () => MapCamera.ResetCamera(true, null));
        }
        else
        {
            // Touches return only when the camera has finished going back.
            MapCamera.ResetCamera(false, () => SetTouches(true));
        }
    }

    /// <summary>The picture that an indicator shows for one kind of news.</summary>
    public sealed record IndicatorsIcons(MapIndicator.MapIndicationType type, Sprite icon);
}
