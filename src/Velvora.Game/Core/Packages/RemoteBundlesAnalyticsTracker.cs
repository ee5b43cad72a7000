using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velvora.Game.Core.Packages;

/// <summary>Reports the start and the end of every package download. Sizes are whole megabytes.</summary>
public sealed class RemoteBundlesAnalyticsTracker
{
    private const string QueuedKey = "QueuedBundles";
    private const string DownloadedKey = "DownloadedBundles";

    private readonly List<string> queuedBundles = ReadList(QueuedKey);
    private readonly List<string> downloadedBundles = ReadList(DownloadedKey);
    private readonly Dictionary<string, DateTime> loadStartedTimeByKey = [];

    public void LoadQueued(string bundleName)
    {
        // A package is only asked for again when the cache was lost, and then the count starts anew.
        if (downloadedBundles.Contains(bundleName))
        {
            queuedBundles.Clear();
            downloadedBundles.Clear();
            Prefs.SetString(DownloadedKey, Json.Write(downloadedBundles));
        }

        if (!queuedBundles.Contains(bundleName))
        {
            queuedBundles.Add(bundleName);
            Prefs.SetString(QueuedKey, Json.Write(queuedBundles));
        }
    }

    public void TrackLoadStart(int bundleSize, string bundleName)
    {
        Send("level_bundle_loading_started", 0, bundleSize, bundleName, "");
        loadStartedTimeByKey[bundleName] = Time.LocalNow;
    }

    public void TrackLoadCompleted(bool succeeded, int bundleSize, string bundleName, string error)
    {
        var duration = loadStartedTimeByKey.Remove(bundleName, out var start) ? (int)Math.Round((Time.LocalNow - start).TotalSeconds) : 0;
        Send(succeeded ? "level_bundle_loading_completed" : "level_bundle_loading_failed", duration, bundleSize, bundleName, error);
        if (succeeded)
        {
            downloadedBundles.Add(bundleName);
            Prefs.SetString(DownloadedKey, Json.Write(downloadedBundles));
        }
    }

    /// <summary>Reports a download that did not start for lack of a connection.</summary>
    public void SimulateInternetError(int bundleSize, string bundleName, string error)
    {
        TrackLoadStart(bundleSize, bundleName);
        TrackLoadCompleted(false, bundleSize, bundleName, error);
    }

    private static List<string> ReadList(string key)
    {
        try
        {
            return Prefs.GetString(key) is { Length: > 0 } text ? Json.Read<List<string>>(text) ?? [] : [];
        }
        catch (JsonException failure)
        {
            Log.Warning($"The entry {key} cannot be read and starts empty: {failure.Message}");
            return [];
        }
    }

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

    private void Send(string name, int duration, int bundleSize, string bundleName, string error) =>
        MirvexSdk.Analytics.Event(name, queuedBundles.IndexOf(bundleName) + 1, duration, GetJson(bundleSize, bundleName, error));

    private sealed record LoadingInfo(
        string connection_type,
        int available_ram,
        int ram,
        int file_size,
        string bundle_name,
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? error_reason);
}
