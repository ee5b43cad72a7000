/*
 * Bans popup creation while the finger points at the goal button, and ends the step when a
 * ShowCurrentGoalEvent arrives. Begin runs again for each HUD that comes up, so its work must bear
 * repeating.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Brings the goal button onto the HUD and has the player press it.</summary>
public sealed class GoalButtonUse : HudButtonStep
{
    public override bool CanLaunch() => base.CanLaunch() && MirvexSdk.GameConfig.isGoalPointerEnabled == 1;

    public override void Exit()
    {
        AllowPopups();
        base.Exit();
    }

    protected override Node Begin(HudScreen hud)
    {
        Popups.PopupCreationAllowed = false;
        hud.GoalButton.Show();
        return hud.GoalButton.Node;
    }

    protected override void OnGameEvent(IEvent record)
    {
        if (record is ShowCurrentGoalEvent)
        {
            SendMainPartCompleted();
            SendFinished();
        }
    }
}
