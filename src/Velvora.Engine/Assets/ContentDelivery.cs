using System.Net.NetworkInformation;

namespace Velvora.Engine.Assets;

/// <summary>Knows the packages that the installation lacks, fetches them over HTTP and reads from them.</summary>
/// <param name="catalogue">Any key that it does not list is installed.</param>
/// <param name="baseAddress">Asked at each download, because the remote configuration arrives after this is made.</param>
public sealed class ContentDelivery(IReadOnlyList<PackageInfo> catalogue, string cacheFolder, Func<string> baseAddress) : IDisposable
{
    private const float ReachabilityCheckSeconds = 60;

    private readonly PackageCache cache = new(cacheFolder);
    private readonly CancellationTokenSource closing = new();
    private NetworkReachability? recentReachability;
    private Task<NetworkReachability>? reachabilityCheck;
    private double nextReachabilityCheck;

    public static ContentDelivery Current => Runtime.Require<ContentDelivery>();

    /// <summary>How long, in real time, the server may stay silent.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Overrides what the device says of its connection.</summary>
    public NetworkReachability? ForcedReachability { get; set; }

    public NetworkReachability Reachability => ForcedReachability ?? (IsServerLocal() ? NetworkReachability.LocalArea : AskSystem());

    /// <summary>
    /// <see cref="Reachability"/> as last asked, for what only describes the connection: asking the system takes milliseconds, so
    /// after the first time it is asked again on a worker thread, at most once a minute of play, and the answer comes a call later.
    /// </summary>
    public NetworkReachability RecentReachability
    {
        get
        {
            if (ForcedReachability is { } forced)
            {
                return forced;
            }

            if (reachabilityCheck is { IsCompleted: true } asked)
            {
                // A check that failed leaves the last answer standing until the next.
                recentReachability = asked.IsCompletedSuccessfully ? asked.Result : recentReachability;
                reachabilityCheck = null;
            }

            if (Time.Elapsed >= nextReachabilityCheck && reachabilityCheck is null)
            {
                nextReachabilityCheck = Time.Elapsed + ReachabilityCheckSeconds;

                // The address comes from the game's configuration, which only the game's own thread may read.
                if (recentReachability is null || IsServerLocal())
                {
                    recentReachability = Reachability;
                }
                else
                {
                    reachabilityCheck = Task.Run(AskSystem);
                }
            }

            return recentReachability.GetValueOrDefault();
        }
    }

    public bool IsRemote(string key) => Find(key) is not null;

    /// <summary>The bytes still to fetch: 0 for a package that is installed or soundly cached.</summary>
    public async FrameTask<long> GetDownloadSize(string key)
    {
        await Wait.NextFrame(null);
        return Find(key) is { } package && !cache.Holds(package) ? package.Size : 0;
    }

    public PackageDownload StartDownload(string key) => new(Require(key), baseAddress(), cache, Patience, closing.Token);

    /// <summary>Resumes on the frame loop when the download has ended, after the catalogue's handler has heard of a failure.</summary>
    public async FrameTask WaitFor(string key, PackageDownload download)
    {
        await Wait.Until(() => download.IsDone, null);
        if (download.Error is { } error)
        {
            AssetCatalog.Current.ExceptionHandler?.Invoke(key, error);
        }
    }

    public string ReadText(string key, string entryName) => cache.ReadText(Require(key), entryName);

    public void ClearCache()
    {
        try
        {
            foreach (var package in catalogue)
            {
                cache.Remove(package);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The downloaded packages cannot be removed: {failure.Message}");
        }
    }

    public void Dispose() => closing.Cancel();

    private PackageInfo? Find(string key) => catalogue.FirstOrDefault(package => package.Key == key);

    private PackageInfo Require(string key) => Find(key) ?? throw new KeyNotFoundException($"There is no package {key}.");

    private static NetworkReachability AskSystem() =>
        NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.LocalArea : NetworkReachability.None;

    private bool IsServerLocal() => Uri.TryCreate(baseAddress(), UriKind.Absolute, out var server) && server.IsLoopback;
}
