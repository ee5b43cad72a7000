namespace Velvora.Game.Monetization.Tracking;

/// <summary>The JSON context that goes with every report.</summary>
public sealed partial class Analytics
{
    // One purchase sends half a dozen reports with the same context, so its text is kept while nothing in it changes.
    private Context? lastContext;
    private string lastContextText = "";

    // The offers' figures change only with the offer or its prices, and working them out was most of a context's cost.
    private (SoftOfferService? Offer, int Version, List<SoftOfferPrices> Prices)? softOffersSource;
    private Dictionary<string, long[]>? softOffers;

    /// <summary>The running game's context, for reports sent from elsewhere. Empty until the first hotel loads.</summary>
    public static string CurrentContext => ServiceLocator<Analytics>.Get()?.GetContext() ?? "";

    /// <summary>Empty until the first hotel loads.</summary>
    public string GetContext()
    {
        if (!wasInitialized)
        {
            return "";
        }

        RenewSoftOffers();
        var hotel = data.currentHotel;
        var context = new Context(
            star_level: data.GetHotelLevel(hotel.Id, true) + 1,
            stars: hotel.StartsCount,
            stars_total: data.GetTargetStarsCount(hotel.Id, false),
            transport: $"{session?.Hotel?.OffersController.TransportController.GetTransportID() ?? TransportType.None}",
            hotelName: hotel.Id.ToString(),
            upgrade_n: upgrades.CustomLevel,
            connection_type: ConnectionType(),
            prestige_level: hotel.PrestigeLevel + 1,
            soft_offers: softOffers,
            tickets: Rounded(data.wallet.GetExactValue(Currency.Ticket)),
            tokens: Rounded(data.wallet.GetExactValue(Currency.Token)));
        if (lastContext is null || !context.IsLike(lastContext))
        {
            (lastContext, lastContextText) = (context, Json.Write(context));
        }

        return lastContextText;
    }

    private static long Rounded(double amount) => (long)Math.Round(amount);

    /// <summary>Works the offers' figures out anew if the offer or its prices have changed, and says whether they had.</summary>
    private bool RenewSoftOffers()
    {
        var offer = ServiceLocator<SoftOfferService>.Get();
        var source = (offer, offer?.Version ?? 0, purchases.SoftOfferPrices);
        if (softOffersSource == source)
        {
            return false;
        }

        (softOffersSource, softOffers) = (source, SoftOffersOf(offer));
        return true;
    }

    /// <summary>For each size: its cash, its tickets, its full price and its discount in per cent.</summary>
    private Dictionary<string, long[]>? SoftOffersOf(SoftOfferService? offer)
    {
        if (offer is not { HasOffer: true })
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

    private static string ConnectionType() => NameOf(ContentDelivery.Current.RecentReachability);

    private static string NameOf(NetworkReachability reachability) => reachability switch
    {
        NetworkReachability.CarrierData => "mobile_network",
        NetworkReachability.LocalArea => "wifi",
        _ => "not_reachable",
    };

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
        long tokens)
    {
        /// <summary>Whether both are written alike: the offers are made anew for each, so they are compared by what they hold.</summary>
        public bool IsLike(Context other) =>
            this with { soft_offers = null } == other with { soft_offers = null } && IsLike(soft_offers, other.soft_offers);

        private static bool IsLike(Dictionary<string, long[]>? some, Dictionary<string, long[]>? others)
        {
            if (some == others)
            {
                return true;
            }

            if (some is null || others is null || some.Count != others.Count)
            {
                return false;
            }

            // In order, as they are written.
            using var other = others.GetEnumerator();
            foreach (var (key, figures) in some)
            {
                other.MoveNext();
                if (key != other.Current.Key || !figures.AsSpan().SequenceEqual(other.Current.Value))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
