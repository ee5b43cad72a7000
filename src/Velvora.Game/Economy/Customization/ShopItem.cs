namespace Velvora.Game.Economy.Customization;

/// <summary>The cell of one design in a design shop: look at it, buy it or earn it with an advertisement, and use it.</summary>
public sealed class ShopItem : Component
{
    public required ExampleButton example;
    public required ButtonWithText buyButton;
    public required UiImage currencyIcon;
    public required SimpleButton unlockButton;
    public required UseCustomizeButton useButton;

    /// <summary>Marks the design that is in use.</summary>
    public required Node activeMark;

    /// <summary>Marks the design that is being tried on.</summary>
    public required Node previewMark;

    private readonly State<ItemState> state = new();
    private ShopItemData data = null!;
    private GameSession session = null!;
    private CustomizeTargetType targetType;

    public event Action? OnPreview;

    /// <summary>Whether the design is locked, owned or in use.</summary>
    public enum ItemState
    {
        None,
        Lock,
        Unlock,
        Use,
    }

    public int Id => data.id;

    public void ShowPreview(bool isTried) => previewMark.SetActive(isTried);

    public void Initialize(CustomizeTargetType target, ShopItemData design)
    {
        (session, targetType, data) = (GameSession.Current, target, design);
        example.SetSprite(design.picture);
        buyButton.SetText(design.cost.ToPriceString(false));
        currencyIcon.Load($"Icons/{session.GameData.CurrentCurrency}");
        state.OnChangeState += State_OnChangeState;
        example.onClick += _ => OnPreview?.Invoke();
        useButton.onClick += _ => session.UseCustomize(targetType, data);
        buyButton.onClick += _ => Buy();
        unlockButton.onClick += _ => UnlockForAdvertisement().Forget();
    }

    public void UpdateState(bool isInUse)
    {
        var canPay = session.GameData.wallet.HasResouces(data.cost);
        buyButton.SetState(canPay ? SimpleButton.ButtonState.Active : SimpleButton.ButtonState.Inactive);
        state.SetState(isInUse ? ItemState.Use : session.OwnsCustomize(targetType, data) ? ItemState.Unlock : ItemState.Lock);
    }

    private void Buy()
    {
        if (session.BuyCustomize(targetType, data))
        {
            session.UseCustomize(targetType, data);
        }
    }

    // The reward belongs to the hotel, not to this cell, which may be gone when the advertisement ends.
    private async FrameTask UnlockForAdvertisement()
    {
        if (await Ads.ShowRewardsAd(Ads.REWARD_UPGRAGE_ID).OwnedBy(session))
        {
            session.UnlockCustomize(targetType, data);
            session.UseCustomize(targetType, data);
        }
    }

    private void State_OnChangeState(ItemState previous, ItemState current)
    {
        buyButton.Node.SetActive(current == ItemState.Lock);
        unlockButton.Node.SetActive(current == ItemState.Lock);
        useButton.Node.SetActive(current != ItemState.Lock);
        useButton.SetState(current == ItemState.Use ? SimpleButton.ButtonState.Inactive : SimpleButton.ButtonState.Active);
        activeMark.SetActive(current == ItemState.Use);
    }
}
