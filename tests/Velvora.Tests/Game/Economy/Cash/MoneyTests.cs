/*
 * Pays money onto stacks and drops it on the floor, then checks where the items lie, what they are
 * worth and what reaches the wallet. Most tests build a stack of twelve cells at the entrance with
 * NewStack, fill it with Pay and send the player there to collect. The balance at the start is the
 * base for the sums, and amounts are given in multiples of itemValue so that the number of items
 * is known. Game time moves only when a test asks for it, which lets the checks look at money
 * still in flight.
 */
namespace Velvora.Tests.Game.Economy.Cash;

/// <summary>Money on stacks, on the floor and in the air.</summary>
public sealed class MoneyTests : IDisposable
{
    private readonly RunningGame game = RunningGame.PastTutorial();
    private readonly Vector3 spot;
    private readonly float start;
    private readonly int itemValue;

    /// <summary>
    /// xUnit makes a new instance for each case, so every case has its own game, and start is read
    /// before any money moves.
    /// </summary>
    public MoneyTests()
    {
        spot = game.Hotel.MainEntrance.Position;
        start = Balance;
        itemValue = game.Data.MoneyCountInStack;
    }

    private float Balance => game.Wallet.GetValue(Currency.Dollar);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Five items in a stack of 2 by 2 cells, 3 high. By layers, four cover the floor and the fifth
    /// lies on top: 4 columns, 2 layers. By columns, three pile up first and two go beside them: 2
    /// columns, 3 layers.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 2)]
    [InlineData(false, 2, 3)]
    public void AStackFillsByLayersOrByColumns(bool byLayers, int columns, int layers)
    {
        var stack = NewStack();
        stack.levelFill = byLayers;

        // The odd 1 does not fill an item, so it becomes a fifth one worth just 1.
        Pay(stack, (4 * itemValue) + 1);
        game.Seconds(1);

        var items = stack.Node.FindAllBelow<Money>();
        Assert.Equal([itemValue, itemValue, itemValue, itemValue, 1f], items.Select(item => item.Value));
        Assert.Equal(columns, items.DistinctBy(item => $"{item.Node.Position.X:F2} {item.Node.Position.Z:F2}").Count());
        Assert.Equal(layers, items.DistinctBy(item => $"{item.Node.Position.Y:F2}").Count());
    }

    /// <summary>
    /// oneStepOut is the index of the item one step from the first along the direction of filling,
    /// and steps is how many such steps lead out of the stack. By layers, item 4 opens the second
    /// layer and 3 steps pass the top; by columns, item 6 opens the third column and 2 steps pass
    /// the edge.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 3)]
    [InlineData(false, 6, 2)]
    public void TheFirstItemThatFindsTheStackFullFliesJustBeyondItAndLaterOnesToItsFirstCell(bool byLayers, int oneStepOut, int steps)
    {
        var stack = NewStack();
        stack.levelFill = byLayers;
        Pay(stack, 14 * itemValue);
        var items = stack.Node.FindAllBelow<Money>();
        var reached = new Vector3[items.Count];
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            foreach (var (index, item) in items.Index().Where(pair => pair.Item.Node.IsActiveInScene))
            {
                // Items that find no cell do not stay, so the last position seen while an item was
                // active stands for the place it flew to.
                reached[index] = item.Node.Position;
            }
        }

