using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velvora.Content.Balance;

/// <summary>The balance.json and prices.json of one hotel: the one source of its authored record and its built-in remote rows.</summary>
public sealed class HotelBalance
{
    private static readonly JsonSerializerOptions Strict = new(Json.Options)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Holds whatever the members below do not.</summary>
    public required RemoteData record;

    /// <summary>Rent and tips by room level.</summary>
    public required List<RoomLevel> rooms;
    public required List<Rise> rises;

    /// <summary>The star rises after which the elevator to the next hotel is for sale.</summary>
    public required int elevatorAfterRises;
    public required int prestigeReward;
    public required List<int> prestigeTokens;
    public required int wishTips;
    public required int vipTips;
    public required List<HotelsData.PassiveIncomeUpgradeInfo> incomeUpgrades;

    /// <summary>The money of the smallest soft-currency offer by full hotel level.</summary>
    public required List<int> softOffers;

    /// <summary>Makes new objects on every call, because the remote balance overwrites them.</summary>
    public static HotelBalance Read(HotelId id)
    {
        var balance = JsonSerializer.Deserialize<HotelBalance>(ContentFiles.ReadText($"Hotels/{id}/balance.json"), Strict)!;
        balance.FillRecord(id);
        return balance;
    }

    private static Price Dollars(int amount) => new(Currency.Dollar, amount);

    private static Price Tokens(int amount) => new(Currency.Token, amount);

    private void FillRecord(HotelId id)
    {
        record.Id = id;
        record.wishTips = Dollars(wishTips);
        record.prestigeUpgradeRewardSoft = Dollars(prestigeReward);
        record.prestigeUpgradeReward = prestigeTokens.ConvertAll(Tokens);
        record.roomIncomeData = rooms.ConvertAll(room => new RoomIncomeInfo
        {
            level = room.level,
            rentPrice = Dollars(room.rent),
            tips = Dollars(room.tips),
        });
        record.hotelStarsInfo = rises.ConvertAll(rise => new HotelLevelInfo
        {
            starsCount = rise.stars,
            reachReward = [Dollars(rise.reward)],
            reachRewardTokens = [Tokens(0), .. rise.tokens.Select(Tokens)],
        });
        record.roomUnlockData =
        [
            .. ContentFiles.Read<OrderedDictionary<string, List<int>>>($"Hotels/{id}/prices.json").Select(entry => new CostData
            {
                Id = entry.Key,
                costs = entry.Value.ConvertAll(price => new Cost(Currency.Dollar, price)),
            }),
        ];
    }

    /// <summary>What a guest pays for a room of one level.</summary>
    public sealed record RoomLevel(int level, int rent, int tips);

    /// <summary>One star rise: its target, its money, and its Tokens at prestige levels 1 and 2.</summary>
    public sealed record Rise(int stars, int reward, List<int> tokens);
}
