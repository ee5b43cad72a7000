namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Leads from a later hotel over the map to the first hotel's prestige button.</summary>
public sealed class PrestigeUpgrade : HudButtonStep
{
    /// <summary>The finger points this far under the middle of the sign: just under its name, on the hotel's roof.</summary>
    private static readonly Vector3 UnderTheName = new(0, -4.2f, 0);

    /// <summary>The spotlight's middle, which takes in the sign, its icon and the finger's tip; the spotlight widens to the sign.</summary>
    private static readonly Vector3 SpotlightDrop = new(0, -1.6f, 0);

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

    // The map can still be dragged, so the finger keeps to the sign, where it is shown. The hand hangs below the fingertip, so a
    // tip under the name leaves the name readable; what it touches there, the hotel or the sign, opens the same popup.
    private async FrameTask PointAt(MapIsland island, Camera camera)
    {
        pointing = new Lifetime(island);
        Overlay.ChangeTutorialState(true, useFade: true, useMask: true);
        while (true)
        {
            var canvas = island.Indicator?.Node.FindBelow<WorldCanvas>();
            var sign = canvas?.ShownPosition ?? island.IndicatorRoot.Position;
            Overlay.finger.Position = ScreenPlace(sign + UnderTheName);
            Overlay.mask.Position = ScreenPlace(sign + SpotlightDrop);
            Overlay.FitSpotlight(canvas?.ScreenBounds(camera)?.Size.X ?? 0);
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
