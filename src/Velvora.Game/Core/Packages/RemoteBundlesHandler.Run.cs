/*
 * Works through queuedDownloads one package at a time, from the front, until the queue is empty or
 * a package that matters fails. Packages in awaitableDownloads are those the player waits for:
 * they bring up the loader, and their failure or a missing connection opens a popup whose answer
 * either starts the run again or moves them to the background. Without such a wait, a failed start
 * just ends the run. EndRun closes each of these paths, and isDownloadInProgress stays true until
 * then.
 */
namespace Velvora.Game.Core.Packages;

/// <summary>A run of downloads, and what the player sees of it.</summary>
public sealed partial class RemoteBundlesHandler
{
    private const string NoInternet = "no_internet";
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// Null between packages, when the progress consists of finished bytes alone.
    /// </summary>
    private (string Key, PackageDownload Download)? running;

    /// <summary>The packages of the present wait that have arrived; the bar counts them until the wait ends.</summary>
    private long finishedAwaitableBytes;

    /// <summary>True also while the message popup waits for its answer.</summary>
    private bool isDownloadInProgress;

    private static string FormException(string message) =>
        message.StartsWith("unable to load asset bundle from", StringComparison.OrdinalIgnoreCase)
            ? "Unable to load bundle from host"
            : message;

    /// <summary>Starts a download run over the queue, or carries one on after an error; it requests nothing itself.</summary>
    private void DownloadPackages(bool afterError)
    {
        isDownloadInProgress = true;
        var isOffline = ContentDelivery.Current.Reachability == NetworkReachability.None;
        if (awaitableDownloads.Count > 0)
        {
            UpdateLoaderState(true);
        }

        if (!isOffline && !afterError)
        {
            TryStartDownloadContent().Forget();
            return;
        }

        // Reached with afterError false only when offline. After an error the failure has already
        // been reported, so it is not reported again.
        if (!afterError && queuedDownloads is [var first, ..])
        {
            analyticsTracker.SimulateInternetError(Megabytes(first), first, NoInternet);
        }

        if (awaitableDownloads.Count > 0)
        {
            // A missing connection takes precedence over the error as the reason shown, and the
            // first awaited package decides whether the popup can be skipped.
            var messageType = isOffline ? MessagePopup.MessageType.Internet : MessagePopup.MessageType.Problem;
            ShowMessagePopup(canSkip: awaitableDownloads.GetAt(0).Value, messageType);
            return;
        }

        // Only the queue is dropped. The background packages stay listed, so EndRun sets the check
        // period to 0 and not to TimerOff.
        queuedDownloads.Clear();
        EndRun();
    }

    private async FrameTask TryStartDownloadContent()
    {
        while (queuedDownloads is [var key, ..])
        {
            var error = await Download(key);
            // Reported before the success handling below, which removes the stored size that
            // Megabytes needs.
            analyticsTracker.TrackLoadCompleted(error is null, Megabytes(key), key, FormException(error?.Message ?? ""));
            // The failed package is left in the queue, so a retry finds it there. Other failures
            // fall through: the package leaves the queue and the next one gets its turn.
            if (error is not null && (awaitableDownloads.ContainsKey(key) || itemsToDownloadInPriority.Contains(key)))
            {
                DownloadPackages(afterError: true);
                return;
            }

            queuedDownloads.Remove(key);
            if (error is null)
            {
                OnPackageDownloadedSuccessfully(key);
            }
        }

        EndRun();
    }

    /// <summary>Gives the reason of a failure, or none.</summary>
    private async FrameTask<Exception?> Download(string key)
    {
        var failures = Runtime.Require<CustomExceptionHandler>();
        failures.OnExeptionThrown += CustomExceptionHandler_OnExeptionThrown;
        try
        {
            Log.Info($"Starting download: {key}");
            var download = ContentDelivery.Current.StartDownload(key);
            running = (key, download);
            Log.Info($"Before await: {key}");
            analyticsTracker.TrackLoadStart(Megabytes(key), key);
            await ContentDelivery.Current.WaitFor(key, download);
            Log.Info($"Item downloaded with status : {(download.Error is null ? "Succeeded" : "Failed")}");
            return download.Error;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Info($"Exception while downloading package {key}: {exception.Message}");
            return exception;
        }
        finally
        {
            failures.OnExeptionThrown -= CustomExceptionHandler_OnExeptionThrown;
            running = null;
        }
    }

