namespace Velvora.Game.Monetization.Shops;

/// <summary>The shop: a list with a card for each kind of product, in the catalogue's order.</summary>
public sealed class InAppShopPopup : PopupBase
{
    public required UiButton close;
    public required UiScroll scroll;
    public required List<MoneyCounter> counters;

    /// <summary>The root of each template carries an <see cref="InAppCardBase"/>.</summary>
    public required Dictionary<InAppShopItemType, Template> cards;

    private readonly List<InAppCardBase> activeCards = [];
    private InappShopScrollHelper scrollHelper = null!;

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
            AddCard(purchases, session, type);
        }

        close.OnClick += Close;
        scrollHelper = new InappShopScrollHelper(activeCards, scroll);
        ScrollToCardType(request.targetSection, immediate: false);
        session.Events.Emit(new InappPopupOpenEvent("", PopupType.InAppPopup, request.source));
    }

    /// <summary>The cards, one a frame; the counters show the wallet without waiting for its first use.</summary>
    public override IEnumerable<PopupBase> Rehearse()
    {
        var (session, purchases) = (GameSession.Current, ServiceLocator<Purchases>.Get());
        counters.ForEach(counter => counter.ForceSetValue(session.GameData.wallet.GetExactValue(counter.Currency)));
        foreach (var type in purchases.InAppsOrderInShop.Where(cards.ContainsKey))
        {
            AddCard(purchases, session, type);
            yield return this;
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        ServiceLocator<SoundService>.Get().Play(SoundType.pop_up);
    }

    private void AddCard(Purchases purchases, GameSession session, InAppShopItemType type)
    {
        var card = cards[type].Instantiate(scroll.Content.Node).Get<InAppCardBase>();
        card.Initialize(purchases, session, type);
        activeCards.Add(card);
    }

    public void ScrollToCardType(InAppShopItemType type, bool immediate) => scrollHelper.ScrollToSection(type, immediate);

    /// <summary>Where the shop was opened from, and the card to scroll to.</summary>
    public sealed class InappShopPopupData : PopupData
    {
        public InAppShopItemType targetSection;
        public InappPopupOpenEvent.OpenSource source = InappPopupOpenEvent.OpenSource.Ingame_Screen;
    }
}
