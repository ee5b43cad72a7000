/*
 * Hires and improves cleaners, receptionists, suppliers and waiters, and checks when a bought
 * level is saved, when it takes effect and how it looks. Upgrade(false, false) leaves the effect
 * to a show that needs time to play, while an immediate, forced upgrade skips it. RestartWithStaff
 * begins with given levels already in place. The last test leaves a staffed hallway to itself and
 * watches whether its rooms keep being let.
 */
namespace Velvora.Tests.Game.Characters;

/// <summary>Hiring and improving workers.</summary>
public sealed class StaffTests
{
    [Fact]
    public void StaffThatWasPaidForIsThereAfterARestartBeforeItsShow()
    {
        using var game = RunningGame.PastTutorial();
        game.FirstHallway().CleanerBase!.CleanerUpgrader.Upgrade(false, false);
        game.Hotel.Reception!.upgrader.Upgrade(false, false);
        // Neither upgrade has taken effect yet, so what is there after the restart can come only
        // from the saved data.
        Assert.Equal(0, game.FirstHallway().CleanerBase!.CleanerUpgrader.Level);
        Assert.Null(game.Hotel.Reception.GetFreeConcierge());

        game.Restart();

        Assert.NotNull(game.FirstHallway().CleanerBase!.CleanerUpgrader.Cleaner);
        Assert.True(game.Hotel.Reception!.GetConciergePosition(ConciergeId.Reception_1).IsActiveInScene);
    }

    [Fact]
    public void BoughtLevelsTakeEffectWithTheirShows()
    {
        using var game = RunningGame.PastTutorial();
        game.RestartWithStaff(desks: 1, cleanerLevel: 1);
        var (reception, post) = (game.Hotel.Reception!, game.FirstHallway().CleanerBase!.CleanerUpgrader);
        // Row 0 belongs to level 1 and row 1 to level 2.
        var rows = game.Data.currentRemoteData.cleanerUpgradeSpeedData;
        // Set before the upgrade, so the new level must keep it. It doubles the walking speed but
        // leaves the serving time as it is in the table.
        post.SetSpeedScaler(2);

        post.Upgrade(false, false);
        reception.upgrader.Upgrade(false, false);
        Assert.Equal(rows[0].serveTime, post.Cleaner!.CleaningSpeed);
        Assert.Empty(reception.GetQueue(ConciergeId.Reception_2));

        game.Until(() => post.Level == 2 && reception.GetQueue(ConciergeId.Reception_2).Count == reception.maxQueueLength);
        game.Seconds(1);
        Assert.Equal(rows[1].serveTime, post.Cleaner.CleaningSpeed);
        Assert.Equal(rows[1].speedMovement * 2, post.Cleaner.Movement.Agent.Speed);
        // A single animator below the cleaner, and that of the second skin, means that the first
        // skin has been replaced and not merely covered.
        Assert.Same(post.Cleaner.skinHandler.skins[1], Assert.Single(post.Cleaner.Node.FindAllBelow<Animator>()));
        Assert.True(post.Cleaner.Movement.Animator.Node.FindNamed(WorkerSkinHandler.RollerName)!.IsActiveInScene);
    }

    [Fact]
    public void HiringAReceptionistInThePopupIsChargedOnce()
    {
        using var game = RunningGame.PastTutorial();
        game.Give(Currency.Dollar, 5000);
        var (before, offer) = (game.Wallet.GetValue(Currency.Dollar), game.Data.ConciergePrice[1]);
        UIController.Instance.PopupManager.Show(PopupType.ConsiergePopup, popup => popup.Initialize(new PopupBase.PopupData()));
        var row = ((HireTab)game.WaitForPopup<ReceptionUpgradePopup>().tabs.ActiveTab!).Items[1];

        game.Until(() => row.button.Button.CanBeClicked, 10);
        game.Click(row.button.Button);

        Assert.Contains(offer.Id, game.Data.currentHotel.unlockConcierge);
        // The exact balance shows that one click took the price once; the button has to vanish as
        // well, so the same desk cannot be bought again.
        Assert.Equal(before - offer.cost.MaxValue(), game.Wallet.GetValue(Currency.Dollar));
        Assert.False(row.button.IsActiveAndEnabled);
    }

    [Fact]
    public void EveryLevelOfAPostShowsALookThatWasNotSeenBefore()
    {
        using var game = Dining.Start();
        var hotel = game.Hotel;
        BaseUpgrader[] posts =
        [
            hotel.Reception!.upgrader, game.FirstHallway().CleanerBase!.CleanerUpgrader,
            hotel.Storages[0].Suppliers[0].Upgrader, hotel.Restaurant!.waiterBase!.Upgrader,
        ];
        // Holds the looks on show before the first upgrade, and is shared by all the posts: a
        // waiter who looked like an earlier cleaner would fail too.
        var seen = StaffModels().ToHashSet();

        foreach (var post in posts)
        {
            while (!post.IsFullyUpgraded)
            {
                post.Upgrade(isImmediate: true, force: true);
                game.Seconds(0.5f);
                // Add returns true for a mesh not met before, so this counts the new looks and
                // remembers them in one pass.
                Assert.True(StaffModels().Count(seen.Add) > 0, $"{post.LinkedObject!.Id}, level {post.Level}");
            }
        }

        // Walks the hotel afresh at each use, since upgrades swap the figures. Guests are left
        // out, because a newcomer's clothes would pass for a new look.
        IEnumerable<Mesh> StaffModels() => hotel.Node.FindAllBelow<JointedMeshRenderer>()
            .Where(figure => figure.Node.FindAbove<Customer>() is null).Select(figure => figure.Mesh);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    public void AStaffedHallwayKeepsLettingEveryRoomByItself(int framesPerSecond)
    {
        using var game = RunningGame.PastTutorial();
        game.FirstHallway().appartments.FindAll(room => !room.IsUnlocked).ForEach(room => room.ForceUnlock());
        game.RestartWithStaff(desks: 3, cleanerLevel: 2);
        game.FrameSeconds = 1f / framesPerSecond;
        // These seconds let the hallway get into its stride; recording starts afterwards, so each
        // room has to be let again within the next 150.
        game.Seconds(200);

        var served = game.Record<ServeCustomerCompleteEvent>();
        game.Seconds(150);

        Assert.Equal(game.FirstHallway().appartments.ToHashSet<Room>(), served.Select(stay => stay.chosenRoom).ToHashSet());
        // Full queues at the three desks plus three guests to a room. With, say, queues of 4 and 5
        // rooms this is 12 + 15 = 27; more would mean that guests pile up instead of leaving.
        var mostGuests = (3 * game.Hotel.Reception!.maxQueueLength) + (3 * game.FirstHallway().appartments.Count);
        Assert.InRange(game.Hotel.Node.FindAllBelow<Customer>().Count, 1, mostGuests);
    }
}
