/*
 * Passes the start and the end of a hotel session on to the four controllers of rewarded offers,
 * which do not depend on each other here.
 */
namespace Velvora.Game.Monetization.Offers;

/// <summary>Starts a hotel's rewarded offers with the hotel, and stops them when it closes.</summary>
public sealed class HotelOffersController : Component
{
    public required IngameOfferController IngameOfferController { get; init; }

    public required VipCustomerController VipController { get; init; }

    public required TimeLimitedOffersController TimeOffersController { get; init; }

    public required TransportController TransportController { get; init; }

    /// <summary>
    /// Only the money offers receive the upgraders, because they take their amounts from the
    /// upgrade prices.
    /// </summary>
    public void Initialize(GameSession session, IReadOnlyList<BaseUpgrader> upgraders)
    {
        IngameOfferController.Initialize(session, upgraders);
        VipController.Initialize(session);
        TimeOffersController.Initialize(session);
        TransportController.Initialize(session);
    }

    public void Deinitialize()
    {
        IngameOfferController.Deinitialize();
        VipController.Deinitialize();
        TimeOffersController.Deinitialize();
        TransportController.Deinitialize();
    }
}
