/*
 * Runs the life of a single offer, which the shop's card and the popup read from here. The
 * constructor restores a stored offer and subscribes to hotels, the clock and the popup trigger. A
 * hotel load makes an offer when none is held, and the clock replaces one that has run out, both
 * through GenerateOffer. Popup requests must pass a cooldown, which accepting or declining starts
 * anew. Offer and cooldown are saved together under one key.
 */
using System.Globalization;

namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>Keeps three bundles of cash on sale for gems, renews them by the clock, and now and then pushes their popup.</summary>
public sealed class SoftOfferService
{
    private const string CurrentOfferSaveKey = "CurrentSoftOffer";

    private readonly Purchases purchases;
    private readonly GameEventsService gameEvents;
    private GameSession? session;
    private DateTime nextPopupAvailableTime;

    public SoftOfferService(Purchases purchases, HotelsController hotelsController, TimeService timeService, GameEventsService gameEvents)
    {
        this.purchases = purchases;
        this.gameEvents = gameEvents;
        hotelsController.OnHotelLoaded += HotelsController_OnHotelLoaded;
        hotelsController.OnHotelClosed += _ => session = null;
        timeService.SubscribeOnUpdate(Time_OnUpdate, TimeService.UpdateType.Default);
        new SoftOfferPopupTrigger(hotelsController).OnTrigger += reason => PushPopup(reason).Forget();
        // Without a readable save the initial cooldown starts. HoldPopupBack also writes a save,
        // so a later start that can read it does not begin this cooldown again.
        if (!TryRestore())
        {
            HoldPopupBack(purchases.SoftOfferPopupInitialCooldownSeconds);
        }
    }

    /// <summary>Raised when the offer has been replaced, also by none.</summary>
    public event Action? OnOffersUpdated;

    /// <summary>A bundle for each size, or empty while there is no offer.</summary>
    public Dictionary<SoftOfferSize, List<Price>> CurrentRewards { get; private set; } = [];

    /// <summary>Fractions of the price; a size without an entry has no discount.</summary>
    public Dictionary<SoftOfferSize, float> CurrentDiscounts { get; private set; } = [];

    /// <summary>
    /// Meaningful only while HasOffer is true; a failed generation leaves the old value here.
    /// </summary>
    public DateTime OfferEndTime { get; private set; }

    public bool HasOffer => CurrentRewards.Count > 0;

    /// <summary>Counts the offers made, so that whoever copies one can tell when it is out of date.</summary>
    public int Version { get; private set; }

    private static PopupManager Popups => UIController.Instance.PopupManager;

    public void OnPopupOfferAccepted()
    {
        HoldPopupBack(purchases.SoftOfferPopupAcceptCooldownSeconds);

        // Another may have been queued while the bundle waited to be claimed.
        Popups.ClosePopup(PopupType.SoftOfferPopup);
    }

    public void OnPopupOfferDeclined() => HoldPopupBack(purchases.SoftOfferPopupDeclineCooldownSeconds);

    private static DateTime Deadline(long ticks, int longestSeconds) =>
        TimeHelper.TicksToDate(TimeHelper.Deadline(CurrentOfferSaveKey, ticks, TimeSpan.FromSeconds(longestSeconds)));

    private static float CashOf(SoftOfferData row) => row.rewards.Find(reward => reward.currency == Currency.Dollar)?.value ?? 0;

    /// <summary>
    /// An offer counts only when S, M and L each have at least one reward; a missing size comes
    /// back as null and fails the pattern.
    /// </summary>
    private static bool IsWhole(Dictionary<SoftOfferSize, List<Price>> rewards) =>
        SoftOfferRemoteDataParser.Sizes.All(size => rewards.GetValueOrDefault(size) is { Count: > 0 });

    private void HotelsController_OnHotelLoaded(GameSession loaded)
    {
        session = loaded;
        if (!HasOffer)
        {
            GenerateOffer(loaded.GameData);
        }
    }

    private void Time_OnUpdate(float deltaTime)
    {
        // An offer that expires with no hotel open stays until one is loaded. Checking HasOffer
        // also keeps a failed generation from being repeated on each update; the next hotel load
        // tries again.
        if (session is not null && HasOffer && Time.LocalNow >= OfferEndTime)
        {
            GenerateOffer(session.GameData);
        }
    }

