namespace Velvora.Game.Core.Data;

/// <summary>What the current hotel pays, scaled for its prestige level.</summary>
public sealed partial class GameData
{
    /// <summary>The value of one money item.</summary>
    public int MoneyCountInStack => Math.Max(1, int.CreateSaturating(MathF.Round(currentRemoteData.moneyCountInStack * Scaler)));

    private float Scaler => GetPrestigeScaler(currentHotel.Id);

    /// <summary>The rewards of the next rise of the star level.</summary>
    public List<Price> GetHotelLevelReachReward()
    {
        if (currentRemoteData.hotelStarsInfo.Count == 0)
        {
            return [];
        }

        var rise = Row(currentRemoteData.hotelStarsInfo, currentHotel.UpgradeLevel);
        var rewards = rise.reachReward.ConvertAll(price => price * (wallet.IsSoftCurrency(price.currency) ? Scaler : 1));
        if (rise.reachRewardTokens.Count > 0)
        {
            rewards.Add(Row(rise.reachRewardTokens, currentHotel.PrestigeLevel).Copy());
        }

        return rewards;
    }

    /// <summary>The rewards for restarting any hotel that is at the given prestige level: its main currency, then Tokens.</summary>
    public List<Price> GetPrestigeUpgradeRewardByLevel(HotelId hotel, int prestige)
    {
        if (FindBalance(hotel) is not { prestigeScalers.Count: > 0 } balance)
        {
            return [];
        }

        var soft = balance.prestigeUpgradeRewardSoft.value * Row(balance.prestigeScalers, prestige);
        var tokens = balance.prestigeUpgradeReward.Count > 0 ? Row(balance.prestigeUpgradeReward, prestige).value : 0;
        return [new Price(HotelsData.GetCurrencyByHotel(hotel), soft), new Price(Currency.Token, tokens)];
    }

    public float GetServiceUseReward(UpgradeEventType type) => Scaler * type switch
    {
        UpgradeEventType.Toilet => currentRemoteData.toiletUseReward,
        UpgradeEventType.Parking => currentRemoteData.parkingCarServeReward,
        UpgradeEventType.Restaurant => currentRemoteData.restaurantServeReward,
        UpgradeEventType.Vending or UpgradeEventType.Coffee => currentRemoteData.vendingUseReward,
        UpgradeEventType.Pool => currentRemoteData.poolUseReward,
        UpgradeEventType.Bar => currentRemoteData.barServeReward,
        UpgradeEventType.FireZone => currentRemoteData.fireplaceUseReward,
        UpgradeEventType.StoneGarden => currentRemoteData.gardeneUseReward,
        _ => 0,
    };

    /// <summary>The reward for a fulfilled guest wish.</summary>
    public Price GetGuestReward() => currentRemoteData.wishTips * Scaler;

    /// <summary>One tip of the VIP guest.</summary>
    public Price GetVipReward() => ingameOfferData.VipTips * Scaler;

    /// <summary>Rent and tips of a room of that level, or of the nearest level that has a row.</summary>
    public RoomIncomeInfo GetUpgradeRoomData(int roomLevel)
    {
        var row = currentRemoteData.roomIncomeData.MinBy(row => Math.Abs(row.level - roomLevel))!;
        return new RoomIncomeInfo { level = row.level, rentPrice = row.rentPrice * Scaler, tips = row.tips * Scaler };
    }

    public Price Tips(int roomLevel) => GetUpgradeRoomData(roomLevel).tips;
}