        var beyond = reached[0] + ((reached[oneStepOut] - reached[0]) * steps);
        Assert.Equal(0, Vector3.Distance(beyond, reached[12]), 0.01);
        Assert.Equal(0, Vector3.Distance(reached[0], reached[13]), 0.01);
        // Two by two by three cells hold 12 items; the thirteenth and fourteenth are gone after
        // landing.
        Assert.Equal(12, stack.Node.FindAllBelow<Money>().Count);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AllOfAnOverfullStackReachesTheWallet(bool isLively, bool hasSettled)
    {
        var stack = NewStack();
        var emptied = game.Record<StackOfMoneyEmptyEvent>();
        var changes = game.Record<CurrencyChangeEvent>();
        game.Hotel.playerCharacter.MoneyCollector.useSpecialAnimation = isLively;
        Pay(stack, 20 * itemValue);
        // Without a necessary visual, the million raises the value of the full stack but adds no
        // item, as the counts below show.
        Pay(stack, 1_000_000, necessaryVisual: false);
        game.Seconds(hasSettled ? 1 : 0);
        var total = (20 * itemValue) + 1_000_000;
        Assert.Equal(total, stack.CurrentValue);
        // Before landing, all 20 items are in the air; afterwards only the 12 that found a cell
        // remain. The value is the same in both cases.
        Assert.Equal(hasSettled ? 12 : 20, stack.Node.FindAllBelow<Money>().Count);

        game.PutPlayerAt(spot);
        game.Seconds(2);

        Assert.Equal((start + total, 0), (Balance, stack.CurrentValue));
        // The announced changes must add up to the total as well, however many there are. Their
        // place, "toilet", goes with the Placement set in NewStack.
        Assert.Equal(total, changes.Where(change => change.place == "toilet").Sum(change => change.amount));
        Assert.Single(emptied);
        Assert.Empty(game.Hotel.Node.FindAllBelow<Money>());
    }

    [Fact]
    public void MoneyInTheAirSurvivesClosingTheGame()
    {
        var stack = game.Hotel.MoneyStacks[0];
        Pay(stack, 3 * itemValue);
        game.PutPlayerAt(stack.Node.Position);
        // The stack is already empty and the wallet not yet richer, so at this moment the money
        // exists only in flight.
        Assert.Equal((start, 0), (Balance, stack.CurrentValue));

        game.Restart();

        // It may come back in the wallet or on the stack; only the sum is fixed.
        Assert.Equal(start + (3 * itemValue), Balance + game.Hotel.MoneyStacks[0].CurrentValue);
    }

    [Fact]
    public void TheTotalFollowsABoosterThatStartsAndEnds()
    {
        var stack = NewStack();
        var reported = 0f;
        stack.OnMoneyAmountChanged += total => reported = total;
        Pay(stack, itemValue);

        MoneyBoost.Current.Start(game.Hotel, 2);
        Pay(stack, itemValue);
        // CurrentValue includes the factor of the booster and the reported total does not: two
        // items at double value make 4 times itemValue, against 2 reported. The item paid before
        // the booster started is doubled as well.
        Assert.Equal((4 * itemValue, 2 * itemValue), (stack.CurrentValue, reported));
        Assert.All(stack.Node.FindAllBelow<Money>(), item => Assert.Same(MoneyModels.Premium, item.skin.Mesh));

        MoneyBoost.Current.End();
        // The doubling is not stored in the items, so it vanishes with the booster and the player
        // collects the plain value.
        Assert.Equal(2 * itemValue, stack.CurrentValue);
        game.PutPlayerAt(spot);
        game.Seconds(2);
        Assert.Equal((start + (2 * itemValue), 0), (Balance, reported));
    }

    /// <summary>An item on a pile leaves out the print that the one landed on it hides, in either skin, until it is taken.</summary>
    [Fact]
    public void AnItemUnderAnotherLeavesOutWhatItHidesUntilItIsTaken()
    {
        var stack = NewStack();
        // Filling by columns puts the three items on top of each other; by layers they would lie
        // side by side and cover nothing.
        stack.levelFill = false;
        Pay(stack, 3 * itemValue);
        var (plain, covered) = (MoneyModels.Of(Currency.Dollar), MoneyModels.CoveredOf(Currency.Dollar));
        Assert.All(stack.Node.FindAllBelow<Money>(), item => Assert.Same(plain, item.skin.Mesh));

        game.Seconds(1);
        var items = stack.Node.FindAllBelow<Money>().OrderBy(item => item.Node.Position.Y).ToList();
        // Reads the meshes anew at each call, so the same items can be compared before, during and
        // after the booster.
        Mesh[] Skins() => [.. items.Select(item => item.skin.Mesh)];
        Assert.Equal([covered, covered, plain], Skins());
        Assert.True(covered.TriangleCount < plain.TriangleCount);
        MoneyBoost.Current.Start(game.Hotel, 2);
        Assert.Equal([MoneyModels.PremiumCovered, MoneyModels.PremiumCovered, MoneyModels.Premium], Skins());
        MoneyBoost.Current.End();

        // A column is taken whole, so all of it flies off uncovered in one frame.
        game.PutPlayerAt(spot);
        game.Until(() => items[0].skin.Mesh == plain);
        Assert.Equal([plain, plain, plain], Skins());
        game.Seconds(2);
        Assert.Equal(start + (3 * itemValue), Balance);
    }

