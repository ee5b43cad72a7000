namespace Velvora.Playtest.Autoplay.Prompts;

/// <summary>Opens the daily quests when a reward can be had, and claims it.</summary>
internal sealed class QuestsPrompt : IPrompt, IPopupAnswer
{
    public bool Answer(Situation now) =>
        now.FreeHud is { } hud
        && ServiceLocator<QuestsService>.Get().activeQuests.Any(quest => quest.CanBeClaimed && (now.TakesAds || !quest.IsClaimRewarded))
        && now.Hand.Click(hud.DailyQuestsButton.button);

    public IEnumerable<UiButton> Choices(PopupBase popup, Situation now) => popup is DailyQuestsPopup quests
        ? quests.Slots.Select(slot => slot.claimButton).Append(quests.allQuestsBar.claimButton)
        : [];
}
