namespace Velvora.Game.Core.Sessions;

/// <summary>Adds up a hotel's stars and takes it through a level-up: pending, then risen with the reward owed, then paid.</summary>
/// <remarks>Both stages in between are stored, so the reward is paid exactly once wherever the hotel or the game is closed.</remarks>
public sealed class HotelLevelUp(GameSession session)
{
    private const string RewardPlace = "stars_popup";
    private const float FlightScale = 1.25f;

    private readonly GameData data = session.GameData;
    private readonly HotelId hotel = session.Hotel.Id;
    private readonly string pendingKey = $"hotel_level_pending_{session.Hotel.Id}";
    private readonly string owedKey = $"hotel_level_reward_{session.Hotel.Id}";
    private readonly Lifetime visit = new(session);
    private bool isCelebrating;

    public bool IsPending
    {
        get => Prefs.GetBool(pendingKey);
        private set => Prefs.SetBool(pendingKey, value);
    }

    private static PopupManager Popups => UIController.Instance.PopupManager;

    private int FullLevel => data.GetHotelLevel(hotel, true);

    private List<Price> OwedReward
    {
        get => StoredJson.Read<List<Price>>(owedKey) ?? [];
        set => StoredJson.Write(owedKey, value);
    }

    /// <summary>Finishes, without a show, a level-up that the last visit left open. A hotel that starts over drops a pending one.</summary>
    public void Resume(bool startsOver)
    {
        if (startsOver)
        {
            IsPending = false;
        }

        var wasPending = IsPending;
        Settle();
        if (wasPending)
        {
            session.Events.Emit(new UpgradeHotelEvent(hotel, FullLevel));
        }
    }

    public void Close()
    {
        visit.End();
        session.GameEvents.StopEventTypeByTarget(GameEventType.StarsPopupShow, session);
        if (isCelebrating)
        {
            isCelebrating = false;
            UIController.Instance.SetAllTouchState(true);
            Popups.ClosePopup(PopupType.StarsPopup);
        }

        Settle();
    }

    public void CollectStars(int count, Vector3 position, string placement, float screenShowDelay)
    {
        if (data.IsHotelFullyUpgraded(hotel))
        {
            return;
        }

        var previous = data.currentHotel.StartsCount;
        data.currentHotel.StartsCount += count;
        data.Dirty();

        var rises = !IsPending && data.currentHotel.StartsCount >= data.GetTargetStarsCount(hotel, false);
        if (rises)
        {
            IsPending = true;
            QueueCelebration(screenShowDelay);
        }

        session.Events.Emit(new StarsAddEvent(position, count, previous, false, placement, rises ? FullLevel + 1 : FullLevel));
    }

    /// <summary>Raises the level and puts its reward on record as owed, to be paid by the popup or at the next settling.</summary>
    public void RaiseAndOweReward()
    {
        IsPending = false;
        if (data.IsHotelFullyUpgraded(hotel))
        {
            return;
        }

        OwedReward = [.. OwedReward, .. data.GetHotelLevelReachReward()];
        data.UpdateHotelLevel(hotel, 1);
        data.Dirty();
        data.Save();
    }

    private void QueueCelebration(float delay) => session.GameEvents.TryShowEvent(
        GameEventType.StarsPopupShow,
        session,
        () => Celebrate(delay).Forget(),
        new OfferPopupGameEventTracker.OfferPopupGameEventTrackerData { popupManager = Popups, popupType = PopupType.StarsPopup });

    private async FrameTask Celebrate(float delay)
    {
        isCelebrating = true;
        session.Hotel.VisualUnlockHandler.AreSimpleEventsBlocked = true;
        UIController.Instance.SetAllTouchState(false);
        await Wait.Seconds(delay, visit);
        if (IsPending)
        {
            RaiseAndOweReward();
        }

        // Not on the popup's arrival: it may have to wait behind one that the player must be able to close.
        UIController.Instance.SetAllTouchState(true);
        Popups.Show(PopupType.StarsPopup, popup => popup.Initialize(new StarsPopup.StarsPopupData
        {
            reward = OwedReward,
            starsCount = FullLevel,
            data = data,
            infos = UnlockedItems(),
            onClose = isMultiplied => Claim((StarsPopup)popup, isMultiplied),
            onDismissed = ClaimUnasked,
        }));
    }

