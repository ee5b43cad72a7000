/*
 * Sends one analytics event per download step and keeps two stored lists, the queued and the
 * downloaded names, that outlast a restart. LoadQueued gives a package its place, TrackLoadStart
 * notes the time, and TrackLoadCompleted turns that into a duration. LoadQueued has to come first,
 * because the place sent with each event is looked up in the queued list.
 */
using System.Text.Json.Serialization;

namespace Velvora.Game.Core.Packages;

/// <summary>Reports the start and the end of every package download. Sizes are whole megabytes.</summary>
public sealed class RemoteBundlesAnalyticsTracker
{
    private const string QueuedKey = "QueuedBundles";
    private const string DownloadedKey = "DownloadedBundles";

    private readonly List<string> queuedBundles = StoredJson.Read<List<string>>(QueuedKey) ?? [];
    private readonly List<string> downloadedBundles = StoredJson.Read<List<string>>(DownloadedKey) ?? [];
    private readonly Dictionary<string, DateTime> loadStartedTimeByKey = [];

    public void LoadQueued(string bundleName)
    {
        // A package is only asked for again when the cache was lost, and then the count starts anew.
        if (downloadedBundles.Contains(bundleName))
        {
            // Only the downloaded list is written here; the emptied queue is written below, since
            // the name is then no longer in it and is added.
            queuedBundles.Clear();
            downloadedBundles.Clear();
            StoredJson.Write(DownloadedKey, downloadedBundles);
        }

        if (!queuedBundles.Contains(bundleName))
        {
            queuedBundles.Add(bundleName);
            StoredJson.Write(QueuedKey, queuedBundles);
        }
    }

    public void TrackLoadStart(int bundleSize, string bundleName)
    {
        Send("level_bundle_loading_started", 0, bundleSize, bundleName, "");
        loadStartedTimeByKey[bundleName] = Time.LocalNow;
    }

    public void TrackLoadCompleted(bool succeeded, int bundleSize, string bundleName, string error)
    {
        // Taking the start time out also closes the measurement: a completion without a recorded
        // start reports 0 seconds.
        var duration = loadStartedTimeByKey.Remove(bundleName, out var start) ? (int)Math.Round((Time.LocalNow - start).TotalSeconds) : 0;
        Send(succeeded ? "level_bundle_loading_completed" : "level_bundle_loading_failed", duration, bundleSize, bundleName, error);
        // A failed package stays out of the downloaded list, so queueing it again keeps its old
        // place and does not restart the count.
        if (succeeded)
        {
            downloadedBundles.Add(bundleName);
            StoredJson.Write(DownloadedKey, downloadedBundles);
        }
    }

    /// <summary>Reports a download that did not start for lack of a connection.</summary>
    public void SimulateInternetError(int bundleSize, string bundleName, string error)
    {
        // Start and failure are sent as a pair, so the failure finds a start time and reports a
        // duration of about 0.
        TrackLoadStart(bundleSize, bundleName);
        TrackLoadCompleted(false, bundleSize, bundleName, error);
    }

    /// <summary>
    /// An empty reason becomes null, which leaves error_reason out of the JSON altogether.
    /// </summary>
    private static string GetJson(int bundleSize, string bundleName, string errorReason) => Json.Write(new LoadingInfo(
        ContentDelivery.Current.Reachability switch
        {
            NetworkReachability.LocalArea => "wifi",
            NetworkReachability.CarrierData => "mobile_network",
            _ => "off",
        },
        MirvexSdk.FreeMemoryMegabytes,
        MirvexSdk.TotalMemoryMegabytes,
        bundleSize,
        bundleName,
        errorReason.Length > 0 ? errorReason : null));

    /// <summary>
    /// The place counts from 1: the third queued package sends 3, and one that is not in the list
    /// sends 0.
    /// </summary>
    private void Send(string name, int duration, int bundleSize, string bundleName, string error) =>
        MirvexSdk.Analytics.Event(name, queuedBundles.IndexOf(bundleName) + 1, duration, GetJson(bundleSize, bundleName, error));

    /// <summary>The JSON of a download's report.</summary>
    private sealed record LoadingInfo(
        string connection_type,
        int available_ram,
        int ram,
        int file_size,
        string bundle_name,
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? error_reason);
}
