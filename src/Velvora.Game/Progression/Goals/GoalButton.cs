/*
 * Turns a press into a ShowCurrentGoalEvent on the session's events, which CharacterGoalsHandler
 * answers by choosing the goal. Initialize supplies the session and sets visibility and icon from
 * the config; before it has run, a press emits nothing.
 */
namespace Velvora.Game.Progression.Goals;

/// <summary>The HUD's button that asks for the next goal. It appears with the tutorial step that teaches it.</summary>
public sealed class GoalButton : Component
{
    public required UiButton button;
    public required UiImage buttonImage;
    public required Sprite iconDefault;
    public required Sprite iconSemitransparent;

    private GameSession? session;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        var config = MirvexSdk.GameConfig;
        var wasTaught = ServiceLocator<TutorialService>.Get().WasTutorialCompleted(TutorialService.TutorialStateNew.GoalButtonUse);
        Node.SetActive(wasTaught && config.isGoalPointerEnabled == 1);
        buttonImage.Sprite = config.goalIconType == 1 ? iconDefault : iconSemitransparent;
    }

    /// <summary>
    /// Shows the button without checking the config or the tutorial again, so the caller must
    /// decide whether it may appear.
    /// </summary>
    public void Show() => Node.SetActive(true);

    protected override void OnEnable() => button.OnClick += Button_OnClick;

    protected override void OnDisable() => button.OnClick -= Button_OnClick;

    private void Button_OnClick() => session?.Events.Emit(new ShowCurrentGoalEvent());
}
