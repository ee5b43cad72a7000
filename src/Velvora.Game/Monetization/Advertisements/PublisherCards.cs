namespace Velvora.Game.Monetization.Advertisements;

/// <summary>Shows the publisher layer's advertisements, pages and store sheet, above the game and outside the popup queue.</summary>
public sealed class PublisherCards : Component
{
    public required Template adCard;
    public required Template purchaseSheet;

    /// <summary>Every button of a page closes it.</summary>
    public required Dictionary<MirvexPage, Template> pages;

    protected override void OnCreate()
    {
        // An interface can also be put up by itself, without the rest of the game.
        if (MirvexSdk.IsInitialized)
        {
            MirvexSdk.Ads.OnShown += ad => Open(adCard).Node.Get<AdCard>().Show(ad);
            MirvexSdk.OnPageRequested += ShowPage;
            if (MirvexSdk.Store is LocalStore store)
            {
                store.OnSheetRequested += productId => ShowSheet(store, productId);
            }
        }
    }

    private void ShowSheet(LocalStore store, string productId) =>
        Open(purchaseSheet).Node.Get<PurchaseSheet>().Show(store, ServiceLocator<Purchases>.Get().GetProductDifinition(productId)!);

    private void ShowPage(MirvexPage page)
    {
        var card = Open(pages[page]);
        foreach (var button in card.Node.FindAllBelow<UiButton>())
        {
            button.OnClick += () => card.Close(card.Node.Destroy);
        }
    }

    private PopupMotion Open(Template template)
    {
        var card = template.Instantiate(Node).Get<PopupMotion>();
        card.Open();
        return card;
    }
}
