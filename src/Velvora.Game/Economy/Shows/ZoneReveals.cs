/*
 * Sorts each opened gate into an immediate pop-up or a place in a delayed queue. Add asks
 * AppearsInPlace first and picks a queue position only for the zones that are left. The owner of
 * the queue ticks it, takes out what is due and keeps LastUnlockedHallway current.
 */
namespace Velvora.Game.Economy.Shows;

/// <summary>Decides which pay zones are worth a camera flight when their gate opens, and in what order; the rest just pop up.</summary>
internal sealed class ZoneReveals
{
    public DelayedQueue<BaseUpgrader> Queue { get; } = new(IsNewArea);

    public Hallway? LastUnlockedHallway { get; set; }

    public void Add(BaseUpgrader upgrader, float delay)
    {
        if (AppearsInPlace(upgrader))
        {
            upgrader.ChangeActiveZoneScaleState(true, false);
        }
        else if (IsNewArea(upgrader))
        {
            Queue.Insert(0, upgrader, delay);
        }
        else if (upgrader.UpgradeEventType == UpgradeEventType.Elevator)
        {
            // An elevator follows the new areas: with areas waiting at 0 and 1 it goes in at 2,
            // ahead of later entries.
            Queue.Insert(Math.Max(Queue.LastWaitingIndex(IsNewArea), 0) + 1, upgrader, delay);
        }
        else
        {
            Queue.Add(upgrader, delay);
        }
    }

    private static bool IsNewArea(BaseUpgrader upgrader) => upgrader.UpgradeEventType == UpgradeEventType.Zone;

    private bool AppearsInPlace(BaseUpgrader upgrader)
    {
        if (!upgrader.Node.IsActiveInScene)
        {
            return true;
        }

        if (MirvexSdk.GameConfig.showNearestUpgrade != 1)
        {
            return upgrader.ApartmentZone == LastUnlockedHallway;
        }

        return upgrader.UpgradeEventType is not (UpgradeEventType.Elevator or UpgradeEventType.Zone or UpgradeEventType.Restaurant)
            && upgrader.IsZoneInsideCamFrustrum();
    }
}
