/*
 * Waits for an upgrade of the target type, then leads the camera from that facility to the supply,
 * unlocks it and points arrows at the shelf. Two listeners share the work: Events_Listener is
 * added at Initialize and asks for the step to run, while OnGameEvent hears events only between
 * Enter and Exit and finishes it on a transfer of a target item. Derived steps can change what is
 * shown and how the supply is revealed.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Shows the first facility that uses a supply, opens the storage room, and points at the shelf until it is used.</summary>
public abstract class FillBoxesHolderState(
    UpgradeEventType targetUpgradeType, TransferableItemType[] targetItemTypes, HotelId[] targetHotels) : HotelTutorialState
{
    private const float FacilitySeconds = 1.8f;
    private const float TravelSeconds = 1.2f;
    private const float StorageSeconds = 2;

    /// <summary>
    /// Null when the hotel has no storage room or no shelf for the target items; the step then
    /// cannot launch.
    /// </summary>
    protected StorageShelf? Shelf { get; private set; }

    /// <summary>What the camera shows first.</summary>
    protected virtual Node Facility => Session.Hotel.FindUnlockedRoomOfType(targetUpgradeType)!.Node;

    /// <summary>What the camera shows next.</summary>
    protected virtual Node Source => Storage!.CenterPoint;

    private StorageRoom? Storage => RootsHelper.Storage;

    public override void Initialize(GameData gameData, TutorialStateData data)
    {
        base.Initialize(gameData, data);
        Shelf = Storage?.Shelves.FirstOrDefault(shelf => targetItemTypes.Contains(shelf.ItemType));
        if (!data.isFinished)
        {
            Session.Events.Listener += Events_Listener;
        }
    }

    public override void Deinitialize(bool completed)
    {
        Session.Events.Listener -= Events_Listener;
        // A completed lesson leaves the storage unlocked in its target hotels, even if the show
        // never got as far as Reveal.
        if (completed && CanLaunchInCurrentHotel())
        {
            Storage!.ForceUnlock();
        }
    }

    /// <summary>
    /// The room check also guards Facility, which takes the room to be there.
    /// </summary>
    public override bool CanLaunch() => CanLaunchInCurrentHotel() && Session.Hotel.FindUnlockedRoomOfType(targetUpgradeType) is not null;

    public override bool IsFinished() => Shelf is not null && Storage!.IsUnlocked;

    public override void Enter(bool isImmediate)
    {
        base.Enter(isImmediate);
        Show().Forget();
    }

    protected bool CanLaunchInCurrentHotel() => Shelf is not null && targetHotels.Contains(Session.Hotel.Id);

    /// <summary>Makes the supply available, while the camera watches.</summary>
    protected virtual void Reveal() => Storage!.ForceUnlock();

    protected override void OnGameEvent(IEvent record)
    {
        if (record is ItemTransferEvent transfer && targetItemTypes.Contains(transfer.itemType))
        {
            SendFinished();
        }
    }

    /// <summary>
    /// The supply is revealed after 1.8 + 1.2 = 3 seconds and the camera returns at 5. The waits
    /// belong to Run, so they do not outlast the step.
    /// </summary>
    private async FrameTask Show()
    {
        RootsHelper.Follow(Facility, useDefaultCamera: false);
        await Wait.Seconds(FacilitySeconds, Run);
        RootsHelper.Follow(Source, useDefaultCamera: false);
        await Wait.Seconds(TravelSeconds, Run);
        SendMainPartCompleted();
        Reveal();
        RootsHelper.SetArrows(true, Shelf!.InteractionHandler.Node.Position.Flat(), true);
        await Wait.Seconds(StorageSeconds, Run);
        RootsHelper.ToMainCamera();
    }

    private void Events_Listener(IEvent record)
    {
        // The type alone is not enough, as the same upgrade can happen in a hotel this lesson is
        // not for.
        if (record is ItemUpgradeEvent upgrade && upgrade.item.UpgradeEventType == targetUpgradeType && CanLaunchInCurrentHotel())
        {
            SendTriggered();
        }
    }
}
