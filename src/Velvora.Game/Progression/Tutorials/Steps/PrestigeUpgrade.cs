namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Leads from a later hotel over the map to the first hotel's prestige button.</summary>
public sealed class PrestigeUpgrade : HudButtonStep
{
    private const float SpotlightDrop = 50;

    private MapLocation? map;
    private Lifetime? pointing;
    private bool wasTutorialStarted;

    public override bool CanLaunch() =>
        base.CanLaunch()
        && Session.Hotel.Id > HotelId.Hotel_1
        && !GameData.specialHotels.IsSpecialHotel(Session.Hotel.Id)
        && GameData.CanUpgradePrestige(HotelId.Hotel_1)
        && MirvexSdk.GameConfig.arePrestigesEnabled != 0;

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

    // The map can still be dragged, so the finger keeps to the island.
    private async FrameTask PointAt(MapIsland island, Camera camera)
    {
        pointing = new Lifetime(island);
        Overlay.ChangeTutorialState(true, useFade: true, useMask: true);
        while (true)
        {
            Overlay.finger.Position = UiSpace.FromViewport(camera.WorldToViewportPoint(island.IndicatorRoot.Position).AsVector2());
            Overlay.mask.Position = Overlay.finger.Position - (Vector3.UnitY * SpotlightDrop);
            await Wait.NextFrame(pointing);
        }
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
