/*
 * Listens to the tutorial service on behalf of one step, named in Data, and calls End when that
 * step completes its main part or stops. Listen and Deinitialize must subscribe and unsubscribe
 * the same two handlers.
 */
namespace Velvora.Game.Progression.Tutorials;

/// <summary>Frees the presentation queue when a tutorial step has done its main part or has stopped.</summary>
public sealed class TutorialGameEventTracker : GameEventTracker<TutorialGameEventTracker.TutorialGameEventTrackerData>
{
    public override void Deinitialize()
    {
        Data.tutorialService.OnTutorialMainPartCompleted -= EndFor;
        Data.tutorialService.OnTutorialStateChanged -= Tutorial_OnTutorialStateChanged;
    }

    protected override void Listen()
    {
        Data.tutorialService.OnTutorialMainPartCompleted += EndFor;
        Data.tutorialService.OnTutorialStateChanged += Tutorial_OnTutorialStateChanged;
    }

    private void Tutorial_OnTutorialStateChanged(TutorialService.TutorialType type, TutorialService.TutorialStateNew state, bool wasStarted)
    {
        // The event also reports that a step has started, which must not free the queue. A stop
        // does, even if the main part was never completed.
        if (!wasStarted)
        {
            EndFor(type, state);
        }
    }

    private void EndFor(TutorialService.TutorialType type, TutorialService.TutorialStateNew state)
    {
        // The service's events can concern other steps, which are ignored here.
        if (state == Data.state)
        {
            End();
        }
    }

    /// <summary>The step to wait for.</summary>
    public sealed class TutorialGameEventTrackerData : GameEventTrackerData
    {
        public required TutorialService tutorialService;
        public required TutorialService.TutorialStateNew state;
    }
}
