namespace Velvora.Tests.Playtest;

/// <summary>What the player owns at one moment, counted in the running game and never read from its store.</summary>
internal sealed class Ledger
{
    /// <summary>Each stack, and the money owed, is restored as a whole amount.</summary>
    private const double Rounding = 0.5;

    private readonly HotelId hotel;
    private readonly Dictionary<Currency, double> money;
    private readonly Dictionary<string, int> levels;
    private readonly Dictionary<string, int> paidLevels;
    private readonly List<string> deeds;
    private readonly int stacks;
    private readonly int stars;
    private readonly int starLevel;
    private readonly int rewardedLevel;
    private readonly List<List<Price>> levelRewards;

    /// <param name="rewardedLevel">The last star level whose reward was paid.</param>
    public Ledger(GameSession session, int rewardedLevel)
    {
        var data = session.GameData;
        (hotel, this.rewardedLevel) = (session.Hotel.Id, rewardedLevel);
        (stars, starLevel) = (data.currentHotel.StartsCount, data.GetHotelLevel(hotel, false));
        levelRewards = [.. data.currentRemoteData.hotelStarsInfo.Select(level => level.reachReward)];
        levels = session.Hotel.UpgradableObjects.ToDictionary(item => item.LinkedObject!.Id, item => item.Level);
        deeds = [.. DeedsOf(data)];
        paidLevels = data.currentHotel.unlockedData
            .ToDictionary(item => item.Id, item => item.costs.FindLastIndex(cost => cost.IsZero) + 1);

        var piles = session.Hotel.Node.FindAllBelow<StackOfMoney>(includeInactive: true);
        var items = session.Hotel.Node.FindAllBelow<Money>(includeInactive: true).Where(item => !IsLyingTip(item));
        stacks = piles.Count;
        money = Enum.GetValues<Currency>().ToDictionary(currency => currency, data.wallet.GetExactValue);
        money[data.CurrentCurrency] += piles.Sum(pile => pile.SavedMoney) + items.Sum(item => (double)item.RawValue);
    }

    /// <summary>How the game that was restarted from this moment differs from it, beyond finishing what was under way.</summary>
    public IEnumerable<string> Discrepancies(Ledger after)
    {
        if (after.hotel != hotel || after.starLevel < starLevel || after.stars < stars)
        {
            yield return $"{hotel}, level {starLevel}, {stars} stars became {after.hotel}, level {after.starLevel}, {after.stars} stars";
        }

        var due = levelRewards.Take(after.starLevel).Skip(rewardedLevel).SelectMany(reward => reward).ToList();
        foreach (var (currency, before) in money)
        {
            var expected = before + due.Where(price => price.currency == currency).Sum(price => price.value);
            if (Math.Abs(after.money[currency] - expected) > (currency == Currency.Dollar ? Rounding * (stacks + 1) : 0))
            {
                yield return $"{expected} {currency} became {after.money[currency]}";
            }
        }

        var changed = after.levels.Where(item => item.Value != Math.Max(levels[item.Key], paidLevels.GetValueOrDefault(item.Key)));
        foreach (var (id, level) in changed)
        {
            yield return $"{id} at level {levels[id]}, paid up to {paidLevels.GetValueOrDefault(id)}, is at level {level}";
        }

        // A start counts the stars anew, also those that play does not give: for a present, or beyond the last level.
        if (hotel == HotelId.Hotel_1 && starLevel < levelRewards.Count && after.stars > stars
            && after.levels.All(item => item.Value == levels[item.Key]))
        {
            yield return $"{stars} stars became {after.stars} without a new level";
        }

        foreach (var deed in deeds.Except(after.deeds).Select(lost => $"lost {lost}").Concat(after.deeds.Except(deeds)))
        {
            yield return deed;
        }
    }

    // Tips and a wish's money belong to nobody until they are picked up.
    private static bool IsLyingTip(Money item) =>
        item.Source is MoneySourceTarget.Tips or MoneySourceTarget.Guest_Wish && item.Node.Find<Collider>() is { Enabled: true };

    private static IEnumerable<string> DeedsOf(GameData data) =>
    [
        .. from saved in data.savedGameData.HotelData
           from item in saved.unlockedData
           select $"{saved.Id} {item.Id} costs {string.Join(' ', item.costs.Select(cost => cost.MaxValue()))}",
        .. from saved in data.savedGameData.HotelData
           from design in saved.unlockedCustomize
           select $"{saved.Id} design {design.targetType} {design.type} {design.id}",
        .. ServiceLocator<QuestsService>.Get().activeQuests.Where(quest => quest.Claimed).Select(quest => $"claim of {quest.Info.questId}"),
    ];
}
