namespace Velvora.Game.Core.Sessions;

/// <summary>Adds up a hotel's stars and takes it through a level-up: pending, then risen with the reward owed, then paid.</summary>
/// <remarks>Both stages in between are stored, so the reward is paid exactly once wherever the hotel or the game is closed.</remarks>
public sealed class HotelLevelUp(GameSession session)
{
    private const string RewardPlace = "stars_popup";

    private readonly GameData data = session.GameData;
    private readonly HotelId hotel = session.Hotel.Id;
    private readonly string pendingKey = $"hotel_level_pending_{session.Hotel.Id}";
    private readonly string owedKey = $"hotel_level_reward_{session.Hotel.Id}";
    private readonly Lifetime visit = new(session);

    public bool IsPending
    {
        get => Prefs.GetBool(pendingKey);
        private set => Prefs.SetBool(pendingKey, value);
    }

    private int FullLevel => data.GetHotelLevel(hotel, true);

    private List<Price> OwedReward
    {
        get => Json.Read<List<Price>>(Prefs.GetString(owedKey, "[]")) ?? [];
        set => Prefs.SetString(owedKey, Json.Write(value));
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
            Celebrate(screenShowDelay).Forget();
        }

        session.Events.Emit(new StarsAddEvent(position, count, previous, false, placement, rises ? FullLevel + 1 : FullLevel));
    }

    /// <summary>Raises the level and puts its reward on record as owed.</summary>
    public void Raise()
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

    private async FrameTask Celebrate(float delay)
    {
        await Wait.Seconds(delay, visit);
        Settle();
        session.Events.Emit(new UpgradeHotelEvent(hotel, FullLevel));
    }

    private void Settle()
    {
        if (IsPending)
        {
            Raise();
        }

        var reward = OwedReward;
        Prefs.DeleteKey(owedKey);
        foreach (var price in reward.Where(price => price.value > 0))
        {
            session.Events.Emit(new CurrencyChangeEvent(RewardPlace, price.value, data.wallet.GetValue(price.currency), price.currency, false));
            session.CollectMoney(price);
        }
    }
}
