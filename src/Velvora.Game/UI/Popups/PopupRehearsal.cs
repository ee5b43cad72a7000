namespace Velvora.Game.UI.Popups;

/// <summary>
/// Builds the popups that a player opens first, fills them as they would open and plays their opening out of sight, one small
/// step a frame while a hotel is up and no popup is open, and then lets them go. Their first real opening then finds the
/// letters at each size of its motion, its pictures and the graphics driver's shaders ready, and costs what a later one does.
/// </summary>
public sealed class PopupRehearsal : Component
{
    /// <summary>The longest opening's motion, the room chooser's (which waits for its camera first), and a little more.</summary>
    private const float ShownSeconds = 0.8f;

    /// <summary>How long its pictures may take to arrive after that.</summary>
    private const int MostWaitingFrames = 60;

    private static readonly PopupType[] Rehearsed =
        [PopupType.InAppPopup, PopupType.CustomizeHotelPopup, PopupType.CustomizeRoomPopup, PopupType.SeveralOptionsPopup];

    public required PopupManager popups;
    public required ScreenManager screens;
    /// <summary>Shown only while it holds a popup.</summary>
    public required UiCanvas aside;

    private int next;
    private PopupBase? popup;
    private IEnumerator<PopupBase>? steps;
    private bool isLoading;

    /// <summary>Whether every popup has been rehearsed once.</summary>
    public bool IsDone => next == Rehearsed.Length;

    protected override void Update()
    {
        if (IsDone || isLoading)
        {
            return;
        }

        // A popup of the player's own takes the frame, and the rehearsal starts again once it is gone.
        if (!IsQuiet)
        {
            Drop();
        }
        else if (steps is null)
        {
            Load(Rehearsed[next]).Forget();
        }
        else if (!Step(steps))
        {
            Drop();
            next++;
        }
    }

    protected override void OnDestroy() => Drop();

    private bool IsQuiet =>
        popups.ActivePopups.Count == 0 && popups.PopupsInProgress.Count == 0 && popups.PopupsCountInQueue == 0
        && ServiceLocator<GameSession>.Get().Exists() && !screens.LoaderScreen.IsShown;

    private static bool Step(IEnumerator<PopupBase> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Error("A popup could not be painted ahead.", exception);
            return false;
        }
    }

    private static IEnumerable<PopupBase> Play(PopupBase popup, UiCanvas canvas)
    {
        foreach (var step in popup.Rehearse())
        {
            yield return step;
        }

        canvas.Arrange();
        popup.PlayOpening();
        int frames = 0;
        for (var end = Time.Elapsed + ShownSeconds; Time.Elapsed < end || (UiScreen.Current.AsideWaits && frames < MostWaitingFrames);)
        {
            frames += Time.Elapsed < end ? 0 : 1;
            yield return popup;
        }
    }

    private async FrameTask Load(PopupType type)
    {
        isLoading = true;
        aside.Node.SetActive(true);
        try
        {
            popup = (await Asset.Instantiate(PopupManager.KeyOf(type), aside.Node)).Get<PopupBase>();
            steps = Play(popup, aside).GetEnumerator();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"The popup {type} could not be built ahead.", exception);
            Drop();
            next++;
        }
        finally
        {
            isLoading = false;
        }
    }

    private void Drop()
    {
        steps?.Dispose();
        steps = null;
        if (popup.Exists())
        {
            popup.Node.Destroy();
        }

        popup = null;

        // An empty canvas out of sight would still cost the painter a surface and a flush in every frame.
        if (aside.Exists())
        {
            aside.Node.SetActive(false);
        }
    }
}
