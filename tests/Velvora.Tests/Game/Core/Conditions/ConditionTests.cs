/*
 * Tests unlock conditions and a level tracker against a running game that is past its tutorial.
 * xUnit builds the class anew for each test, so every test has its own game, and Dispose ends it.
 * The tests change what a condition watches, through the prestige level, the wallet or an upgrade
 * event, and then read its level or count its reports.
 */
namespace Velvora.Tests.Game.Core.Conditions;

/// <summary>The conditions that gates and features wait for.</summary>
public sealed class ConditionTests : IDisposable
{
    private readonly RunningGame game = RunningGame.PastTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHotelLevelCountsWithinThePrestigeCycleHoweverOftenItIsInitialized()
    {
        game.Data.currentHotel.PrestigeLevel = 1;
        var condition = new HotelLevelReachedCondition(5);

        condition.Initialize();
        // At prestige 1 the level 5 becomes 12, so 7 is added once. A second addition, by
        // repeating Initialize or by copying an initialized condition, would give 19.
        condition.Initialize();
        var copy = (HotelLevelReachedCondition)condition.Copy();
        copy.Initialize();

        Assert.Equal((12, 12), (condition.Level, copy.Level));
    }

    [Fact]
    public void CombinedConditionsReportWhenAChangeLeavesThemTrueUntilTheyAreDeinitialized()
    {
        ICondition Gems(float amount) => new IsEnoughMoneyCondition { moneyAmount = new Price(Currency.Gem, amount) };
        // AlwaysLocked leaves the 2000 gems as the only way to meet this half. The whole therefore
        // needs 2000: at 1500 the first half is met, yet nothing may be reported.
        var either = new OrCondition { conditions = [new AlwaysLocked(), Gems(2000)] };
        var condition = new AndCondition { conditions = [Gems(1000), either] }.Copy();
        var reports = 0;
        condition.OnConditionFullfiled += _ => reports++;
        condition.Initialize();

        game.Wallet.SetValue(Currency.Gem, 1500);
        Assert.Equal(0, reports);
        game.Wallet.SetValue(Currency.Gem, 2000);
        // Only the fact of a report is checked, not how many come from one wallet change.
        Assert.NotEqual(0, reports);

        reports = 0;
        condition.Deinitialize();
        game.Wallet.SetValue(Currency.Gem, 3000);
        Assert.Equal(0, reports);
    }

    [Fact]
    public void ATrackerReportsOnceInItsOwnHotelAndIgnoresTheLevelOfAnother()
    {
        ConditionTracker Track(HotelId hotel) => ConditionTracker.CreateNewTracker(
            game.Service<HotelsController>(),
            game.Data,
            new HotelLevelReachedTracker.HotelLevelReachedConditionInfo { hotel = hotel, level = 1 })!;
        var (here, elsewhere) = (Track(HotelId.Hotel_1), Track(HotelId.Hotel_2));
        var reports = new List<ConditionTracker>();
        here.OnConditionFulFilled += reports.Add;
        elsewhere.OnConditionFulFilled += reports.Add;
        game.LoadHotel(HotelId.Hotel_1);

        // Both rounds satisfy the wanted level 1, so the second proves that a fulfilled tracker
        // stays quiet. The events name Hotel_1, which must leave the Hotel_2 tracker unfulfilled.
        for (var level = 1; level <= 2; level++)
        {
            game.Session.UpHotelLevel();
            game.Session.Events.Emit(new UpgradeHotelEvent(HotelId.Hotel_1, level));
        }

        Assert.Equal([here], reports);
        Assert.Equal((true, false), (here.IsFulFilled, elsewhere.IsFulFilled));
    }
}
