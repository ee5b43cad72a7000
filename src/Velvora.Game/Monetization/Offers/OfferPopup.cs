namespace Velvora.Game.Monetization.Offers;

/// <summary>The popup of every rewarded offer in a hotel. It passes the player's answer on; the caller closes it and rewards.</summary>
public sealed class OfferPopup : PopupBase
{
    public required UiImage icon;
    public required List<UiImage> currencyIcons;
    public required LocalizedText offerText;
    public required List<LocalizedText> rewardText;
    public required List<LocalizedText> rewardAdditionText;
    public required Node rewardRootLong;
    public required Node rewardRootShort;
    public required Node rewardRootPlainTextFront;
    public required Node rewardRootPlainTextBackLong;
    public required RewardedButton button;
    public required UiButton freeButton;
    public required Node timeObject;
    public required LocalizedText timeText;
    public required UiButton closeButton;

    /// <summary>The layouts of the reward row: money, or a figure before or after some words.</summary>
    public enum PopupRewardType
    {
        None = 0,
        RootMoney = 1,
        TextFront = 2,
        TextBack = 3,
        TextBackLong = 4,
    }

    public OfferPopupData? Offer { get; private set; }

    /// <summary>Opens the popup with an offer, as soon as no other popup is in the way.</summary>
    public static void Show(OfferPopupData offer)
    {
        offer.IsPending = true;
        UIController.Instance.PopupManager.Show(PopupType.OfferPopup, offer.Fill);
    }

    /// <summary>Closes the popup of an offer, or takes it out of the queue. An offer that is not pending changes nothing.</summary>
    public static void Withdraw(OfferPopupData? offer)
    {
        if (offer is { IsPending: true } && UIController.HasInstance)
        {
            offer.IsPending = false;
            var popups = UIController.Instance.PopupManager;
            popups.CancelRequest(offer.Fill);
            popups.ActivePopups.OfType<OfferPopup>().FirstOrDefault(popup => popup.Offer == offer)?.Close();
        }
    }

    public override void Initialize(PopupData data)
    {
        var offer = Offer = (OfferPopupData)data;
        ShowReward(offer);
        timeObject.SetActive(offer.timeText is not null);
        timeText.SetValue([offer.timeText ?? ""]);
        offerText.SetKey(offer.text);
        if (offer.sprite is not null)
        {
            icon.Load(offer.sprite);
        }

        if (offer.currency is not null)
        {
            currencyIcons.ForEach(image => image.Load(offer.currency));
        }

        freeButton.Node.SetActive(offer.isFree);
        button.Node.SetActive(!offer.isFree);
        if (!offer.isFree)
        {
            button.Initialize(null, offer.placement, LocalizationKeys.shop_popup_get);
            MirvexSdk.Analytics.RewardedOfferShown(offer.placement, Analytics.CurrentContext);
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        ServiceLocator<SoundService>.Get().Play(SoundType.pop_up);
    }

    public override void OnHide()
    {
        Offer?.IsPending = false;
        base.OnHide();
    }

    protected override void OnEnable()
    {
        button.onClick += Button_OnClick;
        button.OnTryWatch += ReportClick;
        freeButton.OnClick += Accept;
        closeButton.OnClick += Decline;
    }

    protected override void OnDisable()
    {
        button.onClick -= Button_OnClick;
        button.OnTryWatch -= ReportClick;
        freeButton.OnClick -= Accept;
        closeButton.OnClick -= Decline;
    }

    private void ShowReward(OfferPopupData offer)
    {
        var isMoney = offer.rwType == PopupRewardType.RootMoney;
        rewardRootLong.SetActive(isMoney && offer.isLongOffer);
        rewardRootShort.SetActive(isMoney && !offer.isLongOffer);
        rewardRootPlainTextFront.SetActive(offer.rwType == PopupRewardType.TextFront);
        rewardRootPlainTextBackLong.SetActive(offer.rwType is PopupRewardType.TextBack or PopupRewardType.TextBackLong);

        // A ride gives its words first and its figure second; a booster the other way round.
        var (figure, words) = offer.rwType == PopupRewardType.TextBackLong
            ? (offer.additionalRewardText, offer.rewardText)
            : (offer.rewardText, offer.additionalRewardText);
        rewardText.ForEach(label => label.SetValue(figure));
        rewardAdditionText.ForEach(label => label.SetValue(words));
    }

    private void Button_OnClick(SimpleButton pressed) => Accept();

    private void Accept() => Offer?.closeAction?.Invoke(true);

    private void Decline() => Offer?.closeAction?.Invoke(false);

    private void ReportClick() => Offer?.events.Emit(
        new AnalyticsRewardOfferEvent(Offer.analyticsId, AnalyticsRewardOfferEvent.RewardOfferState.OfferClick, Offer.rewardAmount));

    /// <summary>One offer. Pictures are content keys, and the reward texts are shown as they are given.</summary>
    public sealed class OfferPopupData : PopupData
    {
        public required LocalizationKeys text;
        public required string placement;
        public required string analyticsId;
        public required GameEventSystem events;
        public string rewardText = "";
        public string additionalRewardText = "";
        public PopupRewardType rwType;
        public bool isLongOffer;

        /// <summary>Whole minutes; without them the time row is hidden.</summary>
        public string? timeText;

        public string? sprite;
        public string? currency;

        /// <summary>Told true when the reward was earned and false when it was declined.</summary>
        public Action<bool>? closeAction;

        public float rewardAmount;
        public bool isFree;

        /// <summary>True from <see cref="Show"/> until the popup closes, also when somebody closes it without an answer.</summary>
        public bool IsPending { get; internal set; }

        /// <summary>The offer may have been withdrawn while its popup was loading.</summary>
        internal void Fill(PopupBase popup)
        {
            if (IsPending)
            {
                popup.Initialize(this);
            }
            else
            {
                popup.Close();
            }
        }
    }
}
