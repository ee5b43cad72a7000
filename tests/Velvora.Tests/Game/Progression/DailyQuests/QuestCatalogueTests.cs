/*
 * Checks the quest catalogue: which sets it draws, how it takes over a table from outside, and
 * which game events move which quest. Draw picks a set from questsByPosition with a filter for
 * availability, and Apply replaces those positions when the table is usable. The last test builds
 * one quest per kind of info from the catalogue, binds them to a running session and compares
 * their progress around each action.
 */
namespace Velvora.Tests.Game.Progression.DailyQuests;

/// <summary>The authored quests of every hotel.</summary>
public sealed class QuestCatalogueTests
{
    [Fact]
    public void EverySetIsWholeWithoutRepeatingATypeAndNeedsOnlyWhatTheHotelHas()
    {
        using var game = RunningGame.PastTutorial();
        var catalogue = game.Data.QuestsData;
        Assert.Equal([10, 10, 2, 7, 7], catalogue.questsByPosition.Select(position => position.Count));

        // Draws can differ from call to call, so the rules are checked over many of them.
        for (var i = 0; i < 200; i++)
        {
            var set = catalogue.Draw(info => info.IsAvailable(game.Data));
            // As many distinct types as the set has places means that the set is full and no type
            // occurs twice.
            Assert.Equal(QuestsData.SetSize, set.DistinctBy(info => info.type).Count());
            Assert.DoesNotContain(set, info => info is SpecialRoomQuestInfo or RestaurantQuestInfo);
        }

        foreach (var area in (string[])["SwimmingPool", "FireZone", "StoneGarden", "Cinema", "Graveyard", "Lunapark"])
        {
            // With one area as the only unlock item, the quest must be available for each of the
            // six alone.
            game.Data.currentHotel.unlockItems = [area];
            Assert.True(catalogue.Find("CleanSpecialRoom_7")!.IsAvailable(game.Data), area);
        }
    }

