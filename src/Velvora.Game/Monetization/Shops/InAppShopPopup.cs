namespace Velvora.Game.Monetization.Shops;

/// <summary>The shop: a list with a card for each kind of product, in the catalogue's order.</summary>
public sealed class InAppShopPopup : PopupBase
{
    private const float ScrollSeconds = 0.75f;

    public required UiButton close;
    public required UiScroll scroll;
    public required List<MoneyCounter> counters;

    /// <summary>The root of each template carries an <see cref="InAppCardBase"/>.</summary>
    public required Dictionary<InAppShopItemType, Template> cards;

    private readonly List<InAppCardBase> activeCards = [];
    private Tween? scrolling;

    public static void Show(InappShopPopupData data) =>
        UIController.Instance.PopupManager.Show(PopupType.InAppPopup, popup => popup.Initialize(data), showOverlay: true);

    public override void Initialize(PopupData data)
    {
        var request = (InappShopPopupData)data;
        var session = GameSession.Current;
        var purchases = ServiceLocator<Purchases>.Get();
        counters.ForEach(counter => counter.Initialize(session));
        foreach (var type in purchases.InAppsOrderInShop.Where(cards.ContainsKey))
        {
            var card = cards[type].Instantiate(scroll.Content.Node).Get<InAppCardBase>();
            card.Initialize(purchases, session, type);
            activeCards.Add(card);
        }

        close.OnClick += Close;
        ScrollToCardType(request.targetSection, immediate: false);
        session.Events.Emit(new InappPopupOpenEvent("", PopupType.InAppPopup, request.source));
    }

    public override void OnShow()
    {
        base.OnShow();
        ServiceLocator<SoundService>.Get().Play(SoundType.pop_up);
    }

    /// <summary>Brings a card to the top, as far as the list scrolls. A kind without a card on show changes nothing.</summary>
    public void ScrollToCardType(InAppShopItemType type, bool immediate)
    {
        var shown = activeCards.FindAll(card => card.Node.IsActive);
        if (!shown.Exists(card => card.InAppShopItemType == type))
        {
            return;
        }

        var spacing = scroll.Content.Node.Get<UiLayout>().Spacing.Y;
        var shift = shown.TakeWhile(card => card.InAppShopItemType != type).Sum(card => card.Node.Get<UiRect>().Height + spacing);
        scrolling?.Kill();
        if (immediate)
        {
            scroll.Offset = shift;
            return;
        }

        scrolling = Tween.Value(scroll, scroll.Offset, MathF.Min(shift, scroll.MaxOffset), ScrollSeconds, offset => scroll.Offset = offset)
            .WithEase(Ease.InOutCubic);
    }

    /// <summary>Where the shop was opened from, and the card to scroll to.</summary>
    public sealed class InappShopPopupData : PopupData
    {
        public InAppShopItemType targetSection;
        public InappPopupOpenEvent.OpenSource source = InappPopupOpenEvent.OpenSource.Ingame_Screen;
    }
}