    private void GenerateOffer(GameData data)
    {
        // TakeWhile stops at the first row the player has not reached, so the table's order
        // matters and later rows are not considered. The level is raised by one before comparing:
        // a level of 4 passes a row for 5 and stops at a row for 6. Of the reached rows, the one
        // with the most cash sets the hotel and level.
        var best = purchases.SoftOffers
            .TakeWhile(row => data.IsHotelUnlocked(row.UnlockedHotel)
                && data.GetHotelLevel(row.UnlockedHotel, true) + 1 >= row.UnlockedLevel)
            .Where(row => SoftOfferRemoteDataParser.IsSold(row.OfferSize))
            .MaxBy(CashOf);
        // Gathers the sizes that share the best row's hotel and level. DistinctBy keeps the first
        // row of a size, as ToDictionary would throw on a second. With no best row nothing
        // matches, and the result is empty.
        CurrentRewards = purchases.SoftOffers
            .Where(row => SoftOfferRemoteDataParser.IsSold(row.OfferSize))
            .Where(row => row.UnlockedHotel == best?.UnlockedHotel && row.UnlockedLevel == best.UnlockedLevel)
            .DistinctBy(row => row.OfferSize)
            .ToDictionary(row => row.OfferSize, row => row.rewards.ConvertAll(reward => reward.Copy()));
        if (IsWhole(CurrentRewards))
        {
            RollDiscounts();
            OfferEndTime = Time.LocalNow.AddSeconds(MirvexSdk.GameConfig.SoftOfferUpdateTime);
            Save();
        }
        else
        {
            CurrentRewards.Clear();
            Log.Error($"Soft offer is not found. Hotel: {best?.UnlockedHotel}, HotelLevel: {best?.UnlockedLevel}");
        }

        Version++;
        OnOffersUpdated?.Invoke();
    }

    private void RollDiscounts()
    {
        CurrentDiscounts.Clear();
        foreach (var entry in purchases.DiscountsByOfferSizes)
        {
            // Each entry gets its own roll. With chances 0.2 and 0.3, a roll of 0.4 picks the
            // second discount, while 0.6 picks none and leaves the size without an entry.
            if (entry.Pick(Dice.Value) is { } discount)
            {
                CurrentDiscounts[entry.OfferSize] = discount;
            }
        }
    }

    private async FrameTask PushPopup(string reason)
    {
        if (MirvexSdk.GameConfig.softOfferPopupEnabled == 0 || Time.LocalNow < nextPopupAvailableTime || session is null)
        {
            return;
        }

        await Wait.EndOfFrame(session);
        // Checked after the wait, since the offer or the events may have changed during the frame.
        if (HasOffer && !gameEvents.IsBusy)
        {
            Popups.Show(PopupType.SoftOfferPopup, popup => FillPopup(popup, reason), canShowMultiple: false);
        }
    }

    // The request may have waited in the popup queue for longer than the offer or the hotel lasted.
    private void FillPopup(PopupBase popup, string reason)
    {
        if (session is null || !HasOffer)
        {
            popup.Close();
            return;
        }

        // Emitted when the popup is filled rather than when it is requested, so a request dropped
        // above is not reported as shown.
        session.Events.Emit(new SoftOfferPopupShowEvent(reason));
        popup.Initialize(new SoftOfferPopup.SoftOfferPopupData { SoftOfferService = this, Purchases = purchases, GameSession = session });
    }

    private void HoldPopupBack(int seconds)
    {
        nextPopupAvailableTime = Time.LocalNow.AddSeconds(seconds);
        Save();
    }

    private void Save() => StoredJson.Write(CurrentOfferSaveKey, new SoftOfferSaveData(
        CurrentRewards,
        CurrentDiscounts,
        TimeHelper.DateToTicks(OfferEndTime).ToString(CultureInfo.InvariantCulture),
        TimeHelper.DateToTicks(nextPopupAvailableTime)));

    /// <summary>
    /// Returns true once the save can be read, even if its offer has expired or is incomplete. Then
    /// only the times are taken over, and the next hotel load makes a new offer.
    /// </summary>
    private bool TryRestore()
    {
        if (StoredJson.Read<SoftOfferSaveData>(CurrentOfferSaveKey) is not { } saved
            || !long.TryParse(saved.endTimeTicks, CultureInfo.InvariantCulture, out var endTicks))
        {
            return false;
        }

        var cooldown = Math.Max(purchases.SoftOfferPopupAcceptCooldownSeconds, purchases.SoftOfferPopupDeclineCooldownSeconds);
        nextPopupAvailableTime = Deadline(saved.nextPopupAvailableTimeTicks, cooldown);
        OfferEndTime = Deadline(endTicks, MirvexSdk.GameConfig.SoftOfferUpdateTime);
        if (OfferEndTime > Time.LocalNow && saved.currentRewards is { } rewards && IsWhole(rewards))
        {
            (CurrentRewards, Version) = (rewards, Version + 1);
            // A fraction above 1 would turn the price negative: 1.2 off a price of 100 gives -20.
            // Such entries are dropped, and their sizes sell at full price.
            CurrentDiscounts = saved.currentDiscounts?.Where(entry => entry.Value <= 1).ToDictionary() ?? [];
        }

        return true;
    }

    /// <summary>The bundles on sale, as they are stored.</summary>
    private sealed record SoftOfferSaveData(
        Dictionary<SoftOfferSize, List<Price>>? currentRewards,
        Dictionary<SoftOfferSize, float>? currentDiscounts,
        string? endTimeTicks,
        long nextPopupAvailableTimeTicks);
}
