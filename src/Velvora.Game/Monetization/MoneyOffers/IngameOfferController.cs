/*
 * Keeps at most one money offer lying in the hotel. The timer, driven from Update, signals that an
 * offer is due; the handler then picks the spot nearest to the player, works out an amount from
 * the upgrade prices, removes the old offer and places a new one. Taking the reward also goes
 * through RemoveOffer, which restarts the timer's cooldown. The last known price is saved per
 * currency, so an amount is still at hand when nothing is for sale.
 */
namespace Velvora.Game.Monetization.MoneyOffers;

/// <summary>Lays a money offer on the spot nearest to the player now and then, worth about the dearest thing that is for sale.</summary>
public sealed class IngameOfferController : Component
{
    private const string SavedRewardsKey = "LastSavedRewardByType";
    private const string OlderSavedRewardKey = "LastSavedIngameReward";
    private const float RewardStep = 50;

    public required List<Node> moneyOfferSpawnPoints;
    public ICondition? offerSpawnCondition;

    private readonly FeatureGate gate = new();
    private GameSession session = null!;
    private IngameOfferData data = null!;
    private IReadOnlyList<BaseUpgrader> upgraders = [];
    private PrefsJson<Dictionary<Currency, float>> savedRewards = null!;
    private IngameRewardTimer? ingameOfferTimer;

    public IngameRewardOffer? ActiveOffer { get; private set; }

    private Vector3 PlayerPosition => session.Hotel.playerCharacter.Node.Position;

    public void Initialize(GameSession gameSession, IReadOnlyList<BaseUpgrader> hotelUpgraders)
    {
        (session, upgraders, data) = (gameSession, hotelUpgraders, gameSession.GameData.ingameOfferData);
        savedRewards = new PrefsJson<Dictionary<Currency, float>>(SavedRewardsKey, []);
        // Carries the single amount of the older key over into the dollar entry, then deletes that
        // key so that this happens once. It stands before the check below, so it also runs when
        // money offers are switched off.
        if (Prefs.HasKey(OlderSavedRewardKey))
        {
            SaveReward(Currency.Dollar, Prefs.GetAmount(OlderSavedRewardKey));
            Prefs.DeleteKey(OlderSavedRewardKey);
        }

        if (MirvexSdk.GameConfig.areInstantOffersEnabled == 0)
        {
            return;
        }

        gate.Initialize(offerSpawnCondition, session.GameData, StartTimer);
        if (gate.IsOpen)
        {
            StartTimer();
        }
    }

    public void Deinitialize()
    {
        gate.Deinitialize();
        ingameOfferTimer?.Deinitialize();
        ingameOfferTimer = null;
        ActiveOffer?.Deinitialize();
    }

    protected override void Update() => ingameOfferTimer?.Update(Time.Delta);

    private void StartTimer()
    {
        ingameOfferTimer = new IngameRewardTimer(session.Events, data);
        ingameOfferTimer.OnShowConditionMet += Timer_OnShowConditionMet;
    }

    private void Timer_OnShowConditionMet()
    {
        // Returning without a reset leaves the timer due, so the question comes up again on the
        // next frame, when the player may have moved.
        if (NearestSpot() is not { } spot || (ActiveOffer is not null && !IsWorthMoving(ActiveOffer, spot)))
        {
            return;
        }

        if (BaseAmount() is > 0 and var amount)
        {
            RemoveOffer();
            Place(amount, spot).Forget();
        }
    }

    /// <summary>
    /// An offer whose popup is up stays put. Otherwise the new spot must be nearer by more than the
    /// margin: with a margin of 3, an offer 10 away moves to a spot 6 away, but one 8 away does
    /// not. This keeps it from hopping between spots at similar distances.
    /// </summary>
    private bool IsWorthMoving(IngameRewardOffer offer, Node spot) => !offer.IsActivated
        && Vector3.Distance(PlayerPosition, offer.Node.Position) - Vector3.Distance(PlayerPosition, spot.Position)
            > data.MinDistanceBetweenSpots;

    private Node? NearestSpot()
    {
        var (nearest, least) = ((Node?)null, float.MaxValue);
        foreach (var spot in moneyOfferSpawnPoints)
        {
            // Squared distances rank the spots just as real ones do. With no active spot the
            // result stays null, and no offer is placed.
            if (spot.IsActiveInScene && Vector3.DistanceSquared(PlayerPosition, spot.Position) is var distance && distance < least)
            {
                (nearest, least) = (spot, distance);
            }
        }

        return nearest;
    }

    /// <summary>The dearest next level that is for sale or, when nothing is, the last such amount that was found.</summary>
    private float BaseAmount()
    {
        var dearest = UpgradePrices.Dearest(upgraders, session.GameData);
        var currency = session.GameData.CurrentCurrency;
        if (dearest > 0)
        {
            SaveReward(currency, dearest);
        }

        // Gives 0 for a currency that has no saved price yet, and the caller then places nothing.
        return savedRewards.Value.GetValueOrDefault(currency);
    }

    private void SaveReward(Currency currency, float amount)
    {
        savedRewards.Value[currency] = amount;
        savedRewards.Save();
    }

    private async FrameTask Place(float baseAmount, Node spot)
    {
        var variant = data.GetMoneyOfferByMoneyAmount(baseAmount);
        // Rounds up to the next multiple of 50: a base of 420 with a scaler of 0.5 makes 210,
        // which becomes 250. The variant above is chosen by the unscaled base.
        var amount = MathF.Ceiling(baseAmount * data.MoneyRwOfferScaler / RewardStep) * RewardStep;
        var template = await Asset.Load<Template>(variant.offerTemplate, this);

        // With a delay of next to nothing, two offers can be on their way at once.
        ActiveOffer?.Hide();
        ActiveOffer = template.Instantiate(spot.Position, Quaternion.Identity, Node).Get<IngameRewardOffer>();
        ActiveOffer.Initialize(session, new Price(session.GameData.CurrentCurrency, amount), variant);
        ActiveOffer.OnOfferElapsed += _ => RemoveOffer();
    }

    private void RemoveOffer()
    {
        ActiveOffer?.Hide();
        ActiveOffer = null;
        // Moving an offer comes through here too, so the next move has to wait for the cooldown
        // again.
        ingameOfferTimer?.Reset();
    }
}