    /// <summary>
    /// The first items get equal whole shares and the last one takes what is left: 10 over three
    /// gives 3, 3 and 10 - 6 = 4. With 2 over three, the first two use it all up and the last is
    /// worth 0.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 3f, 3, 4 })]
    [InlineData(10, new[] { 2f, 2, 2, 4 })]
    [InlineData(2, new[] { 1f, 1, 0 })]
    public void DroppedMoneyAddsUpAndWaitsOutItsDelay(float amount, float[] values)
    {
        var above = game.Hotel.playerCharacter.Node.Position + Vector3.UnitY;
        game.Hotel.DropFixedMoney(new Price(Currency.Dollar, amount), above, MoneySourceTarget.Tips, values.Length, 2, 0.5f);
        Assert.Equal(values, game.Hotel.Node.FindAllBelow<Money>().Select(item => item.Value));

        // Just short of the delay of 2 seconds, so nothing may have been collected although the
        // player stands right there.
        game.Seconds(1.9f);
        Assert.Equal(start, Balance);
        game.Seconds(1.5f);
        Assert.Equal(start + amount, Balance);
    }

    [Fact]
    public void UncollectedTipsMergeWithoutLoss()
    {
        // The tips of 1 to 20 add up to 20 * 21 / 2 = 210, and each differs from the others, so a
        // tip lost in merging would show in the sum.
        for (var tip = 1; tip <= 20; tip++)
        {
            game.Hotel.DropMoneyTips(new Price(Currency.Dollar, tip), spot + Vector3.UnitY, MoneySourceTarget.Tips, 0.1f, 0.1f);
            game.Seconds(0.2f);
        }

        Assert.Equal(LooseMoney.MostFromOnePlace, game.Hotel.Node.FindAllBelow<Money>().Count);
        game.PutPlayerAt(spot);
        game.Seconds(2);
        Assert.Equal(start + 210, Balance);
    }

    [Fact]
    public void SpentItemsServeTheNextPaymentsInsteadOfNewOnes()
    {
        var stack = NewStack();
        Pay(stack, 3 * itemValue);
        var made = stack.Node.FindAllBelow<Money>();
        game.PutPlayerAt(spot);
        game.Seconds(2);

        game.Hotel.DropFixedMoney(new Price(Currency.Dollar, 30), spot + Vector3.UnitY, MoneySourceTarget.Tips, 3, 0.1f, 0.1f);
        Assert.Equal([10f, 10, 10], game.Hotel.Node.FindAllBelow<Money>().Select(item => item.Value));
        game.Seconds(2);

        Assert.Equal(start + (3 * itemValue) + 30, Balance);
        // Compares the items themselves, including inactive ones: the three from the stack served
        // the tips, and no fourth was made.
        Assert.Equal(made.ToHashSet(), game.Hotel.Node.FindAllBelow<Money>(includeInactive: true).ToHashSet());
    }

    /// <summary>
    /// Twelve cells, a number the tests above rely on: 14 and 20 items overfill the stack, 3 and 5
    /// do not.
    /// </summary>
    private StackOfMoney NewStack()
    {
        var stack = MoneyParts.Stack(game.Hotel.Node, spot, columns: 2, rows: 2, height: 3);
        stack.Placement = MoneySourceTarget.Toilet;
        stack.Initialize(game.Session);
        return stack;
    }

    private void Pay(StackOfMoney stack, float amount, bool necessaryVisual = true) =>
        game.Hotel.StackMoney(stack, spot, new Price(Currency.Dollar, amount), necessaryVisual);
}
