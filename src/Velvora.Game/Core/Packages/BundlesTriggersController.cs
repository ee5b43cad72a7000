/*
 * Initialize goes through the load rows once and keeps a tracker for each hotel that is still
 * locked and whose package is neither downloaded nor queued. A fulfilled tracker is dropped and
 * its row's package goes to Fetch, which also serves the triggers of each loaded hotel. Fetch
 * checks again, since a package may have been queued in the meantime.
 */
namespace Velvora.Game.Core.Packages;

/// <summary>Fetches the packages of locked hotels in the background once their conditions hold, so that they are there in time.</summary>
public sealed class BundlesTriggersController(HotelsController hotelsController, RemoteBundlesHandler bundlesHandler, GameData data)
{
    private readonly Dictionary<ConditionTracker, HotelsData.LoadConditionInfo> conditionTrackers = [];

    public void Initialize()
    {
        hotelsController.OnHotelLoaded += session => session.Hotel.BundlesLoadTrigger?.OnConditionFulfilled += Fetch;
        foreach (var row in data.HotelsData.bundlesLoadInfoForHotels)
        {
            if (data.IsHotelUnlocked(HotelIdExtends.FromString(row.bundle)) || !IsWanted(row.bundle)
                || ConditionTracker.CreateNewTracker(hotelsController, data, row.condition) is not { } tracker)
            {
                continue;
            }

            // The row is stored before the check below, because the handler finds the package
            // through this dictionary.
            conditionTrackers[tracker] = row;
            tracker.OnConditionFulFilled += Tracker_OnConditionFulfilled;
            // A condition that holds from the start is handled here directly, without waiting for
            // the event.
            if (tracker.IsFulFilled)
            {
                Tracker_OnConditionFulfilled(tracker);
            }
        }
    }

    private bool IsWanted(string bundle) => !bundlesHandler.IsPackageDownloaded(bundle) && !bundlesHandler.IsPackageDownloadQueued(bundle);

    private void Fetch(string bundle)
    {
        if (IsWanted(bundle))
        {
            bundlesHandler.DownloadPackages([bundle], background: true, canSkip: false);
        }
    }

    private void Tracker_OnConditionFulfilled(ConditionTracker tracker)
    {
        tracker.OnConditionFulFilled -= Tracker_OnConditionFulfilled;
        tracker.Deinitialize();
        if (conditionTrackers.Remove(tracker, out var row))
        {
            Fetch(row.bundle);
        }
    }
}
