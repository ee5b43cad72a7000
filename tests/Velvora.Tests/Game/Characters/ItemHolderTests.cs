/*
 * Puts holders of various kinds at the player's feet and checks which items pass between them and
 * the pile in the player's hands. Beside makes a holder in contact with the player, Fill loads
 * either side, and simulated time then lets the transfers happen. Types reads a pile from bottom
 * to top, so the last item filled in is the first considered.
 */
using static Velvora.Game.Characters.Items.TransferableItemType;

namespace Velvora.Tests.Game.Characters;

/// <summary>Items changing hands.</summary>
public sealed class ItemHolderTests
{
    /// <summary>
    /// From the top the player takes Fan and Iron, passes over the second Iron, then takes Towel
    /// and both Cans. That makes five, so Wood stays behind with the spare Iron.
    /// </summary>
    [Fact]
    public void ThePlayerTakesFiveFromTheTopAndOneOfEachWishedForThing()
    {
        using var game = RunningGame.PastTutorial();
        var shelf = Beside(game, ItemsHolderType.Shelf);
        // Beside lets a holder take from the player; giving to the player has to be allowed
        // separately.
        shelf.canGiveToTypes = [ItemsHolderType.Player];
        Fill(shelf, Wood, Can, Can, Towel, Iron, Iron, Fan);

        game.Seconds(2);

        Assert.Equal([Fan, Iron, Towel, Can, Can], Types(Pile(game)));
        Assert.Equal([Wood, Iron], Types(shelf));
    }

    /// <summary>
    /// The table wants two steaks and one salad. From the top it gets two steaks, passes over the
    /// third steak and the can, and reaches the salad. The other table is given no targets and so
    /// accepts nothing, though it touches the player too.
    /// </summary>
    [Fact]
    public void AnOrderTakesExactlyWhatItWantsAndAFullHolderDoesNotBlockTheNext()
    {
        using var game = RunningGame.PastTutorial();
        var transfers = game.Record<ItemTransferEvent>();
        var (full, table) = (Beside(game, ItemsHolderType.Table), Beside(game, ItemsHolderType.Table));
        table.SetTargetItems(new Dictionary<TransferableItemType, int> { [DishSteak] = 2, [DishSalad] = 1 });
        game.Frames(3);
        Fill(Pile(game), DishSalad, DishSteak, Can, DishSteak, DishSteak);

        game.Seconds(2);

        Assert.True(table.IsFilled());
        Assert.Empty(full.CurrentItems);
        Assert.Equal([DishSteak, Can], Types(Pile(game)));
        Assert.Equal([DishSteak, DishSteak, DishSalad], transfers.Select(transfer => transfer.itemType));
    }

    [Fact]
    public void WhenTheContactEndsTheItemInFlightLandsAndNoOtherLeaves()
    {
        using var game = RunningGame.PastTutorial();
        var cabin = Beside(game, ItemsHolderType.ToiletCabin);
        (cabin.maxItemsAmount, cabin.useLongLoadAnimation) = (4, true);
        Fill(Pile(game), ToiletPaper, ToiletPaper, ToiletPaper);
        game.Until(() => cabin.HasItemsInTransition);

        cabin.InteractionHandler.SetInteractionState(false);
        game.Seconds(2);
        Assert.Equal((1, false), (cabin.CurrentBoxesCount, cabin.HasItemsInTransition));

        // Renewed contact brings the other two packs: 4 places less 3 packs leaves 1.
        cabin.InteractionHandler.SetInteractionState(true);
        game.Seconds(2);
        Assert.Equal(1, cabin.GetItemsLeft()[None]);
    }

    private static CharacterItemsHolder Pile(RunningGame game) => game.Hotel.playerCharacter.CarryHandler.Holder;

    private static TransferableItemType[] Types(ItemsHolderBase holder) => [.. holder.CurrentItems.Select(item => item.ItemType)];

    private static void Fill(ItemsHolderBase holder, params TransferableItemType[] types) =>
        holder.ForceAddItems(types.Select(type => ItemContent.Create(type).Get<ItemToCarry>()));

    /// <summary>
    /// The node lies on the player's own position, so contact needs no walking. The properties are
    /// set before Initialize.
    /// </summary>
    private static TargetAmountHolder Beside(RunningGame game, ItemsHolderType kind)
    {
        var node = game.Hotel.Node.Child("Holder", game.Hotel.playerCharacter.Node.Position);
        var holder = node.Add(new TargetAmountHolder
        {
            HolderType = kind,
            ItemsRoot = node,
            InteractionHandler = HolderParts.Reach(node, default, 1),
            canAddFromTypes = [ItemsHolderType.Player],
        });
        holder.Initialize(game.Session);
        return holder;
    }
}
