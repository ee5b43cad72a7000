namespace Velvora.Game.Core.Packages;

/// <summary>
/// Knows which hotels' packages are missing and fetches them one at a time: unnoticed in the background, or in front of the loader
/// while the player waits. This file: what is missing and what is asked for.
/// </summary>
public sealed partial class RemoteBundlesHandler
{
    private const float CheckBundlesPeriod = 30;
    private const float TimerOff = -1;

    private readonly List<string> itemsToDownloadInPriority = [];

    /// <summary>Awaited keys stand ahead of background keys.</summary>
    private readonly List<string> queuedDownloads = [];

    /// <summary>The packages that the player waits for, each with whether the wait may be declined.</summary>
    private readonly OrderedDictionary<string, bool> awaitableDownloads = [];
    private readonly List<string> backgroundDownloads = [];

    /// <summary>The missing packages.</summary>
    private readonly Dictionary<string, long> downloadSizeByKey = [];
    private readonly RemoteBundlesAnalyticsTracker analyticsTracker = new();
    private readonly UIController uiController;
    private readonly GameData gameData;
    private float currentCheckBundlesPeriod = TimerOff;

    public RemoteBundlesHandler(UIController uiController, GameData gameData, TimeService time)
    {
        this.uiController = uiController;
        this.gameData = gameData;
        time.SubscribeOnUpdate(Update, TimeService.UpdateType.Default);
    }

    /// <summary>Raised when the start check has ended, and whenever the last package of a wait has arrived.</summary>
    public event Action? OnContentDownloaded;

    public event Action? OnDownloadDeclined;

    /// <summary>Where the packages of this version lie. Every platform but Android shares one folder.</summary>
    public static string RemoteBundlesPath =>
        $"{MirvexSdk.GameConfig.CdnEndpoint.TrimEnd('/')}/{MirvexSdk.BuildVersion}/{(OperatingSystem.IsAndroid() ? "Android" : "IOS")}";

    public bool IsPackageDownloaded(string key) => !downloadSizeByKey.ContainsKey(key);

    public bool IsPackageDownloadQueued(string key) => backgroundDownloads.Contains(key) || awaitableDownloads.ContainsKey(key);

    /// <summary>Finds the missing packages and starts fetching those of the unlocked hotels, the current one's first.</summary>
    public async FrameTask CheckStartBundles()
    {
        // The event hotel is asked about even while no event runs: the sequence leads through it as well.
        var queries = gameData.HotelsData.HotelsSequence
            .ConvertAll(id => (id, size: ContentDelivery.Current.GetDownloadSize(id.ToString())));
        foreach (var (id, query) in queries)
        {
            var key = id.ToString();
            if (await query is > 0 and var size)
            {
                downloadSizeByKey[key] = size;
                if (gameData.IsHotelUnlocked(id))
                {
                    (id == gameData.currentHotel.Id ? itemsToDownloadInPriority : backgroundDownloads).Add(key);
                }
            }
        }

        backgroundDownloads.InsertRange(0, itemsToDownloadInPriority);
        OnContentDownloaded?.Invoke();
        DownloadPackages([.. backgroundDownloads], background: true, canSkip: false);
    }

    /// <summary>Requests packages: queues them, and starts a run unless one is under way.</summary>
    /// <param name="canSkip">Whether the player may decline a foreground wait.</param>
    public void DownloadPackages(IReadOnlyList<string> keys, bool background, bool canSkip)
    {
        // The player has to sit out the running download anyway, so the bar counts it.
        if (!background && keys.Count > 0 && running is { } current && backgroundDownloads.Remove(current.Key))
        {
            awaitableDownloads[current.Key] = true;
        }

        foreach (var key in keys)
        {
            Enqueue(key, background, canSkip);
        }

        if (!isDownloadInProgress && queuedDownloads.Count > 0)
        {
            currentCheckBundlesPeriod = TimerOff;
            DownloadPackages(afterError: false);
        }
        else if (awaitableDownloads.Count > 0)
        {
            UpdateLoaderState(true);
        }
    }

    private void Enqueue(string key, bool background, bool canSkip)
    {
        analyticsTracker.LoadQueued(key);
        queuedDownloads.Remove(key);
        if (background)
        {
            awaitableDownloads.Remove(key);
            if (!backgroundDownloads.Contains(key))
            {
                backgroundDownloads.Add(key);
            }

            queuedDownloads.Add(key);
        }
        else
        {
            backgroundDownloads.Remove(key);
            awaitableDownloads.TryAdd(key, canSkip);
            queuedDownloads.Insert(queuedDownloads.TakeWhile(awaitableDownloads.ContainsKey).Count(), key);
        }
    }

    private void Update(float deltaTime)
    {
        if (currentCheckBundlesPeriod >= 0 && (currentCheckBundlesPeriod += deltaTime) >= CheckBundlesPeriod)
        {
            currentCheckBundlesPeriod = TimerOff;
            DownloadPackages([.. backgroundDownloads], background: true, canSkip: true);
        }
    }
}
