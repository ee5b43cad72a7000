/*
 * Recomputes the star total from the levels of the upgraders, then grants hotel levels for as long
 * as the total reaches the next target. Run drives both steps: StarsOf counts one upgrader, and
 * GrantLevel pays the reward, raises the level and announces it.
 */
namespace Velvora.Game.Facilities.Hotels;

/// <summary>Counts the stars of all that a hotel owns when it loads, and grants the star levels that they have earned.</summary>
internal static class StarRecount
{
    private const int RewardedOption = 2;

    public static void Run(GameSession session, IEnumerable<BaseUpgrader> upgraders)
    {
        var data = session.GameData;
        var hotel = session.Hotel.Id;
        var saved = data.currentHotel;
        // The larger figure wins, so a recount can raise the saved total but never lower it.
        saved.StartsCount = Math.Max(saved.StartsCount, upgraders.Sum(upgrader => StarsOf(upgrader, data)));
        // The target is read anew on each pass, so one total can grant several levels in a row.
        while (!data.IsHotelFullyUpgraded(hotel) && saved.StartsCount >= data.GetTargetStarsCount(hotel, false))
        {
            GrantLevel(session, hotel);
        }
    }

    private static int StarsOf(BaseUpgrader upgrader, GameData data)
    {
        if (upgrader.LinkedObject is not { Id: var id })
        {
            return 0;
        }

        var freeLevels = data.GetRoomUnlockDataRemote(id)?.costs.Count(cost => cost.IsZero) ?? 0;
        var options = data.GetRoomUpgrades(id)?.usedItemsSequence ?? [];
        var stars = 0;
        // Levels with a zero cost give no stars. With one free level and the upgrader at 3, levels
        // 2 and 3 count, and they look up options 0 and 1.
        for (var level = freeLevels + 1; level <= upgrader.Level; level++)
        {
            var kind = upgrader.UpgradeEventType;
            if (kind == UpgradeEventType.Room && options.ElementAtOrDefault(level - freeLevels - 1) == RewardedOption)
            {
                kind = UpgradeEventType.RoomRw;
            }

            stars += Math.Max(0, data.GetStarsForItemUpgrade(kind, level));
        }

        return stars;
    }

    private static void GrantLevel(GameSession session, HotelId hotel)
    {
        var data = session.GameData;
        var place = MoneySourceTarget.Stars_Popup.ToPlace();

        // The same reward as a level-up in play: scaled by prestige, with its Tokens.
        foreach (var price in data.GetHotelLevelReachReward().Where(price => price.value > 0))
        {
            // Read before the money is collected, so that the event carries the balance from
            // before the reward.
            var before = data.wallet.GetExactValue(price.currency);
            session.Events.Emit(new CurrencyChangeEvent(place, price.value, before, price.currency, false));
            session.CollectMoney(price);
        }

        data.UpdateHotelLevel(hotel, 1);
        session.Events.Emit(new UpgradeHotelEvent(hotel, data.GetHotelLevel(hotel, true)));
    }
}