    private List<NewItemSlot.ItemSlotInfo> UnlockedItems()
    {
        List<NewItemSlot.ItemSlotInfo> items = [];
        if (session.Hotel.Elevator is { IsNewHotelUnlocked: true } elevator)
        {
            items.Add(new(data.HotelsData.GetHotelResultIcon(elevator.HotelToUnlock), StarsPopup.StarsUnlockItemType.Hotel));
        }

        if (NewRide() is { } ride)
        {
            items.Add(new(data.ingameOfferData.GetTransportInfo(ride).iconUnlockStars, StarsPopup.StarsUnlockItemType.Transport));
        }

        if (hotel != HotelId.Hotel_1 || data.GetHotelLevel(hotel, false) < data.currentRemoteData.hotelStarsInfo.Count)
        {
            items.Add(new(data.RoomUpgradeData.zoneUnlockIcon, StarsPopup.StarsUnlockItemType.Zone));
        }

        var level = data.GetHotelLevel(hotel, false);
        if (session.Hotel.Customizator.HasDesignForLevel(level))
        {
            items.Add(new(session.Hotel.Customizator.GetDesignIcon(level), StarsPopup.StarsUnlockItemType.Design));
        }

        return items;
    }

    // The room chooser and some tutorial steps close every popup. Left unclaimed, the level would hold back all new zones for good.
    private void ClaimUnasked()
    {
        if (isCelebrating)
        {
            Claim(null, isMultiplied: false);
        }
    }

    /// <summary>The ride, not yet unlocked, whose object is numbered after the star just reached.</summary>
    private TransportType? NewRide()
    {
        var number = $"_{data.GetHotelLevel(hotel, false) + 1}";
        var unlock = data.ingameOfferData.TransportUnlockInfos
            .Find(row => row.unlockedItemName.EndsWith(number, StringComparison.Ordinal));
        var isNew = unlock is not null && !data.GetUnlockedTransport().Contains(unlock.offerType);
        return isNew && MirvexSdk.GameConfig.isTransportEnabled != 0 ? unlock!.offerType : null;
    }

    private void Claim(StarsPopup? popup, bool isMultiplied)
    {
        isCelebrating = false;
        if (!PayOwed(isMultiplied ? data.currentRemoteData.starGetRewardMultiplier : 1, popup))
        {
            popup?.Close();
        }

        session.Hotel.Customizator.ApplyCustomizationByLevel(data.GetHotelLevel(hotel, false));
        session.Events.Emit(new UpgradeHotelEvent(hotel, FullLevel));
        session.Hotel.VisualUnlockHandler.AreSimpleEventsBlocked = false;
    }

    private void Settle()
    {
        if (IsPending)
        {
            RaiseAndOweReward();
        }

        PayOwed(1, null);
    }

    /// <summary>Pays what is owed, flying it out of the popup if there is one; false when there was nothing.</summary>
    private bool PayOwed(float factor, StarsPopup? popup)
    {
        var reward = OwedReward.Select(price => price * factor).Where(price => price.value > 0).ToList();
        Prefs.DeleteKey(owedKey);
        foreach (var price in reward)
        {
            var before = data.wallet.GetExactValue(price.currency);
            session.Events.Emit(new CurrencyChangeEvent(RewardPlace, price.value, before, price.currency, popup != null));
            if (popup != null)
            {
                var start = popup.RewardCells.First(cell => cell.Currency == price.currency).IconRoot;
                var flight = new MoneyFlightInfo(start, false, popup.Close, FlightScale);
                session.Events.Emit(new MoneyFlightEvent(price.currency, before, price.value, flight));
            }

            session.CollectMoney(price);
        }

        return reward.Count > 0;
    }
}
