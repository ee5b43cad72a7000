namespace Velvora.Game.Monetization.Boosters;

/// <summary>Offers one booster at a time, and only to a player who is on the run.</summary>
public sealed class TimeLimitedOffersController : Component
{
    private const float MinCharSpeed = 4;

    public ICondition? offerSpawnCondition;

    private readonly FeatureGate gate = new();

    // Taken only while no booster is about, and kept from one offer to the next.
    private readonly RecentSpeeds speeds = new();
    private GameSession? session;
    private TimeLimitedOfferType lastOffer;
    private float timeToOffer;

    /// <summary>The booster that is on offer or at work.</summary>
    public TimeLimitedOffer? CurrentOffer { get; private set; }

    private IngameOfferData Data => session!.GameData.ingameOfferData;

    public void Initialize(GameSession gameSession)
    {
        if (MirvexSdk.GameConfig.areTimeBoostersEnabled == 0)
        {
            return;
        }

        session = gameSession;
        timeToOffer = Data.SessionStartDelay;
        gate.Initialize(offerSpawnCondition, session.GameData);
        if (gate.IsOpen)
        {
            session.Hotel.OnInitialized += Resume;
        }
    }

    public void Deinitialize()
    {
        gate.Deinitialize();
        CurrentOffer?.Deinitialize();
        (CurrentOffer, session) = (null, null);
    }

    /// <summary>The record that tells a newly shown HUD of the booster, if there is one.</summary>
    public IEvent? GetCurrentOfferInfo() => CurrentOffer?.GetInfo();

    /// <summary>Starts a booster that is already at work. There must be no other.</summary>
    public void ForceLaunchOffer(TimeLimitedOfferType type, float timeLeft) => Create(type).UseBooster(timeLeft);

    /// <summary>Puts a booster on offer. There must be no other.</summary>
    public void MakeOffer(TimeLimitedOfferType type)
    {
        lastOffer = type;
        Create(type).Offer();
    }

    protected override void Update()
    {
        if (CurrentOffer is not null)
        {
            CurrentOffer.Update(Time.Delta);
        }
        else if (session is not null)
        {
            speeds.Add(session.Hotel.playerCharacter.Movement.Speed);
            timeToOffer -= Time.Delta;
            if (timeToOffer <= 0 && gate.IsOpen && speeds.AllAtLeast(MinCharSpeed))
            {
                MakeOffer(Data.GetNextOfferType(lastOffer));
            }
        }
    }

    private void Resume()
    {
        if (ServiceLocator<OffersService>.Get().TryResume(out TimeLimitedOfferType kind, out var timeLeft))
        {
            ForceLaunchOffer(kind, timeLeft);
        }
    }

    private TimeLimitedOffer Create(TimeLimitedOfferType type)
    {
        timeToOffer = Data.BetweenBoostersDelay;
        CurrentOffer = new TimeLimitedOffer(type, session!);
        CurrentOffer.OnOfferEnded += _ => CurrentOffer = null;
        return CurrentOffer;
    }
}
