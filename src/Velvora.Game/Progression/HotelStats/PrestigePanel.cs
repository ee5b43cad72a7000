namespace Velvora.Game.Progression.HotelStats;

/// <summary>The part of the stats popup that shows a hotel's level, its way through the prestige cycles, and the prestige button.</summary>
public sealed class PrestigePanel : Component
{
    private const float RevealDelay = 0.3f;
    private const float RevealSeconds = 0.45f;

    public required LocalizedText hotelLevel;
    public required UiImage progressFill;

    /// <summary>One look for each prestige level; the bar has an equal stretch for each.</summary>
    public required List<Node> hotelPrestigeStars;

    /// <summary>The row of the buttons. The card is shorter without it.</summary>
    public required Node prestigeRoot;

    public required UiButton prestigeButton;
    public required Node prestigeButtonInactive;
    public required LocalizedText prestigeDisabledText;
    public required LocalizedText prestigeConditionText;

    public void Initialize(GameData data, HotelId hotel)
    {
        var (canRestart, isComplete) = (data.CanUpgradePrestige(hotel), data.IsHotelFullyUpgraded(hotel));
        prestigeRoot.SetActive(TutorialSaves.Contains(TutorialService.TutorialStateNew.PrestigeUpgrade));
        prestigeButton.Node.SetActive(canRestart);
        prestigeButtonInactive.SetActive(!canRestart);
        prestigeDisabledText.SetValue(isComplete ? LocalizationKeys.ui_level_max : LocalizationKeys.hotel_popup_prestige);
        prestigeConditionText.Node.SetActive(!isComplete);
        prestigeConditionText.SetValue(LocalizationKeys.zone_lock_req, [data.GetHotelMaxLevel(hotel, true)]);

        var cycle = Math.Min(data.GetHotelPrestige(hotel), hotelPrestigeStars.Count - 1);
        var share = (float)data.GetHotelLevel(hotel, false) / data.GetHotelMaxLevel(hotel, false);
        progressFill.FillAmount = (cycle + share) / hotelPrestigeStars.Count;
        hotelPrestigeStars.ShowOnly(cycle);
        hotelLevel.SetValue($"{data.GetHotelLevel(hotel, true) + 1}");
    }

    public void Reveal(Action complete)
    {
        prestigeRoot.SetActive(true);
        prestigeButton.Node.LocalScale = Vector3.Zero;
        Tween.Sequence(this)
            .AppendInterval(RevealDelay)
            .Append(prestigeButton.Node.TweenScale(1, RevealSeconds).WithEase(Ease.OutBack))
            .OnComplete(complete);
    }
}
