namespace Velvora.Game.Progression.DailyQuests.Widgets;

/// <summary>The HUD's button for the daily quests. It is hidden while there are none, and marked while a reward waits.</summary>
public sealed class DailyQuestsButton : Component
{
    public required UiButton button;
    public required Node alertIcon;

    private QuestsService? questsService;

    public void Initialize(QuestsService service)
    {
        Deinitialize();
        questsService = service;
        service.OnQuestCompleted += Service_OnQuestChanged;
        service.OnQuestClaimed += Service_OnQuestChanged;
        service.OnQuestsUpdated += UpdateView;
        service.OnQuestsUnlock += UpdateView;
        service.OnAllQuestsRewardClaimed += UpdateView;
        UpdateView();
    }

    /// <summary>Left to the HUD, because the button has to keep listening while it hides itself.</summary>
    public void Deinitialize()
    {
        questsService?.OnQuestCompleted -= Service_OnQuestChanged;
        questsService?.OnQuestClaimed -= Service_OnQuestChanged;
        questsService?.OnQuestsUpdated -= UpdateView;
        questsService?.OnQuestsUnlock -= UpdateView;
        questsService?.OnAllQuestsRewardClaimed -= UpdateView;
    }

    protected override void OnEnable() => button.OnClick += Button_OnClick;

    protected override void OnDisable() => button.OnClick -= Button_OnClick;

    // A second click while the popup loads must not queue another.
    private static void Button_OnClick() => UIController.Instance.PopupManager.Show(
        PopupType.DailyQuestsPopup, popup => popup.Initialize(new DailyQuestsPopup.DailyQuestsPopupData()), false, false, false);

    private void Service_OnQuestChanged(QuestBase quest) => UpdateView();

    private void UpdateView()
    {
        if (questsService is { } service)
        {
            Node.SetActive(service.activeQuests.Count > 0);
            alertIcon.SetActive(service.CanClaimAllQuestsReward || service.activeQuests.Any(quest => quest.CanBeClaimed));
        }
    }
}
