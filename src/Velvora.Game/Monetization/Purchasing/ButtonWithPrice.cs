/*
 * Asks the store for a product's price once a second and swaps the spinner for the text when one
 * arrives. Initialized starts the loop, and TryShow both updates the widgets and tells the loop
 * whether to stop.
 */
namespace Velvora.Game.Monetization.Purchasing;

/// <summary>Shows a product's price, or a spinner for as long as the store has none. The node may carry a button.</summary>
public sealed class ButtonWithPrice : Component
{
    private const float CheckTime = 1;

    public required LocalizedText text;
    public required Node loader;

    private Lifetime? polling;

    public event Action? onClick;

    public UiButton Button => Node.Get<UiButton>();

    public void Initialized(Purchases purchases, string productId)
    {
        // Ends the previous loop, which could otherwise write another product's price over this
        // one.
        polling?.End();
        polling = new Lifetime(this);
        ShowPrice(purchases, productId, polling).Forget();
    }

    protected override void OnCreate() => Node.Find<UiButton>()?.OnClick += () => onClick?.Invoke();

    private async FrameTask ShowPrice(Purchases purchases, string productId, Lifetime owner)
    {
        // The first check comes before any wait, so a known price shows at once.
        while (!TryShow(purchases.GetPriceText(productId)))
        {
            await Wait.Seconds(CheckTime, owner);
        }
    }

    private bool TryShow(string price)
    {
        var isKnown = !string.IsNullOrWhiteSpace(price);
        text.SetValue(price);
        text.Node.SetActive(isKnown);
        loader.SetActive(!isKnown);
        return isKnown;
    }
}
