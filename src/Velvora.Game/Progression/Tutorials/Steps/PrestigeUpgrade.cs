namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Leads from a later hotel over the map to the first hotel's prestige button.</summary>
public sealed class PrestigeUpgrade : HudButtonStep
{
    /// <summary>The spotlight lies this share of the way from the finger to the sign, whose top is further from the hotel.</summary>
    private const float SpotlightTowardsSign = 0.6f;

    private MapLocation? map;
    private Lifetime? pointing;
    private bool wasTutorialStarted;

    public override bool CanLaunch() =>
        base.CanLaunch()
        && Session.Hotel.Id > HotelId.Hotel_1
        && !GameData.specialHotels.IsSpecialHotel(Session.Hotel.Id)
        && GameData.CanUpgradePrestige(HotelId.Hotel_1)
        && MirvexSdk.GameConfig.arePrestigesEnabled == 1;

    public override bool IsFinished() => GameData.GetHotelPrestige(HotelId.Hotel_1) > 0;

    public override void Exit()
    {
        Popups.OnPopupStateChanged -= Popups_OnPopupStateChanged;
        FreeMap();
        AllowPopups();
        base.Exit();
    }

    protected override Node Begin(HudScreen hud)
    {
        Popups.PopupCreationAllowed = false;
        wasTutorialStarted = true;
        return hud.mapButton.Node;
    }

    protected override void OnMapShown()
    {
        if (!wasTutorialStarted)
        {
            return;
        }

        Popups.OnPopupStateChanged += Popups_OnPopupStateChanged;
        map = ServiceLocator<HotelsController>.Get().MapLocation!;
        var first = map.GetIslandById(HotelId.Hotel_1)!;
        first.SetIndicatorForce(MapIndicator.MapIndicationType.PrestigeUp);
        map.Islands.ForEach(island => island.SetTouchState(island == first));
        Screens.ActiveScreen!.CanvasGroup.Interactable = false;
        PointAt(first, map.MapCamera.MapCamera).Forget();
    }

    // The map can still be dragged, so the finger keeps to the island. It points at the hotel, which is as good to tap, since a
    // hand on the sign would hide the name it asks for; the spotlight takes in both.
    private async FrameTask PointAt(MapIsland island, Camera camera)
    {
        pointing = new Lifetime(island);
        Overlay.ChangeTutorialState(true, useFade: true, useMask: true);
        while (true)
        {
            var sign = ScreenPlace(island.IndicatorRoot.Position);
            Overlay.finger.Position = ScreenPlace(island.hotelObject.Position);
            Overlay.mask.Position = Vector3.Lerp(Overlay.finger.Position, sign, SpotlightTowardsSign);
            await Wait.NextFrame(pointing);
        }

        Vector3 ScreenPlace(Vector3 point) => UiSpace.FromViewport(camera.WorldToViewportPoint(point).AsVector2());
    }

    private void FreeMap()
    {
        pointing?.End();
        if (map.Exists())
        {
            map.Islands.ForEach(island => island.SetTouchState(true));
            map.GetIslandById(HotelId.Hotel_1)!.SetIndicatorForce(MapIndicator.MapIndicationType.None);
            Screens.ActiveScreen?.CanvasGroup.Interactable = true;
        }

        map = null;
    }

    private void Popups_OnPopupStateChanged(PopupType type, bool isShown)
    {
        if (type != PopupType.HotelStatsPopup)
        {
            return;
        }

        if (!isShown)
        {
            SendFinished();
            return;
        }

        HideOverlay();
        FreeMap();
        var stats = Popups.ActivePopups.OfType<HotelStatsPopup>().First();
        stats.PlayUnlockPrestigeAnimation(() => Overlay.ChangeTutorialState(true, null, stats.PrestigeButtonRoot.Position));
        SendMainPartCompleted();
    }
}
