namespace Velvora.Game.Progression.StarLevels;

/// <summary>Celebrates a new star level, and offers to multiply its reward for an advertisement.</summary>
public sealed class StarsPopup : PopupBase
{
    private const string Placement = Ads.AD_REWARDED_STARS_POPUP;
    private const float DuckedMusic = 0.2f;
    private const float FadeSeconds = 0.3f;
    private const float SlotsShowDelay = 0.9f;
    private const float SlotsShowTime = 0.35f;
    private const float BetweenSlotsShowDelay = 0.15f;

    public required StarsPopupEntrance entrance;
    public required LocalizedText starsCount;
    public required RewardedButton extraRewardButton;
    public required Template slotTemplate;
    public required Node unlockedItemsRoot;

    /// <summary>The heading and the row of new things, hidden when the level brings none.</summary>
    public required Node unlockedSection;

    public required Template rewardCellTemplate;
    public required Node rewardCellRoot;

    private readonly List<RewardCell> rewardCells = [];
    private Action<bool>? onClose;
    private Action? onDismissed;
    private bool isHiding;

    /// <summary>The kinds of thing that a level can bring.</summary>
    public enum StarsUnlockItemType
    {
        None,
        Zone,
        Transport,
        Design,
        Hotel,
    }

    public IReadOnlyList<RewardCell> RewardCells => rewardCells;

    private static SoundService Sounds => ServiceLocator<SoundService>.Get();

    public override void Initialize(PopupData data)
    {
        var level = (StarsPopupData)data;
        (onClose, onDismissed) = (level.onClose, level.onDismissed);
        starsCount.SetValue((level.starsCount + 1).ToString());
        foreach (var price in Enumerable.Reverse(level.reward).Where(price => price.value != 0))
        {
            var cell = rewardCellTemplate.Instantiate(rewardCellRoot).Get<RewardCell>();
            cell.Initialize(level.data.GetResultCurrencyIcon(price.currency), price.value, price.currency);
            rewardCells.Add(cell);
        }

        extraRewardButton.Initialize(null, Placement, $"X{level.data.currentRemoteData.starGetRewardMultiplier}");
        Sounds.Play(SoundType.level_up);
        Sounds.UpdateCategotyLevel(SoundCategory.Music, DuckedMusic);
        MirvexSdk.Analytics.RewardedOfferShown(Placement, Analytics.CurrentContext);

        unlockedSection.SetActive(level.infos.Count > 0);
        foreach (var (index, info) in level.infos.Index())
        {
            var slot = slotTemplate.Instantiate(unlockedItemsRoot);
            slot.Get<NewItemSlot>().Initialize(info);
            slot.LocalScale = Vector3.Zero;
            slot.TweenScale(1, SlotsShowTime).WithEase(Ease.OutBack).WithDelay(SlotsShowDelay + (BetweenSlotsShowDelay * index));
        }
    }

    public override void OnShow()
    {
        UIController.Instance.SetGameTouchState(false);
        CanvasGroup.Alpha = 0;
        CanvasGroup.TweenAlpha(1, FadeSeconds);
        entrance.Play();
    }

    // Each currency's flight asks for the closing, and only the first counts.
    public override void OnHide()
    {
        if (isHiding)
        {
            return;
        }

        isHiding = true;
        CanvasGroup.Interactable = false;
        UIController.Instance.SetGameTouchState(true);
        Sounds.Stop(SoundType.level_up);
        Sounds.UpdateCategotyLevel(SoundCategory.Music, 1);
        CanvasGroup.KillTweens();
        CanvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(base.OnHide);
        if (onClose is not null)
        {
            onDismissed?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        extraRewardButton.onClick += _ => Answer(true);
        extraRewardButton.OnNoThanksButtonClick += () => Answer(false);
    }

    private void Answer(bool isMultiplied)
    {
        CanvasGroup.Interactable = false;
        var callback = onClose;
        onClose = null;
        callback?.Invoke(isMultiplied);
    }

    /// <summary>A level that was reached. <c>onClose</c> hears whether the reward is multiplied; it pays, and closes the popup.</summary>
    public sealed class StarsPopupData : PopupData
    {
        public required List<Price> reward;

        /// <summary>The new full level, counted from 0.</summary>
        public required int starsCount;

        public required GameData data;
        public required Action<bool> onClose;

        /// <summary>Called in place of <see cref="onClose"/> when the popup is closed without an answer.</summary>
        public Action? onDismissed;

        public List<NewItemSlot.ItemSlotInfo> infos = [];
    }
}
