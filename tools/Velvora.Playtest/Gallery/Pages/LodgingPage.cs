/*
 * Plays a guest's stay in steps, where each picture repeats the one before and goes on: Staff runs
 * Dirty, which runs Asleep, which runs CheckIn. A changed time or position in an early step
 * therefore reaches the later pictures too. The steps move the player about and wait on the state
 * of the first unlocked room.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The steps of a stay, as the player sees them.</summary>
internal sealed class LodgingPage : IGalleryPage
{
    private static Apartment Room => CurrentHotel.Rooms.UnlockedApartments[0];

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("stay-check-in", CheckIn),
        new("stay-asleep", Asleep),
        new("stay-dirty", Dirty),
        new("stay-staff", Staff),
    ];

    private static void CheckIn(Studio studio)
    {
        studio.Play();
        studio.Seconds(13);
        Player.Position = CurrentHotel.Reception!.zone.Node.Position;
        studio.Seconds(0.7f);
    }

    private static void Asleep(Studio studio)
    {
        CheckIn(studio);
        studio.Until(() => Room.CurrentState == Apartment.ApartmentState.Busy);
        Player.Position = Room.GetCleaningZones()[^1].TargetPoint;
        studio.Seconds(3);
    }

    private static void Dirty(Studio studio)
    {
        Asleep(studio);
        studio.Until(() => Room.IsDirty);
        studio.Seconds(0.6f);
    }

    private static void Staff(Studio studio)
    {
        Dirty(studio);
        var post = Room.ApartmentZone!.CleanerBase!.CleanerUpgrader;
        post.Upgrade(isImmediate: true, force: true);
        post.SetSpeedScaler(2);
        // Waits for the animation flag, so the picture catches the cleaner at work however long
        // the way to the room takes.
        studio.Until(() => post.Cleaner!.Movement.Animator.GetBool("IsCleaning"));
        studio.Seconds(0.8f);
    }
}
