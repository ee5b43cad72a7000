/*
 * Builds up a hotel, works it as the player would, and checks that the service quests complete in
 * each built-in hotel. Begin creates a quest and ties it to the current session, so it is called
 * after the hotel load whose events it should count. WorkOneRound then walks the player between
 * shelves, holders, dirty zones and money until the quests are done or MostRounds is reached.
 */
namespace Velvora.Tests.Game.Progression.DailyQuests;

/// <summary>Each hotel has services of its own kinds, and the same quests must count them all.</summary>
public sealed class ServiceQuestTests
{
    private const int MostRounds = 20;

    public static TheoryData<HotelId> Hotels => [.. HotelDesign.BuiltInIds];

    [Theory]
    [MemberData(nameof(Hotels))]
    public void BuildingAndWorkingAHotelsServicesMovesTheirQuests(HotelId id)
    {
        using var game = RunningGame.PastTutorial().DecliningOffers();
        game.FrameSeconds = 1f / 20;
        game.LoadHotel(id);
        // Begun before the upgrade, because the quest has to see the unlocking happen.
        var building = Begin(game, new UnlockVendingQuestInfo());
        game.Hotel.UpgradableObjects.First(item => item.LinkedObject is CabinsRoomController).Upgrade(isImmediate: true, force: true);
        Assert.True(building.Completed);

        game.LoadHotel(id);
        foreach (var item in game.Hotel.UpgradableObjects.Where(item => item is not (CarrierUpgrader or PoolCleanerUpgrader)))
        {
            item.ForceFullUpgrade();
        }

        // Loads the hotel again with everything built, so the quests begun below count work and
        // not construction.
        game.LoadHotel(id);
        QuestInfo[] inEveryHotel = [new FillVendingQuestInfo(), new QuestsData.CollectVendingMoney()];
        QuestInfo[] inLaterHotels =
            [new CleanSpecialRoomZoneQuestInfo(), new SupplySpecialRoomItemQuestInfo(), new ServeRestaurantGuestQuestInfo()];
        // Hotel_1 is held only to the two vending quests; the other hotels must complete all five.
        var quests = inEveryHotel.Concat(id == HotelId.Hotel_1 ? [] : inLaterHotels).Select(info => Begin(game, info)).ToList();

        for (var round = 0; round < MostRounds && !quests.All(quest => quest.Completed); round++)
        {
            WorkOneRound(game);
        }

        // Comparing names instead of a flag makes a failure show which quests were left
        // unfinished.
        Assert.Empty(quests.Where(quest => !quest.Completed).Select(quest => quest.GetType().Name));
    }

    private static QuestBase Begin(RunningGame game, QuestInfo info)
    {
        var quest = QuestsCreator.CreateQuest(info)!;
        quest.Initialize(new QuestBase.Ctx(info, 0, 0, false, 0, false));
        quest.BindGameSession(game.Session);
        return quest;
    }

    private static void WorkOneRound(RunningGame game)
    {
        var hotel = game.Hotel.Node;
        void StandAt(Vector3 place)
        {
            game.PutPlayerAt(place);
            game.Seconds(3);
        }

        foreach (var shelf in hotel.FindAllBelow<StorageShelf>())
        {
            // The shelf is visited only if some holder wants its item. The player then goes from
            // shelf to taker and last to the bin, before turning to the next shelf.
            if (hotel.FindAllBelow<ItemsHolderBase>().Find(holder => Wants(holder, shelf.ItemType)) is { } taker)
            {
                StandAt(shelf.InteractionHandler.Node.Position);
                StandAt(taker.InteractionHandler.Node.Position);
                StandAt(hotel.FindBelow<TrashBin>()!.InteractionHandler.Node.Position);
            }
        }

        // Takes at most one unready zone outside the apartments per round, so several zones need
        // several rounds.
        hotel.FindAllBelow<CleaningZone>().Where(zone => zone is { Apartment: null, IsReady: false }).Take(1).ToList()
            .ForEach(zone => StandAt(zone.TargetPoint));
        game.Hotel.MoneyStacks.Where(stack => stack.CurrentValue > 0).ToList().ForEach(stack => StandAt(stack.Node.Position));
        StandAt(game.Hotel.spawnPlayerPosition.Position);
    }

    /// <summary>
    /// The bin is a holder too and has to be excluded, or it could be chosen as the taker.
    /// </summary>
    private static bool Wants(ItemsHolderBase holder, TransferableItemType item) =>
        holder is not TrashBin && holder.canAddFromTypes.Contains(ItemsHolderType.Player) && holder.AmountWanted(item) > 0;
}
