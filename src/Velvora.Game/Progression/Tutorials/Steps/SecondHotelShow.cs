/*
 * Leads the camera from the hotel's entrance to the first room, unlocks that room, and finishes by
 * itself without any action by the player. Enter closes popups and bans new ones before the show,
 * and Exit allows them again. If the step is completed while the room is still locked,
 * Deinitialize gives the room instead.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Welcomes the player to the second hotel, and makes a present of the first room to buy there.</summary>
public sealed class SecondHotelShow : HotelTutorialState
{
    private const float EntranceSeconds = 2.6f;
    private const float TravelSeconds = 1.2f;
    private const float AdmireSeconds = 2;

    private HotelId Hotel => Session.Hotel.Id;

    /// <summary>
    /// A missing room counts as not locked. CanLaunch therefore implies that FirstUnlockRoom is not
    /// null, which the uses after it rely on.
    /// </summary>
    private bool IsRoomLocked => RootsHelper.FirstUnlockRoom is { IsUnlocked: false };

    public override void Initialize(GameData gameData, TutorialStateData data)
    {
        base.Initialize(gameData, data);
        if (!data.isFinished && CanLaunch())
        {
            RootsHelper.FirstUnlockRoom!.ChangeActiveZoneScaleState(false, true);
        }
    }

    public override void Deinitialize(bool completed)
    {
        if (completed && CanLaunch())
        {
            GiveRoom();
        }
    }

    public override bool CanLaunch() => Hotel == HotelId.Hotel_2 && GameData.GetHotelPrestige(Hotel) == 0 && IsRoomLocked;

    public override bool IsFinished() =>
        Hotel == HotelId.Hotel_2 ? !IsRoomLocked : Hotel > HotelId.Hotel_2 && !GameData.specialHotels.IsSpecialHotel(Hotel);

    public override void Enter(bool isImmediate)
    {
        base.Enter(isImmediate);
        Popups.PopupCreationAllowed = false;
        Popups.CloseAll();
        EventsListener.TrackNewHotel();
        Show().Forget();
    }

    public override void Exit()
    {
        AllowPopups();
        base.Exit();
    }

    private async FrameTask Show()
    {
        // The tutorial camera takes over the main camera's place first, so that the view does not
        // jump when Follow switches to it.
        RootsHelper.CopyFromMainCamera();
        RootsHelper.Follow(RootsHelper.HotelEntrancePoint);
        await Wait.Seconds(EntranceSeconds, Run);
        RootsHelper.Follow(RootsHelper.FirstUnlockRoom!.Node);
        await Wait.Seconds(TravelSeconds, Run);
        // The room comes 2.6 + 1.2 = 3.8 seconds into the show, and the step finishes 2 seconds
        // later.
        GiveRoom();
        await Wait.Seconds(AdmireSeconds, Run);
        SendMainPartCompleted();
        SendFinished();
    }

    private void GiveRoom() => RootsHelper.FirstUnlockRoom!.Node.Get<Room>().ForceUnlock();
}
