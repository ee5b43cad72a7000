namespace Velvora.Game.Monetization.Tracking;

/// <summary>The JSON context that goes with every report.</summary>
public sealed partial class Analytics
{
    // Asking the system about its network takes milliseconds, and one purchase sends half a dozen reports.
    private const float ConnectionCheckSeconds = 60;

    private string connectionType = "";
    private double nextConnectionCheck;

    /// <summary>The running game's context, for reports sent from elsewhere. Empty until the first hotel loads.</summary>
    public static string CurrentContext => ServiceLocator<Analytics>.Get()?.GetContext() ?? "";

    /// <summary>Empty until the first hotel loads.</summary>
    public string GetContext()
    {
        if (!wasInitialized)
        {
            return "";
        }

        var hotel = data.currentHotel;
        return Json.Write(new Context(
            star_level: data.GetHotelLevel(hotel.Id, true) + 1,
            stars: hotel.StartsCount,
            stars_total: data.GetTargetStarsCount(hotel.Id, false),
            transport: $"{session?.Hotel?.OffersController.TransportController.GetTransportID() ?? TransportType.None}",
            hotelName: hotel.Id.ToString(),
            upgrade_n: upgrades.CustomLevel,
            connection_type: ConnectionType(),
            prestige_level: hotel.PrestigeLevel + 1,
            soft_offers: SoftOffers(),
            tickets: Rounded(data.wallet.GetExactValue(Currency.Ticket)),
            tokens: Rounded(data.wallet.GetExactValue(Currency.Token))));
    }

    private static long Rounded(double amount) => (long)Math.Round(amount);

    /// <summary>For each size: its cash, its tickets, its full price and its discount in per cent.</summary>
    private Dictionary<string, long[]>? SoftOffers()
    {
        if (ServiceLocator<SoftOfferService>.Get() is not { HasOffer: true } offer)
        {
            return null;
        }

        return offer.CurrentRewards.ToDictionary(bundle => Lower(bundle.Key), bundle => new[]
        {
            Rounded(bundle.Value.Find(reward => reward.currency == Currency.Dollar)?.value ?? 0),
            Rounded(bundle.Value.Find(reward => reward.currency == Currency.Ticket)?.value ?? 0),
            Rounded(purchases.GetSoftOfferPrice(bundle.Key).value),
            Rounded(offer.CurrentDiscounts.GetValueOrDefault(bundle.Key) * 100),
        });
    }

    private string ConnectionType()
    {
        if (Time.Elapsed >= nextConnectionCheck)
        {
            nextConnectionCheck = Time.Elapsed + ConnectionCheckSeconds;
            connectionType = ContentDelivery.Current.Reachability switch
            {
                NetworkReachability.CarrierData => "mobile_network",
                NetworkReachability.LocalArea => "wifi",
                _ => "not_reachable",
            };
        }

        return connectionType;
    }

    /// <summary>The names and the order of these fields are part of the reports.</summary>
    private sealed record Context(
        int star_level,
        int stars,
        int stars_total,
        string transport,
        string hotelName,
        int upgrade_n,
        string connection_type,
        int prestige_level,
        Dictionary<string, long[]>? soft_offers,
        long tickets,
        long tokens);
}
