/*
 * Fills the sheet from a product and hands the player's choice to the store as Confirm or Cancel.
 * Either button goes through Answer, which starts the closing motion and then reports.
 */
namespace Velvora.Game.Monetization.Purchasing;

/// <summary>The stand-in store's question whether to go through with a purchase.</summary>
public sealed class PurchaseSheet : Component
{
    public required UiImage icon;
    public required LocalizedText title;
    public required LocalizedText price;
    public required RewardAmounts rewards;
    public required UiButton confirmButton;
    public required UiButton cancelButton;

    /// <summary>
    /// Call once per sheet: the handlers are added and not removed, so a second call would answer
    /// twice per press.
    /// </summary>
    public void Show(LocalStore store, ProductDefinitions product)
    {
        icon.Sprite = product.Data.iconSprite;
        title.SetKey(product.Title);
        price.SetValue(store.GetPriceText(product.Id));
        rewards.Show(product.Data.additionalMoney);
        confirmButton.OnClick += () => Answer(store.Confirm);
        cancelButton.OnClick += () => Answer(store.Cancel);
    }

    private void Answer(Action answer)
    {
        Node.Get<PopupMotion>().Close(Node.Destroy);
        answer();
    }
}
