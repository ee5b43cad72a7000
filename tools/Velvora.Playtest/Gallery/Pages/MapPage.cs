/*
 * Brings the game to the world map, its popups and the elevator. Start plays the first hotel with
 * a chosen number of hotels unlocked, Open goes on from there to the map, and North, Stats and
 * Halloween go on from Open, with Prestige on top of Stats. Saved preferences are written in the
 * prepare action handed to Play, while hotel data is changed only after Play has returned.
 */
using static Velvora.Playtest.Gallery.Staging;
using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The elevator, the world map and its popups.</summary>
internal sealed class MapPage : IGalleryPage
{
    private static MapLocation Map => ServiceLocator<HotelsController>.Get().MapLocation!;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("screen-Map", studio => Open(studio, 2)),
        new("screen-Map-south", studio => Open(studio, 7)),
        new("screen-Map-north", North),
        new("screen-Map-unlock", studio => Open(studio, 3, showsUnlock: true)),
        new("screen-Map-event", studio => Open(studio, 1, prepare: RecordEvent)),
        new("screen-Map-lesson", PrestigeLesson),
        new("popup-StarsPopup-hotel", LevelUp),
        new("service-elevator", Elevator),
        new("popup-HotelStatsPopup", studio => Stats(studio, HotelId.Hotel_2)),
        new("popup-HotelStatsPopup-here", studio => Stats(studio, HotelId.Hotel_1)),
        new("popup-PrestigeUpgradePopup", Prestige),
        new("popup-HalloweenPopup", Halloween),
        InterfacePictures.Popup(PopupType.UpgradeoomPopup, popup => popup.Initialize(new PopupBase.PopupData())),
    ];

    /// <summary>Starts in the first hotel, with the second complete, once restarted and holding money.</summary>
    private static void Start(Studio studio, int hotels, Action? prepare = null)
    {
        studio.Play(prepare: () =>
        {
            SkipTutorial();
            HotelsController.WasNewHotelVisited = true;
            // Runs last, so a caller's preparation can override the skipped tutorial and the
            // visited flag.
            prepare?.Invoke();
        });
        Data.HotelsData.HotelsSequence.Take(hotels).ToList().ForEach(Data.UnlockHotel);
        // The second hotel needs a saved entry even when only one hotel is unlocked, as for
        // LevelUp and Elevator; without one the next statement would throw.
        var second = Data.savedGameData.Find(HotelId.Hotel_2)!;
        (second.PrestigeLevel, second.UpgradeLevel, second.savedIncomePerSec) = (1, Data.GetHotelMaxLevel(second.Id, false) - 1, 14);
        BaseObject.SetStoredMoney(CurrentHotel.Reception!.Id, nameof(HotelId.Hotel_2), 12400);
        Data.wallet.SetValue(Currency.Token, 60);
        studio.Seconds(5);
    }

    private static void Open(Studio studio, int hotels, bool showsUnlock = false, Action? prepare = null)
    {
        Start(studio, hotels, prepare);
        // The flag says whether the unlock was already shown, hence the negation. With showsUnlock
        // the last unlocked hotel still counts as unseen when the map opens, so this has to come
        // before OpenMap.
        MapLocation.SetLocationUnlockShow(Data.Unlockedhotels[^1], !showsUnlock);
        ServiceLocator<HotelsController>.Get().OpenMap();
        studio.Seconds(2.5f);
    }

    private static void North(Studio studio)
    {
        Open(studio, 7);
        Map.MapCamera.ZoomCameraToTarget(Map.Islands[^2].Node, 0, null);
        studio.Seconds(1);
    }

    private static void PrestigeLesson(Studio studio)
    {
        Start(studio, 2);
        // Marks each tutorial step but the prestige one as completed, which leaves that lesson as
        // the one to run.
        TutorialSaves.TutorialCompletedStates = [.. Enum.GetValues<Step>().Except([Step.PrestigeUpgrade])];
        Data.currentHotel.UpgradeLevel = Data.GetHotelMaxLevel(HotelId.Hotel_1, false) - 1;
        var hotels = ServiceLocator<HotelsController>.Get();
        // Not awaited, since the load needs the time that the wait below lets pass.
        hotels.LoadHotel(nameof(HotelId.Hotel_2)).Forget();
        studio.Until(() =>
        {
            // The condition also acts: it closes the popups at each check, so that none stands in
            // the way of the lesson before its finger appears.
            UIController.Instance.PopupManager.CloseAll();
            return UIController.Instance.TutorialUIHelper.finger.IsActive;
        });
        hotels.OpenMap();
        studio.Seconds(1);
    }

    private static void RecordEvent()
    {
        Prefs.SetString("StartedSpecialHotels", "[5]");
        // Counted from the present, so the event is still open on whatever day the picture is
        // taken. The doubled braces yield literal ones, which makes this a JSON object with the
        // hotel's name as key and the ticks as value.
        Prefs.SetString("SpecialHotelsCloseDate", $"{{\"Hotel_Halloween\":{TimeHelper.DateToTicks(Time.LocalNow.AddHours(53))}}}");
    }

    private static void LevelUp(Studio studio)
    {
        Start(studio, 1);
        // Sets the hotel one rise short of the elevator, and the full star target collected next
        // brings the rise that is wanted. If the elevator came after 4 rises, the level would be
        // set to 3.
        Data.UpdateHotelLevel(HotelId.Hotel_1, HotelBalance.Read(HotelId.Hotel_1).elevatorAfterRises - 1);
        GameSession.Current.CollectStars(Data.GetTargetStarsCount(HotelId.Hotel_1, false), Vector3.Zero, "gallery", 0);
        studio.Seconds(6);
    }

    private static void Elevator(Studio studio)
    {
        Start(studio, 1);
        var hotel = CurrentHotel;
        hotel.Elevator!.Upgrader.ForceFullUpgrade();
        // The offset is in the elevator's own space, so the player stands at the same side of it
        // however it is turned.
        Player.Position = hotel.Elevator.Node.ToWorld(new Vector3(0.3f, 0, -1.2f));
        studio.Seconds(3);
    }

    private static void Stats(Studio studio, HotelId hotel)
    {
        Open(studio, 2);
        // Uses the map's own click handler, so the popup gets its contents the way it does for a
        // player.
        Map.OnIndicatorClick(Map.GetIslandById(hotel)!);
        studio.Seconds(1);
    }

    private static void Prestige(Studio studio)
    {
        Stats(studio, HotelId.Hotel_2);
        Map.ShowUpgradePrestigePopup();
        studio.Seconds(1);
    }

    private static void Halloween(Studio studio)
    {
        Open(studio, 2);
        Map.BuildEventHotel(false);
        studio.Seconds(1);
    }
}
