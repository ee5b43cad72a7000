/*
 * Builds the popup that shows claimed rewards. Its body starts with an empty one-column grid and
 * the claim button; the layouts that can go into the grid are handed over as templates. Layout
 * makes a column with an optional prize on top and a grid for items, and Item makes the widget for
 * one reward. The item size and the presence of a prize travel from Popup through Layout into
 * Item.
 */
namespace Velvora.Content.Shops;

/// <summary>The claim popup and its four layouts.</summary>
internal sealed class RewardClaimContent : IContentModule
{
    public void Register(AssetCatalog assets) => assets.AddPopup(PopupType.RewardClaimPopup, Popup);

    private static Node Popup()
    {
        var card = new PopupCard(LocalizationKeys.dayly_reward_popup_header, Tone.Gold);
        // Icons and counters both come from this list, so a new Currency value joins both, and
        // Icons.Of has to know it.
        var currencies = Enum.GetValues<Currency>();
        return card.With(new RewardClaimPopup
        {
            contentRoot = card.Body.Grid(1),

            // The holder pops in, since the button scales itself when it is pressed.
            claimButton = card.Body.Area(UiButtons.Main).Button(Tone.Green, UiButtons.Main, LocalizationKeys.dayly_reward_popup_claim),
            iconSprites = currencies.ToDictionary(currency => currency, Icons.Of),
            countersHandler = card.Root.Add(new CountersVisibilityHandler { Counters = card.Counters(currencies) }),
            oneItemLayout = new Template(() => Layout(480)),
            manyItemsLayout = new Template(() => Layout(270, column => column.Hero(Icons.Gift, Tone.Gold, 340))),
            noAdsLayout = new Template(() => Layout(240, NoAdsPrize)),
            premiumLayout = new Template(() => Layout(240, PremiumPrize)),
        });
    }

    private static void NoAdsPrize(Node column)
    {
        column.Hero(ProductPictures.NoAds, Tone.Teal);
        column.Label("noads_claim_body", At.Wide(130), TextSize.Large);
    }

    private static void PremiumPrize(Node column)
    {
        column.Hero(ProductPictures.Premium, Tone.Gold, 400).Rect.SizeDelta = new Vector2(420);
        // Three lines of 84 and two gaps of 6 take 264 of the 274 units that the insets leave.
        column.Slab(At.Wide(310)).Column(At.Fill(50, 14, 30, 22), 6).PremiumPerks(At.Wide(84));
    }

    private static Node Layout(float itemSize, Action<Node>? addPrize = null)
    {
        var column = UiBasics.Widget("Rewards", At.Wide(0));
        column.Add(new UiLayout { Columns = UiLayout.Column, Spacing = new(24), FitsHeight = true });
        // The prize has to be in the column before the next statement copies the column's children
        // into rewardTweens. The items grid is created after that copy, so it is not in the list;
        // without a prize the list is empty.
        addPrize?.Invoke(column);
        return column.Add(new RewardClaimPopupContent
        {
            rewardTweens = [.. column.Children],
            itemsRoot = column.Grid(3, 20),
            itemTemplate = new Template(() => Item(itemSize, isAlone: addPrize is null)),
        }).Node;
    }

    /// <summary>
    /// A lone reward gets a Hero picture, others a tile with a plain image. At size 270 the tile is
    /// 291.6 high: the icon ends at 183.6 and the value starts at 189.
    /// </summary>
    private static Node Item(float size, bool isAlone)
    {
        var item = UiBasics.Widget("Reward", At.Size(size, size * 1.08f));
        if (!isAlone)
        {
            item.Tile(Tone.Gold, At.Fill());
        }

        return item.Add(new RewardClaimItem
        {
            icon = isAlone
                ? item.Area(At.Top(0, size, size * 0.82f)).Hero(null, Tone.Gold, size * 0.82f)
                : item.Image(null, At.Top(size * 0.08f, size * 0.6f, size * 0.6f)),
            value = item.Label(default, At.Bottom(isAlone ? 0 : size * 0.1f, size * 0.86f, size * 0.28f), size * 0.24f),
        }).Node;
    }
}
