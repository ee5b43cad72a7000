/*
 * Buys a hotel out under the running game's own limits and adds up the stars earned, raising the
 * hotel level whenever a target is met. If the stars fall short, a gate stays shut, the purchases
 * stop early and the closing checks fail.
 */
namespace Velvora.Tests.Content.Hotels;

/// <summary>The content check with the real rules: prices, stars and gates of every hotel at every prestige level.</summary>
public sealed class PrestigeCheckTests
{
    public static TheoryData<HotelId, int> HotelsAtEveryPrestige
    {
        get
        {
            TheoryData<HotelId, int> cases = [];
            foreach (var id in HotelDesign.BuiltInIds)
            {
                cases.Add(id, 0);
                cases.Add(id, 1);
                // The highest level: the last check of the test expects no further prestige from
                // here.
                cases.Add(id, 2);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(HotelsAtEveryPrestige))]
    public void TheStarsOfWhatIsOnSaleOpenEveryGate(HotelId id, int prestige)
    {
        using var game = RunningGame.PastTutorial();
        var data = game.Data;
        for (var cycle = 0; cycle < prestige; cycle++)
        {
            game.Complete(id);
            data.UpHotelPrestige(id);
        }

        game.LoadHotel(id);

        var stars = data.currentHotel.StartsCount;
        // Searched afresh after each purchase, as a new level or object may put others on sale.
        while (game.Hotel.UpgradableObjects.FirstOrDefault(IsOnSale) is { } item)
        {
            // Read before the upgrade, while Level still points at the cost of the level being
            // bought. A free level, or one without a price row, earns no stars.
            var isPriced = data.GetRoomUnlockDataRemote(item.LinkedObject!.Id)?.costs[item.Level] is { IsZero: false };
            item.Upgrade(isImmediate: true, force: true);
            stars += isPriced ? Math.Max(0, data.GetStarsForItemUpgrade(item.UpgradeEventType, item.Level)) : 0;
            // A loop, because one purchase may pass several targets; the stars are a running total
            // and are not spent.
            while (!data.IsHotelFullyUpgraded(id) && stars >= data.GetTargetStarsCount(id, false))
            {
                Assert.Contains(data.GetHotelLevelReachReward(), reward => reward.value > 0);
                data.UpdateHotelLevel(id, 1);
                // Sent after the data is raised, so that the event carries the new level.
                game.Session.Events.Emit(new UpgradeHotelEvent(id, data.GetHotelLevel(id, true)));
            }
        }

        Assert.Empty(game.Hotel.UpgradableObjects.Where(item => !item.IsFullyUpgraded).Select(item => item.LinkedObject!.Id));
        Assert.True(data.IsHotelFullyUpgraded(id), $"{stars} stars are too few.");
        Assert.Equal(prestige < 2, data.CanUpgradePrestige(id));
    }

    /// <summary>
    /// An item without a limiter gives null, which is not false, so it is on sale until fully
    /// upgraded.
    /// </summary>
    private static bool IsOnSale(BaseUpgrader item) => !item.IsFullyUpgraded && item.Limiter?.CanUpgradeNextLevel(item.Level) != false;
}