    private void EndRun()
    {
        isDownloadInProgress = false;
        currentCheckBundlesPeriod = backgroundDownloads.Count > 0 ? 0 : TimerOff;
    }

    private void OnPackageDownloadedSuccessfully(string key)
    {
        downloadSizeByKey.Remove(key, out var size);
        backgroundDownloads.Remove(key);
        // A package that nobody waits for ends here, without touching the bar or raising
        // OnContentDownloaded.
        if (!awaitableDownloads.Remove(key))
        {
            return;
        }

        finishedAwaitableBytes += size;
        if (awaitableDownloads.Count == 0)
        {
            finishedAwaitableBytes = 0;
            UpdateLoaderState(false);
            OnContentDownloaded?.Invoke();
        }
    }

    private void ShowMessagePopup(bool canSkip, MessagePopup.MessageType messageType)
    {
        var isAnswered = false;
        uiController.PopupManager.ShowOverlayMessagePopup(new MessagePopup.MessagePopupData
        {
            type = messageType,
            canSkip = canSkip,
            onClose = Answer,
        });

        // The buttons can still be pressed while the popup closes, and a second answer would start a second run.
        void Answer(bool retry)
        {
            if (isAnswered)
            {
                return;
            }

            isAnswered = true;
            uiController.PopupManager.ClosePopup(PopupType.MessagePopup);
            if (retry)
            {
                DownloadPackages(afterError: false);
            }
            else
            {
                Decline();
            }
        }
    }

    private void Decline()
    {
        // The keys are copied into a new list, so changes to awaitableDownloads cannot disturb it.
        // This precedes EndRun, which looks at the background packages to set the check period.
        DownloadPackages([.. awaitableDownloads.Keys], background: true, canSkip: false);
        finishedAwaitableBytes = 0;
        EndRun();
        OnDownloadDeclined?.Invoke();
        uiController.ScreenManager.CloseScreen(ScreenType.Loader);
    }

    private void UpdateLoaderState(bool isShown)
    {
        var screens = uiController.ScreenManager;
        if (isShown)
        {
            // Showing it anew also calls off a fade-out that is under way.
            var request = new LoaderScreen.LoaderScreenData { isImmediate = screens.LoaderScreen.IsShown };
            screens.Show(ScreenType.Loader, loader => loader.Initialize(request), true);
            screens.LoaderScreen.SetLoadingState(true, GetActiveDownloadProgress, GetActiveDownloadSize());
        }
        else if (screens.LoaderScreen.IsShown)
        {
            screens.LoaderScreen.SetLoadingState(false, null, 0);
        }
    }

    /// <summary>
    /// Arrived packages move from the awaited sum to the finished bytes, so the total holds steady:
    /// with 30 and 70 MB it is 100 before and after the first arrives.
    /// </summary>
    private long GetActiveDownloadSize() => finishedAwaitableBytes + awaitableDownloads.Keys.Sum(SizeOf);

    /// <summary>
    /// With 30 MB finished and a 70 MB package half done, this gives 65 MB. A running package that
    /// is not awaited adds nothing.
    /// </summary>
    private long GetActiveDownloadProgress() => finishedAwaitableBytes
        + (running is var (key, download) && awaitableDownloads.ContainsKey(key) ? (long)(download.Fraction * SizeOf(key)) : 0);

    private long SizeOf(string key) => downloadSizeByKey.GetValueOrDefault(key);

    /// <summary>
    /// Rounds to the nearest whole number, so a package of 400,000 bytes is reported as 0.
    /// </summary>
    private int Megabytes(string key) => (int)Math.Round(SizeOf(key) / BytesPerMegabyte);

    private void CustomExceptionHandler_OnExeptionThrown(string failedKey, Exception exception)
    {
        // Exceptions that concern a package other than the running one are ignored.
        if (failedKey == running?.Key)
        {
            analyticsTracker.TrackLoadCompleted(false, Megabytes(failedKey), failedKey, FormException(exception.Message));
        }
    }
}
