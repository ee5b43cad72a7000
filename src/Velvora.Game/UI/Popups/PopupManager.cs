namespace Velvora.Game.UI.Popups;

/// <summary>Opens popups one at a time and queues the rest in order.</summary>
public sealed class PopupManager : Component
{
    public required Node root;
    public required Node overlayRoot;

    /// <summary>A popup that insists on an answer is not waited for any longer.</summary>
    private const float LongestDrainSeconds = 2;

    private readonly List<(PopupType Type, Action<PopupBase>? OpenAction)> popupsQueue = [];
    private readonly List<PopupType> popupsInProgress = [];
    private readonly List<PopupType> popupsPendingDestroy = [];
    private readonly List<PopupBase> activePopups = [];

    /// <summary>
    /// Raised with true once a popup has arrived and its open action ran, and with false once it is gone or could not be built.
    /// </summary>
    public event Action<PopupType, bool>? OnPopupStateChanged;

    public required UiCanvas PopupCanvas { get; init; }

    public IReadOnlyList<PopupBase> ActivePopups => activePopups;

    /// <summary>The types whose templates are being loaded.</summary>
    public IReadOnlyList<PopupType> PopupsInProgress => popupsInProgress;

    public int PopupsCountInQueue => popupsQueue.Count;

    /// <summary>While false, every request that is not forced waits in the queue.</summary>
    public bool PopupCreationAllowed
    {
        get;
        set
        {
            bool opens = value && !field;
            field = value;
            if (opens)
            {
                ShowQueued();
            }
        }
    } = true;

    private bool IsIdle => activePopups.Count == 0 && popupsInProgress.Count == 0;

    public static string KeyOf(PopupType type) => $"Popups/{type}";

    /// <param name="popupOpenAction">Receives the popup when it has arrived, to initialize it.</param>
    /// <param name="showOverlay">Opens it even beside another popup.</param>
    /// <param name="canShowMultiple">When false, a request that has to wait is dropped if its type is open or waiting already.</param>
    /// <param name="force">Opens it even while creation is not allowed.</param>
    public void Show(
        PopupType type, Action<PopupBase>? popupOpenAction, bool showOverlay = false, bool canShowMultiple = true, bool force = false)
    {
        if ((IsIdle || showOverlay) && (PopupCreationAllowed || force))
        {
            Open(type, popupOpenAction, root).Forget();
        }
        else if (canShowMultiple || (FindActive(type) == null && QueueIndex(type) < 0 && !popupsInProgress.Contains(type)))
        {
            popupsQueue.Add((type, popupOpenAction));
        }
    }

    /// <summary>Shows the message popup above everything, whatever the lock and the queue.</summary>
    public void ShowOverlayMessagePopup(PopupBase.PopupData data) =>
        Open(PopupType.MessagePopup, popup => popup.Initialize(data), overlayRoot).Forget();

    public bool IsOpenOrLoading(PopupType type) => FindActive(type) != null || popupsInProgress.Contains(type);

    public void ClosePopup(PopupType type)
    {
        if (FindActive(type) is { } popup)
        {
            popup.Close();
        }
        else if (QueueIndex(type) is var index and >= 0)
        {
            popupsQueue.RemoveAt(index);
        }
        else if (Count(popupsPendingDestroy, type) < Count(popupsInProgress, type))
        {
            popupsPendingDestroy.Add(type);
        }
    }

    /// <summary>Takes the request with this open action out of the queue, and leaves the others of its type alone.</summary>
    public void CancelRequest(Action<PopupBase> openAction) => popupsQueue.RemoveAll(request => request.OpenAction == openAction);

    /// <summary>Closes what is open now; what is loading or queued stays.</summary>
    public void CloseAll()
    {
        foreach (var popup in activePopups.ToArray())
        {
            popup.Close();
        }
    }

    /// <summary>Closes the open popups that give way to the HUD's buttons; what a button asked for then opens as they go.</summary>
    public void CloseThoseGivingWay()
    {
        foreach (var popup in activePopups.ToArray())
        {
            if (popup.GivesWayToButtons)
            {
                popup.Close();
            }
        }
    }

    /// <summary>Closes what is open, and what is loading or queued as it arrives. Overlay messages stay.</summary>
    public async FrameTask Drain()
    {
        HashSet<PopupBase> closing = [];
        for (var deadline = Time.Elapsed + LongestDrainSeconds; Time.Elapsed < deadline; await Wait.NextFrame(this))
        {
            var open = activePopups.FindAll(popup => popup.Node.Parent == root);
            if (open.Count == 0 && popupsInProgress.Count == 0)
            {
                return;
            }

            open.FindAll(closing.Add).ForEach(popup => popup.Close());
        }
    }

    private static int Count(List<PopupType> types, PopupType type) => types.Count(other => other == type);

    private PopupBase? FindActive(PopupType type) => activePopups.Find(popup => popup.PopupType == type);

    private int QueueIndex(PopupType type) => popupsQueue.FindIndex(request => request.Type == type);

    private async FrameTask Open(PopupType type, Action<PopupBase>? openAction, Node parent)
    {
        if (!AssetCatalog.Current.Contains(KeyOf(type)))
        {
            Log.Error($"Missing popup of type {type}");
            return;
        }

        popupsInProgress.Add(type);
        PopupBase? popup = null;
        try
        {
            popup = (await Asset.Instantiate(KeyOf(type), parent)).Get<PopupBase>();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"The popup {type} could not be built.", exception);
        }
        finally
        {
            popupsInProgress.Remove(type);
        }

        if (popup is null)
        {
            // Whoever waits for it to close, as the presentations do, hears that it is gone, and the queue goes on.
            if (Count(popupsPendingDestroy, type) > Count(popupsInProgress, type))
            {
                popupsPendingDestroy.Remove(type);
            }

            ShowQueued();
            OnPopupStateChanged?.Invoke(type, false);
            return;
        }

        parent.FindAbove<UiCanvas>()?.Arrange();
        popup.PopupType = type;
        popup.OnClose += Popup_OnClose;
        activePopups.Add(popup);
        popup.OnShow();
        Log.Guard(() => openAction?.Invoke(popup));
        OnPopupStateChanged?.Invoke(type, true);
        if (popupsPendingDestroy.Remove(type))
        {
            popup.Close();
        }
    }

    private void Popup_OnClose(UiItemBase item)
    {
        var popup = (PopupBase)item;
        popup.OnClose -= Popup_OnClose;
        activePopups.Remove(popup);
        popup.Node.Destroy();
        ShowQueued();
        OnPopupStateChanged?.Invoke(popup.PopupType, false);
    }

    // A loop, because a request without a template opens nothing and must not strand those behind it.
    private void ShowQueued()
    {
        while (IsIdle && PopupCreationAllowed && popupsQueue.Count > 0)
        {
            var (type, openAction) = popupsQueue[0];
            popupsQueue.RemoveAt(0);
            Show(type, openAction);
        }
    }
}
