namespace Velvora.Game.Economy.Chooser;

/// <summary>The chooser of a room's next look: a cell for each option. It closes only by a choice.</summary>
public sealed class SeveralOptionsPopup : PopupBase
{
    public const string Placement = Ads.AD_REWARDED_ROOM_UPGRADE;

    public required Template cellPrefab;
    public required Node cellsRoot;
    public required LocalizedText levelNumber;
    public float showDuration = 0.25f;
    public float shiftDuration = 0.4f;
    public float hideDuration = 0.2f;
    public Ease fadeCurve = Ease.OutQuad;
    public Ease shiftCurve = Ease.OutBack;
    public float startShift = 220;

    // The camera is on its way to the room meanwhile.
    private const float OpeningDelay = 0.3f;

    /// <summary>
    /// How much sooner than the cells the room takes on its first look, while the chooser is still unseen: the new furniture is
    /// then merged and its shadows drawn in a frame of its own, not in the one that first paints the whole chooser.
    /// </summary>
    private const float PreviewLead = 0.1f;

    private readonly List<PopupOptionCell> cells = [];
    private OptionsPopupData options = null!;
    private bool isClosing;

    public IReadOnlyList<PopupOptionCell> Cells => cells;

    public override void Initialize(PopupData data)
    {
        options = (OptionsPopupData)data;
        levelNumber.SetValue([options.roomNextNumber]);
        foreach (var option in options.optionsInfo)
        {
            AddCell(options, option);
        }

        if (options.optionsInfo.Exists(option => option.isRw))
        {
            MirvexSdk.Analytics.RewardedOfferShown(Placement, Analytics.CurrentContext);
        }

        Tween.After(OpeningDelay - PreviewLead, this, () =>
        {
            options.OnInitialized();
            PreviewClicked(cells[0]);
        });
        Tween.After(OpeningDelay, this, () => CanvasGroup.Interactable = true);
    }

    /// <summary>The cells, one a frame, of the first choice of the hotel's first room: the one a new player meets first.</summary>
    public override IEnumerable<PopupBase> Rehearse()
    {
        var rooms = GameSession.Current.Hotel.UpgradableObjects.OfType<RoomUpgrader>();
        if (rooms.Select(room => room.ChoiceAt(Math.Max(room.Level, 1))).FirstOrDefault(choice => choice is not null) is not { } choice)
        {
            yield break;
        }

        levelNumber.SetValue([choice.roomNextNumber]);
        foreach (var option in choice.optionsInfo)
        {
            AddCell(choice, option);
            yield return this;
        }
    }

    public void PreviewClicked(PopupOptionCell cell)
    {
        cells.ForEach(other => other.SetChosenState(other == cell));
        options.onPreviewClicked(cells.IndexOf(cell));
    }

    public void ItemChosen(PopupOptionCell cell)
    {
        if (!isClosing)
        {
            OnHide();
            options.onOptionChosen(cells.IndexOf(cell));
        }
    }

    /// <summary>The level is paid for, so only a choice, or the end of the room, closes the chooser.</summary>
    public override void Close()
    {
    }

    public override void OnShow()
    {
        CanvasGroup.Interactable = false;
        PlayOpening();
        ServiceLocator<SoundService>.Get()?.Play(SoundType.pop_up);
    }

    public override void PlayOpening()
    {
        CanvasGroup.Alpha = 0;
        Fade(1, showDuration).WithDelay(OpeningDelay);
        Slide(-startShift, 0, shiftDuration).WithDelay(OpeningDelay);
    }

    public override void OnHide()
    {
        isClosing = true;
        this.KillTweens();
        CanvasGroup.Interactable = false;
        CanvasGroup.KillTweens();
        Fade(0, hideDuration);
        Slide(-startShift, -2 * startShift, hideDuration).OnComplete(base.OnHide);
    }

    protected override void Update()
    {
        // One painted ahead has no room of its own.
        if (!isClosing && options is not null && options.room.IsDestroyed)
        {
            UIController.Instance.SetAllTouchState(true);
            OnHide();
        }
    }

    private void AddCell(OptionsPopupData choice, RoomUpgradeData.PopupOptionInfo option)
    {
        var cell = cellPrefab.Instantiate(cellsRoot).Get<PopupOptionCell>();
        var stars = option.isRw ? choice.rwStarsReward : choice.starsReward;
        cell.Initialize(option, PreviewClicked, ItemChosen, stars, choice.moneyMultiplier);
        cells.Add(cell);
    }

    private Tween Fade(float to, float seconds) => CanvasGroup.TweenAlpha(to, seconds).WithEase(fadeCurve);

    private Tween Slide(float from, float to, float seconds)
    {
        var rect = cellsRoot.Get<UiRect>();
        var home = rect.AnchoredPosition;
        return Tween.Value(this, from, to, seconds, shift => rect.AnchoredPosition = home + new Vector2(0, shift)).WithEase(shiftCurve);
    }

    /// <summary>The options of the level being bought, what they earn, and who hears of previews and of the choice.</summary>
    public sealed class OptionsPopupData : PopupData
    {
        public required ILifetime room;
        public required List<RoomUpgradeData.PopupOptionInfo> optionsInfo;
        public int roomNextNumber;
        public float moneyMultiplier;
        public int starsReward;
        public int rwStarsReward;
        public required Action<int> onPreviewClicked;
        public required Action<int> onOptionChosen;
        public required Action OnInitialized;
    }
}
