namespace Velvora.Game.Monetization.Advertisements;

/// <summary>A button whose click must be earned: with a ticket when the wallet holds one, else by watching an advertisement.</summary>
public sealed class RewardedButton : SimpleButton
{
    private const float NoThanksFadeSeconds = 0.5f;

    public required List<LocalizedText> rewardTexts;

    /// <summary>Shown in place of the video sign while a press waits for an advertisement. It turns by itself.</summary>
    public required Node loadingSign;
    public required Node defaultSignSign;
    public required Node ticketsRoot;
    public required Node defaultRoot;

    /// <summary>The currency of the reward, after its amount; hidden when the button says something else.</summary>
    public UiImage? rewardIcon;

    public bool shouldUseNoThanks;
    public UiGroup? noThanksGroup;
    public UiButton? noThanksButton;
    public float noThanksShowDelay = 2;

    private string buttonPlacement = "";
    private bool isWaiting;
    private Tween? noThanksReveal;
    private GameSession? session;

    public event Action? OnNoThanksButtonClick;

    /// <summary>Raised on every press, before it is known whether the reward is earned.</summary>
    public event Action? OnTryWatch;

    private Wallet? Wallet => session?.GameData.wallet;

    /// <summary>The labels show the special text, or the price with a plus when there is none.</summary>
    public void Initialize(Price? price, string placement, string? specialText = null)
    {
        var showsPrice = string.IsNullOrEmpty(specialText) && price is not null;
        var text = showsPrice ? "+" + price!.ToPriceString(true) : specialText ?? "";
        rewardTexts.ForEach(label => label.SetValue(text));
        Bind(placement);
        rewardIcon?.Node.SetActive(showsPrice && session is not null);
        if (showsPrice && session is not null)
        {
            rewardIcon?.Load(session.GameData.GetPopupCurrencyIcon(price!.currency));
        }
    }

    public void Initialize(Price? price, string placement, LocalizationKeys specialText) =>
        Initialize(price, placement, LocalizedText.GetLocalizedText(specialText));

    public void Deinitialize()
    {
        SetWaiting(false);
        noThanksReveal?.Kill();
        Wallet?.OnChange -= Wallet_OnChange;
    }

    protected override void OnEnable() => noThanksButton?.OnClick += NoThanksButton_OnClick;

    protected override void OnDisable()
    {
        noThanksButton?.OnClick -= NoThanksButton_OnClick;
        Deinitialize();
    }

    protected override void Update()
    {
        if (isWaiting && MirvexSdk.Ads.IsRewardedAvailable)
        {
            SetWaiting(false);
            Watch().Forget();
        }
    }

    protected override void OnClick()
    {
        if (session is null)
        {
            return;
        }

        OnTryWatch?.Invoke();
        var wallet = session.GameData.wallet;
        if (wallet.GetValue(Currency.Ticket) is var tickets and > 0)
        {
            session.Events.Emit(new CurrencyChangeEvent(buttonPlacement, -1, tickets, Currency.Ticket, false));
            wallet.Withdraw(Currency.Ticket, 1);
            base.OnClick();
        }
        else if (MirvexSdk.Ads.IsRewardedAvailable)
        {
            Watch().Forget();
        }
        else
        {
            SetWaiting(true);
        }
    }

    private void Bind(string placement)
    {
        Deinitialize();
        buttonPlacement = placement;
        session = ServiceLocator<GameSession>.Get();
        Wallet?.OnChange += Wallet_OnChange;
        UpdateFace();
        if (noThanksButton is null || noThanksGroup is null)
        {
            return;
        }

        noThanksButton.Interactable = false;
        noThanksGroup.Alpha = 0;
        if (shouldUseNoThanks)
        {
            noThanksReveal = noThanksGroup.TweenAlpha(1, NoThanksFadeSeconds)
                .WithDelay(noThanksShowDelay)
                .OnComplete(() => noThanksButton.Interactable = true);
        }
    }

    private async FrameTask Watch()
    {
        Button.Interactable = false;
        var wasWatched = await Ads.ShowRewardsAd(buttonPlacement).OwnedBy(this);

        // Before the click, so that a listener may switch the button off for good.
        Button.Interactable = true;
        if (wasWatched)
        {
            base.OnClick();
        }
    }

    private void SetWaiting(bool value)
    {
        if (value != isWaiting)
        {
            Button.Interactable = !value;
        }

        isWaiting = value;
        loadingSign.SetActive(value);
        defaultSignSign.SetActive(!value);
    }

    private void UpdateFace()
    {
        var hasTicket = Wallet?.GetValue(Currency.Ticket) > 0;
        ticketsRoot.SetActive(hasTicket);
        defaultRoot.SetActive(!hasTicket);
    }

    private void Wallet_OnChange(Currency currency, float value) => UpdateFace();

    private void NoThanksButton_OnClick()
    {
        OnNoThanksButtonClick?.Invoke();
        Deinitialize();
    }
}
