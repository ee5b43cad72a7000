/*
 * Starts on the base step's condition or on the unlocking of quests, whichever first finds the
 * step launchable, and then points at the daily quests button. It watches popups only between
 * Enter and Exit, and finishes when the quests popup is shown.
 */
namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Has the player open the daily quests.</summary>
public sealed class QuestsButtonUse : HudButtonStep
{
    private static QuestsService Quests => ServiceLocator<QuestsService>.Get();

    public override void Initialize(GameData gameData, TutorialStateData data)
    {
        base.Initialize(gameData, data);
        // An unlock that comes before the hotel's condition is met sends nothing, because Trigger
        // asks CanLaunch first.
        Quests.OnQuestsUnlock += Trigger;
    }

    public override void Deinitialize(bool completed)
    {
        Quests.OnQuestsUnlock -= Trigger;
        base.Deinitialize(completed);
    }

    // Without quests the button is hidden, and the dimming would leave nothing to press.
    public override bool CanLaunch() => base.CanLaunch() && Quests.activeQuests.Count > 0;

    public override void Enter(bool isImmediate)
    {
        base.Enter(isImmediate);
        Popups.OnPopupStateChanged += Popups_OnPopupStateChanged;
    }

    public override void Exit()
    {
        Popups.OnPopupStateChanged -= Popups_OnPopupStateChanged;
        base.Exit();
    }

    protected override Node Begin(HudScreen hud) => hud.DailyQuestsButton.Node;

    private void Popups_OnPopupStateChanged(PopupType type, bool isShown)
    {
        // The same event also reports closing, with isShown false, which must not count.
        if (type == PopupType.DailyQuestsPopup && isShown)
        {
            SendMainPartCompleted();
            SendFinished();
        }
    }
}
