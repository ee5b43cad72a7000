/*
 * Checks that the dearest price of a hotel's upgrades is taken from the first price of each cost.
 */
namespace Velvora.Tests.Game.Economy.Upgrades;

/// <summary>The price of the dearest level for sale, which rewards and offers are scaled by.</summary>
public sealed class UpgradePricesTests
{
    [Fact]
    public void ACostIsPricedByItsFirstPriceAlone()
    {
        using var game = RunningGame.PastTutorial();
        var configured = game.Data.currentRemoteData.roomUnlockData;
        var costs = game.Hotel.UpgradableObjects
            .Where(upgrader => upgrader is { Node.IsActiveInScene: true, CanUpgrade: true })
            .Select(upgrader => configured.Find(data => data.Id == upgrader.LinkedObject!.Id)?.costs.ElementAtOrDefault(upgrader.Level))
            .OfType<Cost>()
            .ToList();
        var dearest = costs.Max(cost => cost.Price[0].value);
        Assert.True(dearest > 0);

        // The cheapest cost gets a second price ten times the dearest, so counting it would change
        // the result.
        costs.MinBy(cost => cost.Price[0].value)!.Price.Add(new Price(Currency.Gem, dearest * 10));

        Assert.Equal(dearest, game.Hotel.DearestUpgradePrice());
    }
}
