namespace Velvora.Game.Monetization.Shops;

/// <summary>A card of the shop. One that has nothing to sell switches its node off.</summary>
public abstract class InAppCardBase : Component
{
    public InAppShopItemType InAppShopItemType { get; private set; }

    public void Initialize(Purchases purchases, GameSession session, InAppShopItemType type)
    {
        InAppShopItemType = type;
        Node.SetActive(Fill(purchases, session));
    }

    /// <returns>Whether there is anything to sell.</returns>
    protected abstract bool Fill(Purchases purchases, GameSession session);
}
