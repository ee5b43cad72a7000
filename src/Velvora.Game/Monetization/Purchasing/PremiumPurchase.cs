/*
 * Grants the base pack, then stores the ride and the skin in the game data, each only when it is
 * set.
 */
namespace Velvora.Game.Monetization.Purchasing;

/// <summary>The premium pack: currencies, and a ride and a skin to keep.</summary>
public sealed class PremiumPurchase : PurchaseAction
{
    public TransportType transport;
    public PlayerSkinType playerSkin;

    /// <summary>
    /// Read from the ride that Do stores; the skin plays no part.
    /// </summary>
    public override bool IsOwned(GameData data) => data.GetPermanentTransport() != TransportType.None;

    public override RewardClaimPopup.RewardClaimPopupData? Do(string productId, GameSession session)
    {
        var claim = base.Do(productId, session);
        if (transport != TransportType.None)
        {
            session.GameData.SetPermanentTransport(transport);
            ServiceLocator<SoundService>.Get()?.Play(SoundType.receive_transport);
        }

        if (playerSkin != PlayerSkinType.None)
        {
            session.GameData.SetPlayerSkin(playerSkin);
        }

        // A skin other than None makes RewardClaimPopup choose its premium layout ahead of the
        // others.
        claim?.skinType = playerSkin;
        return claim;
    }
}
