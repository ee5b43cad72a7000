/*
 * Tracks which of the two standing products are unlocked and on sale, and asks for their popups.
 * Watch unlocks a product at once or when its condition is met, and IsOnSale adds ownership and
 * running offers to that. Popups are requested at the start and on a later unlock, and wait in
 * pendingPopups until the presentation queue calls Launch. A purchase or an offer change leads to
 * Refresh, which withdraws requests that are no longer on sale and has listeners read the CanShow
 * properties again.
 */
namespace Velvora.Game.Monetization.Shops;

/// <summary>Decides from when on a hotel shows the shop, no-ads and the premium pack, and when the last two open by themselves.</summary>
public sealed class InAppsShowController : Component
{
    /// <summary>Opens the shop as well. Without a condition, or after a prestige, the product is there from the start.</summary>
    public ICondition? noAdsShowCondition;
    public ICondition? premShowCondition;

    private readonly List<ICondition> waitingConditions = [];
    private readonly List<InAppShopItemType> unlocked = [];
    private readonly List<PendingPopup> pendingPopups = [];
    private GameSession? session;
    private Purchases purchases = null!;
    private InAppOffersService offersService = null!;

    /// <summary>A special offer for one of the two products runs, and takes the place of both.</summary>
    private bool offerShown;

    /// <summary>Raised whenever what can be shown may have changed.</summary>
    public event Action? OnOffersStateChanged;

    /// <summary>
    /// Looks at the unlock alone, so the shop stays available after no-ads is bought and while a
    /// special offer runs.
    /// </summary>
    public bool CanShowShop => unlocked.Contains(InAppShopItemType.NoAds);

    public bool CanShowPrem => IsOnSale(InAppShopItemType.Premium);

    public bool CanShowNoAds => IsOnSale(InAppShopItemType.NoAds);

    private GameData Data => session!.GameData;

    public void Initialize(GameSession gameSession, InAppOffersService offers)
    {
        session = gameSession;
        purchases = ServiceLocator<Purchases>.Get();
        purchases.onPurchaseComplete += Purchases_OnPurchaseComplete;
        offersService = offers;
        offers.OnOfferStateChanged += Offers_OnOfferStateChanged;
        // Read before the Watch calls and the popup requests, since the event reports only later
        // changes.
        offerShown = IsStanding(offers.ActiveOfferShopItemType);
        Watch(InAppShopItemType.NoAds, noAdsShowCondition);
        Watch(InAppShopItemType.Premium, premShowCondition);
        OnOffersStateChanged?.Invoke();

        // At most one popup is requested here, premium first. If premium was already shown today,
        // no-ads can still have its turn.
        if (CanShowPrem && !Data.WasPremiumShownToday() && !Data.WasPremiumShownInSession)
        {
            TryShowOfferPopup(InAppShopItemType.Premium, InappPopupOpenEvent.OpenSource.App_Start);
        }
        else if (CanShowNoAds && !Data.WasNoAdsShownToday() && !Data.WasNoAdsShownInSession)
        {
            TryShowOfferPopup(InAppShopItemType.NoAds, InappPopupOpenEvent.OpenSource.App_Start);
        }
    }

    public void Deinitialize()
    {
        // Without an Initialize the services are null as well, and there is nothing to undo.
        if (session is not null)
        {
            purchases.onPurchaseComplete -= Purchases_OnPurchaseComplete;
            offersService.OnOfferStateChanged -= Offers_OnOfferStateChanged;
            waitingConditions.ForEach(condition => condition.Deinitialize());
            Withdraw(static _ => true);
        }
    }

    private static bool IsStanding(InAppShopItemType type) => type is InAppShopItemType.Premium or InAppShopItemType.NoAds;

    private bool IsOnSale(InAppShopItemType type) => !offerShown && unlocked.Contains(type) && !purchases.IsOwned(type, Data);

    private void Watch(InAppShopItemType type, ICondition? authored)
    {
        // With a prestige of 1 the condition is left out and the product unlocks at once; at 0 a
        // copy of it decides.
        var condition = Data.GetHotelPrestige(Data.currentHotel.Id) == 0 ? authored?.Copy() : null;
        condition?.Initialize();
        // A missing condition gives null, which differs from false and so counts as met. Only a
        // condition that is false now goes on to wait.
        if (condition?.IsTrue() != false)
        {
            condition?.Deinitialize();
            unlocked.Add(type);
            return;
        }

        waitingConditions.Add(condition);
        condition.OnConditionFullfiled += _ =>
        {
            condition.Deinitialize();
            // Comes before the popup request, because IsOnSale refuses a product that isn't in the
            // list yet.
            unlocked.Add(type);
            TryShowOfferPopup(type, InappPopupOpenEvent.OpenSource.First_Unlock);
            OnOffersStateChanged?.Invoke();
        };
    }

    private void TryShowOfferPopup(InAppShopItemType type, InappPopupOpenEvent.OpenSource source)
    {
        var pendingOffer = offersService.GetOfferInappType(offersService.PendingOfferType);
        // A pending offer for no-ads holds back both popups, while one for premium holds back only
        // premium's.
        if (!IsOnSale(type) || pendingOffer == type || pendingOffer == InAppShopItemType.NoAds)
        {
            return;
        }

        var request = new PendingPopup(type, source);
        // Added before the queue is asked, so that Launch finds the request to remove even if it
        // runs at once.
        pendingPopups.Add(request);
        var tracking = new OfferPopupGameEventTracker.OfferPopupGameEventTrackerData
        {
            popupManager = UIController.Instance.PopupManager,
            popupType = StandingProductPopup.PopupOf(type),
        };
        session!.GameEvents.TryShowEvent(GameEventType.OfferPopup, request, () => Launch(request), tracking);
    }

    private void Launch(PendingPopup request)
    {
        pendingPopups.Remove(request);
        StandingProductPopup.Show(request.Type, request.Source);
        // The day's showing is marked here and not at the request, so a withdrawn popup doesn't
        // use it up.
        if (request.Type == InAppShopItemType.Premium)
        {
            Data.SetPremiumShownToday();
        }
        else
        {
            Data.SetNoAdsShownToday();
        }
    }

    private void Withdraw(Predicate<PendingPopup> isPointless)
    {
        // FindAll returns a new list, which allows removal from pendingPopups inside the loop.
        foreach (var request in pendingPopups.FindAll(isPointless))
        {
            session!.GameEvents.StopEventTypeByTarget(GameEventType.OfferPopup, request);
            pendingPopups.Remove(request);
        }
    }

    private void Purchases_OnPurchaseComplete(string productId) => Refresh();

    private void Offers_OnOfferStateChanged(SpecialOfferType type, bool isActive)
    {
        // An offer for either product takes both off sale, so its start withdraws both waiting
        // popups. Offers for other products are ignored.
        if (IsStanding(offersService.GetOfferInappType(type)))
        {
            offerShown = isActive;
            Refresh();
        }
    }

    private void Refresh()
    {
        Withdraw(request => !IsOnSale(request.Type));
        OnOffersStateChanged?.Invoke();
    }

    /// <summary>A popup that waits in the presentation queue. It is its own target there, since both may be waiting.</summary>
    private sealed record PendingPopup(InAppShopItemType Type, InappPopupOpenEvent.OpenSource Source);
}
