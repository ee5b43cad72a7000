namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>A step that starts on the hotel's condition for it, waits for the HUD and puts the finger on one of its buttons.</summary>
public abstract class HudButtonStep : HotelTutorialState
{
    private ICondition? condition;
    private Node? lifted;

    protected static ScreenManager Screens => UIController.Instance.ScreenManager;

    protected static TutorialUIHelper Overlay => UIController.Instance.TutorialUIHelper;

    public override void Initialize(GameData gameData, TutorialStateData data)
    {
        base.Initialize(gameData, data);
        condition = RootsHelper.TryGetConditionForTutorial(StateInfo.state);
        if (data.isFinished)
        {
            return;
        }

        if (condition?.IsTrue() == false)
        {
            condition.OnConditionFullfiled += Condition_OnConditionFullfiled;
        }
        else
        {
            Trigger();
        }
    }

    public override void Deinitialize(bool completed) => condition?.OnConditionFullfiled -= Condition_OnConditionFullfiled;

    public override bool CanLaunch() => condition?.IsTrue() != false;

    public override bool IsFinished() => false;

    public override void Enter(bool isImmediate)
    {
        base.Enter(isImmediate);
        Screens.OnScreenStateChanged += Screens_OnScreenStateChanged;
        PointWhileHudIsUp().Forget();
    }

    public override void Exit()
    {
        Screens.OnScreenStateChanged -= Screens_OnScreenStateChanged;
        HideOverlay();
        base.Exit();
    }

    /// <summary>Readies the button that the step is about, each time that a HUD comes up.</summary>
    protected abstract Node Begin(HudScreen hud);

    protected virtual void OnMapShown()
    {
    }

    // The scheduler starts a triggered step without asking whether it can launch.
    protected void Trigger()
    {
        if (CanLaunch())
        {
            SendTriggered();
        }
    }

    protected void HideOverlay()
    {
        Overlay.ChangeTutorialState(false, lifted);
        lifted = null;
    }

    // The elevator can open the map under the finger. The dimming then goes with the HUD, and comes back with the next one.
    private void Screens_OnScreenStateChanged(ScreenType type, bool isShown)
    {
        switch (type, isShown)
        {
            case (ScreenType.Hud, true):
                PointWhileHudIsUp().Forget();
                break;
            case (ScreenType.Hud, false):
                HideOverlay();
                break;
            case (ScreenType.Map, true):
                OnMapShown();
                break;
        }
    }

    private async FrameTask PointWhileHudIsUp()
    {
        if (Screens.ActiveScreen is not HudScreen hud)
        {
            return;
        }

        lifted = Begin(hud);
        Screens.ScreensCanvas.Arrange();

        // A payment that was under way can still open the room chooser. The dimming makes way for it, or neither could be answered.
        for (var isPointing = false; lifted.Exists(); await Wait.NextFrame(Run))
        {
            if (isPointing != (Popups.ActivePopups.Count == 0))
            {
                isPointing = !isPointing;
                Overlay.ChangeTutorialState(isPointing, lifted, lifted.Position, useFade: true, blockTouches: true);
            }

            // The button moves when the window is resized.
            Overlay.finger.Position = lifted.Position;
        }
    }

    private void Condition_OnConditionFullfiled(ICondition fulfilled)
    {
        fulfilled.OnConditionFullfiled -= Condition_OnConditionFullfiled;
        Trigger();
    }
}
