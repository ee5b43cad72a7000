using System.Globalization;

namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>Sells the bundle of one size for gems. A player who has too few is led to the shop's gem packs.</summary>
public sealed class SoftOfferCell : Component
{
    /// <summary>The same in every language, and without a minus: the seal says how much is taken off.</summary>
    private const string DiscountFormat = "{0}%";
    private const float Percent = 100;

    public required SoftOfferSize offerSize;
    public required RewardAmounts rewardTexts;
    public required UiButton buyButton;
    public required LocalizedText basePriceText;
    public required LocalizedText discountedPriceText;
    public required Node discountImage;
    public required LocalizedText discountValue;

    /// <summary>The button's look while the price cannot be paid; the button still leads to the gem packs.</summary>
    public required Sprite shortStateSprite;

    /// <summary>The ground under the price, which darkens with the button.</summary>
    public required UiImage pricePlate;
    public required Color shortPlateColor;

    private Ctx? context;
    private Color textDefaultColor;
    private Color plateDefaultColor;
    private Sprite? buttonDefaultSprite;
    private List<Price> currentReward = [];
    private float currentDiscount;

    /// <summary>Raised once the bundle has been claimed and paid, by which time the cell's popup is gone.</summary>
    public event Action? OnAccepted;

    public bool IsAvailable => GetPriceWithDiscount() <= Wallet.GetExactValue(BasePrice.currency);

    private UiImage ButtonImage => buyButton.Node.Get<UiImage>();

    private Wallet Wallet => context!.GameSession.GameData.wallet;

    private Price BasePrice => context!.Purchases.GetSoftOfferPrice(offerSize);

    public void Initialize(Ctx ctx)
    {
        context = ctx;
        textDefaultColor = discountedPriceText.Color;
        plateDefaultColor = pricePlate.Color;
        buttonDefaultSprite = ButtonImage.Sprite;
        Wallet.OnChange += Wallet_OnChange;
        buyButton.OnClick += BuyButton_OnClick;
    }

    public float GetBasePrice() => BasePrice.value;

    public float GetPriceWithDiscount() => MathF.Round(GetBasePrice() - (GetBasePrice() * currentDiscount));

    public void UpdateOffer(Dictionary<SoftOfferSize, List<Price>> rewards, Dictionary<SoftOfferSize, float> discounts)
    {
        currentReward = rewards[offerSize];
        currentDiscount = discounts.GetValueOrDefault(offerSize);
        rewardTexts.Show(new Cost { Price = currentReward });
        basePriceText.SetValue(GetBasePrice().ToFormatNumber());
        basePriceText.Node.SetActive(currentDiscount > 0);
        discountedPriceText.SetValue(GetPriceWithDiscount().ToFormatNumber());
        discountValue.SetValue(string.Format(CultureInfo.InvariantCulture, DiscountFormat, MathF.Round(currentDiscount * Percent)));
        discountImage.SetActive(currentDiscount > 0);
        ShowAvailability();
    }

    protected override void OnDestroy() => context?.GameSession.GameData.wallet.OnChange -= Wallet_OnChange;

    private void Wallet_OnChange(Currency currency, float balance)
    {
        if (currency != Currency.Dollar)
        {
            ShowAvailability();
        }
    }

    // Grey, as every unavailable button is, and a red price besides, so that colour is not the only sign.
    private void ShowAvailability()
    {
        var available = IsAvailable;
        discountedPriceText.Color = available ? textDefaultColor : context!.Purchases.NotEnoughCurrencyColor;
        ButtonImage.Sprite = available ? buttonDefaultSprite : shortStateSprite;
        pricePlate.Color = available ? plateDefaultColor : shortPlateColor;
    }

    private void BuyButton_OnClick()
    {
        if (IsAvailable)
        {
            // The offer may be renewed before the claim; the player gets what was on show, at the price on show.
            var (price, rewards) = (new Price(BasePrice.currency, GetPriceWithDiscount()), currentReward);
            RewardClaimPopup.Show(new() { rewards = rewards, session = context!.GameSession, onClaim = () => Claim(price, rewards) });
        }
        else if (context!.IsInShop)
        {
            Node.FindAbove<InAppShopPopup>()?.ScrollToCardType(InAppShopItemType.GemPack, immediate: false);
        }
        else
        {
            UIController.Instance.PopupManager.CloseAll();
            InAppShopPopup.Show(new()
            {
                targetSection = InAppShopItemType.GemPack,
                source = InappPopupOpenEvent.OpenSource.Soft_offer_popup,
            });
        }
    }

    private void Claim(Price price, List<Price> rewards)
    {
        Announce(price.currency, -price.value, isAnimated: false);
        Wallet.Withdraw(price);
        foreach (var reward in rewards.Where(reward => reward.value > 0))
        {
            Announce(reward.currency, reward.value, isAnimated: true);
            Wallet.Accrue(reward);
        }

        OnAccepted?.Invoke();
    }

    private void Announce(Currency currency, float amount, bool isAnimated)
    {
        var place = context!.IsInShop ? "soft_offer" : "soft_offer_popup";
        context.GameSession.Events.Emit(new CurrencyChangeEvent(place, amount, Wallet.GetExactValue(currency), currency, isAnimated));
    }

    /// <summary>What a cell works with, and whether it sits in the shop or in the offer's own popup.</summary>
    public sealed record Ctx(Purchases Purchases, GameSession GameSession, bool IsInShop);
}
