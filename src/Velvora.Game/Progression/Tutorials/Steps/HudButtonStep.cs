namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>A step that starts on the hotel's condition for it, waits for the HUD and puts the finger on one of its buttons.</summary>
public abstract class HudButtonStep : HotelTutorialState
{
    private ICondition? condition;
    private Node? lifted;

    protected static ScreenManager Screens => UIController.Instance.ScreenManager;

    protected static PopupManager Popups => UIController.Instance.PopupManager;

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
        PointOnceHudIsUp().Forget();
    }

    public override void Exit()
    {
        HideOverlay();
        base.Exit();
    }

    /// <summary>Readies the button that the step is about, and starts listening for its use.</summary>
    protected abstract Node Begin(HudScreen hud);

    /// <summary>An open map allows them again itself, when it closes.</summary>
    protected void AllowPopups() => Popups.PopupCreationAllowed |= Session.GameState.CurrentState != GameStateType.Map;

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

    private async FrameTask PointOnceHudIsUp()
    {
        if (Screens.ActiveScreen is not HudScreen)
        {
            await Wait.Until(static () => Screens.ActiveScreen is HudScreen, Run);
        }

        lifted = Begin((HudScreen)Screens.ActiveScreen!);
        Screens.ScreensCanvas.Arrange();

        // A payment that was under way can still open the room chooser. The dimming makes way for it, or neither could be answered.
        for (var isPointing = false; lifted.Exists(); await Wait.NextFrame(Run))
        {
            if (isPointing != (Popups.ActivePopups.Count == 0))
            {
                isPointing = !isPointing;
                Overlay.ChangeTutorialState(isPointing, lifted, lifted.Position, useFade: true, blockTouches: true);
            }
        }
    }

    private void Condition_OnConditionFullfiled(ICondition fulfilled)
    {
        fulfilled.OnConditionFullfiled -= Condition_OnConditionFullfiled;
        Trigger();
    }
}