    [Fact]
    public void ALaterPositionWithOneQuestKeepsItsType()
    {
        using var game = RunningGame.PastTutorial();
        var catalogue = game.Data.QuestsData;
        // The columns are id, steps and slot. Slot 4 offers only CleanRoom_25, so the first slot
        // must give up CleanRoom_5, which has the same type, and take UnlockZone_1.
        catalogue.Apply(QuestGames.Table(0, ("CleanRoom_5", "1", "1"), ("UnlockZone_1", "1", "1"), ("CleanRoom_25", "1", "4")));

        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(["UnlockZone_1", "CleanRoom_25"], catalogue.Draw(_ => true).Select(info => info.questId));
        }
    }

    [Fact]
    public void BadRowsAreLeftOutAndAnUnusableTableChangesNothing()
    {
        using var game = RunningGame.PastTutorial();
        var catalogue = game.Data.QuestsData;
        var builtIn = catalogue.questsByPosition;
        // Apply refuses empty text, broken JSON, a null, a bare array and a list without a usable
        // row, and keeps the very same positions object.
        foreach (var table in (string[])["", "{", "null", "[]", """{"questsList":[null,{}]}"""])
        {
            Assert.False(catalogue.Apply(table));
            Assert.Same(builtIn, catalogue.questsByPosition);
        }

        // Four rows fall out: an unknown id, zero steps, steps that are no number, and slot 19.
        // Only ServeVip_1 with its 4 steps remains.
        catalogue.Apply(QuestGames.Table(
            0,
            ("Nothing", "1", "1"), ("CleanRoom_5", "0", "1"), ("CleanRoom_20", "x", "1"),
            ("CleanRoom_25", "1", "19"), ("ServeVip_1", "4", "2")));

        var only = Assert.Single(catalogue.questsByPosition.SelectMany(position => position));
        Assert.Equal(("ServeVip_1", 4), (only.questId, only.targetValue));
    }

    [Fact]
    public void EachRecordMovesOnlyTheQuestsThatItIsMeantFor()
    {
        using var game = RunningGame.PastTutorial();
        game.LoadHotel(HotelId.Hotel_2);
        var quests = game.Data.QuestsData.quests.DistinctBy(info => info.GetType()).Select(info =>
        {
            // A target of 100 is far above what the test adds, so no quest completes midway.
            info.targetValue = 100;
            var quest = QuestsCreator.CreateQuest(info)!;
            quest.Initialize(new(info, 0, 0, false, 0, false));
            quest.BindGameSession(game.Session);
            return quest;
        }).ToList();

        // Compares the types whose progress changed with the expected ones. With no types given,
        // the action must move nothing.
        void Expect(Action act, params Type[] moved)
        {
            var before = quests.ToDictionary(quest => quest, quest => quest.Progress);
            act();
            var changed = quests.Where(quest => quest.Progress != before[quest]).Select(quest => quest.GetType());
            Assert.Equal(moved.ToHashSet(), changed.ToHashSet());
        }

        void Emitted(IEvent record, params Type[] moved) => Expect(() => game.Session.Events.Emit(record), moved);
        void Granted(string id, params Type[] moved) => Expect(() => game.Upgrader(id).Upgrade(true, true), moved);

        // The catalogue yields 19 kinds of info; a new kind changes this count and may need its
        // own line below.
        Assert.Equal(19, quests.Count);
        Emitted(new ApartmentIsFree(null, true), typeof(CleanRoomQuest));
        Emitted(new ApartmentIsFree(null, false));
        Emitted(new ZoneStateEvent(false, false, true, UpgradeEventType.Coffee), typeof(FillVendingQuest));
        Emitted(new ZoneStateEvent(true, false, true, UpgradeEventType.Grave), typeof(CleanSpecialRoomZoneQuest));
        // Neither Toilet record counts: one has the second flag set, the other has the third
        // cleared.
        Emitted(new ZoneStateEvent(false, true, true, UpgradeEventType.Toilet));
        Emitted(new ZoneStateEvent(false, false, false, UpgradeEventType.Toilet));
        Emitted(new TransportStateChangedEvent(true, () => 0, () => ""), typeof(GetTransportQuest));
        Emitted(new TransportStateChangedEvent(false, null, null));
        Emitted(new OnVipCustomerStateChanged(null, default, VipCustomerController.VipClientState.GoToRoom), typeof(ServeVipQuest));
        Emitted(new OnVipCustomerStateChanged(null, default, VipCustomerController.VipClientState.GoAway));
        Emitted(new UpgradeHotelEvent(HotelId.Hotel_2, 1), typeof(UpgradeLevelQuest));
        Granted("Zone_1.Room_03", typeof(UnlockRoomQuest));
        Granted("Zone_1.Cleaner", typeof(UnlockCleanerQuest));
        // The first grant unlocked the cleaner; the second raises its level, which moves the
        // cleaner's upgrade quest and the room upgrade quest together. Waiter and Supplier below
        // follow the same pattern, except that their first grant moves nothing.
        Granted("Zone_1.Cleaner", typeof(UpgradeCleanerQuest), typeof(UpgradeRoomQuest));
        Granted("Zone_1.Wending", typeof(UnlockVendingRoomQuest));
        Granted("Restaurant");
        Granted("Waiter");
        Granted("Waiter", typeof(UpgradeWaiterQuest), typeof(UpgradeRoomQuest));
        Granted("Zone_2", typeof(UnlockZoneQuest));
        Granted("Supplier");
        Granted("Supplier", typeof(UpgradeSupplierQuest), typeof(UpgradeRoomQuest));
        Emitted(new StarsAddEvent(default, 3, 0, true, "", 0), typeof(GetStarsQuest));
        // Progress grows by the number of stars in the event, not by one per event.
        Assert.Equal(3, quests.OfType<GetStarsQuest>().Single().Progress);
    }
}
