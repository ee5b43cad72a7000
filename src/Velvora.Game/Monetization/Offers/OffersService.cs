namespace Velvora.Game.Monetization.Offers;

/// <summary>Remembers, in memory only, the booster and the ride that are running, so that they go on in the next hotel.</summary>
public sealed class OffersService
{
    /// <summary>With no more than this left, an offer is not worth starting again.</summary>
    private const float ShortestResume = 3;

    private readonly Dictionary<Type, object> timeByOffer = [];

    /// <summary>Notes the kind that runs of a family of offers, and its time left. No time left forgets the family's entry.</summary>
    public void SetOfferUsageTime<T>(T kind, float timeLeft)
        where T : struct, Enum
    {
        if (timeLeft <= 0)
        {
            timeByOffer.Remove(typeof(T));
            return;
        }

        if (Find<T>() is not { } entry)
        {
            timeByOffer[typeof(T)] = entry = new OfferTimeInfo<T>();
        }

        (entry.Kind, entry.TimeLeft) = (kind, timeLeft);
    }

    /// <summary>What a newly loaded hotel should start again, if anything.</summary>
    public bool TryResume<T>(out T kind, out float timeLeft)
        where T : struct, Enum
    {
        (kind, timeLeft) = Find<T>() is { } entry ? (entry.Kind, entry.TimeLeft) : (default, 0);
        if (timeLeft > ShortestResume)
        {
            return true;
        }

        timeByOffer.Remove(typeof(T));
        return false;
    }

    private OfferTimeInfo<T>? Find<T>()
        where T : struct, Enum => (OfferTimeInfo<T>?)timeByOffer.GetValueOrDefault(typeof(T));

    /// <summary>Generic and mutable because it is written every frame, which must not box.</summary>
    private sealed class OfferTimeInfo<T>
        where T : struct, Enum
    {
        public T Kind { get; set; }

        public float TimeLeft { get; set; }
    }
}
