namespace Velvora.Game.Monetization.Shops;

/// <summary>Scrolls the shop's list to one of its cards, which are given from the top down.</summary>
internal sealed class InappShopScrollHelper(List<InAppCardBase> activeCards, UiScroll scroll)
{
    private const float ScrollSeconds = 0.75f;

    private Tween? scrolling;

    /// <summary>Brings a card to the top, as far as the list scrolls. A kind without a card on show changes nothing.</summary>
    public void ScrollToSection(InAppShopItemType type, bool immediate)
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
}
