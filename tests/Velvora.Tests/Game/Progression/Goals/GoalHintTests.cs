/*
 * Checks which upgrade the goal button points at for a given balance, and when the button is shown
 * at all. The first test records the hint and show events while it clicks the button with three
 * balances, then compares them in click order. The second builds a game for each mix of tutorial
 * progress and remote setting and only looks at the button.
 */
namespace Velvora.Tests.Game.Progression.Goals;

/// <summary>The hint at what to do next.</summary>
public sealed class GoalHintTests
{
    [Fact]
    public void TheHintPrefersWhatCanBePaidForAndFallsBackOnTheMostWanted()
    {
        using var game = RunningGame.PastTutorial();
        foreach (var id in (string[])["Zone_1.Room_02", "Zone_1.Room_03", "Zone_1.Cleaner"])
        {
            game.PayFor(id);
        }

        game.Upgrader("Zone_1.Room_01").Upgrade(true, true);
        game.Upgrader("Zone_1.Toilet").Upgrade(true, true);
        game.PutPlayerAside();
        game.Seconds(15);
        // Recording starts after the set-up, so entry 0 of both lists belongs to the first click.
        var hints = game.Record<AnalyticsGoalHintUsed>();
        var shows = game.Record<SimpleShowEvent>();

        // Rooms rank first, but the cheapest of them costs more than the cleaner's next level.
        foreach (var dollars in (float[])[0, game.PriceOf("Zone_1.Cleaner"), 10_000])
        {
            game.Wallet.SetValue(Currency.Dollar, dollars);
            game.Click(game.Hud.GoalButton.button);
            game.Seconds(5);
        }

        // With 0 dollars nothing can be paid and the top-ranked room is named; with just the
        // cleaner's price the cleaner is; with 10,000 the room is affordable and wins again.
        Assert.Equal(["Zone_1.Room_02", "Zone_1.Cleaner", "Zone_1.Room_02"], hints.Select(hint => hint.itemName));
        Assert.Same(game.Upgrader("Zone_1.Cleaner").UnlockZoneRoot, shows[1].target);
    }

    /// <summary>
    /// Each row fails one condition: not taught though switched on, taught but set to 0, and taught
    /// but set to 2, which does not count as on.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    public void TheButtonIsHiddenUntilTaughtAndUnlessSwitchedOn(bool wasTaught, int isGoalPointerEnabled)
    {
        GameOptions Configure(GameOptions options) => options with { RemoteConfig = ConfigFile.Of(new { isGoalPointerEnabled }) };
        using var game = wasTaught ? RunningGame.PastTutorial(Configure) : new RunningGame(Configure);

        Assert.False(game.Hud.GoalButton.Node.IsActive);
    }
}
