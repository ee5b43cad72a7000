/*
 * Tries each built-in hotel after the first with plenty of money and checks that its restaurant,
 * bar and pool or firezone serve guests. ArriveRich edits the save of a new game and restarts it
 * in the wanted hotel. Only then is the listener attached, since it must belong to the session
 * that is played.
 */
namespace Velvora.Tests.Playtest;

/// <summary>A short stretch of each later hotel. The whole way is `playtest play --until end`.</summary>
public sealed class LaterHotelTests
{
    private const int StarWithEveryService = 6;

    public static TheoryData<HotelId> Hotels => [.. HotelDesign.BuiltInIds.Where(id => id != HotelId.Hotel_1)];

    [Theory]
    [MemberData(nameof(Hotels))]
    public void WithMoneyToSpareEveryServiceIsBuiltAndEarns(HotelId id)
    {
        using var run = new Playthrough(Goal.Of($"{id}:{StarWithEveryService}"), new PlayOptions { FramesPerSecond = 30 });
        ArriveRich(run, id);
        // Holds the upgraders themselves, so the services below are matched by object and not by
        // type.
        HashSet<BaseUpgrader> earners = [];
        GameSession.Current.Events.Listener += record =>
        {
            if (record is ClientServedEvent client)
            {
                earners.Add(client.upgrader);
            }
        };

        run.MustReach(30 * 60);
        var hotel = GameSession.Current.Hotel;
        // A hotel without a pool must have a firezone in its place.
        BaseUpgrader[] services =
        [
            hotel.Restaurant!.Node.Get<BaseUpgrader>(),
            hotel.Bar!.Node.Get<BaseUpgrader>(),
            (hotel.Pool ?? hotel.Firezone)!.Node.Get<BaseUpgrader>(),
        ];

        // Guests served on the way to the goal count too, so the extra 15 minutes are used only
        // for services still missing.
        Assert.True(run.PlayUntil(() => earners.IsSupersetOf(services), 15 * 60) && run.IsClean, StateDump.Of(run));
    }

    /// <summary>Writes the hotels before it into the save as finished, so that the autoplayer has no reason to go back.</summary>
    private static void ArriveRich(Playthrough run, HotelId id)
    {
        // The screen is checked before the session, so GameSession.Current is not touched until
        // the HUD is up.
        static bool IsPlayable(HotelId hotel) =>
            UIController.Instance?.ScreenManager.ActiveScreen is HudScreen && GameSession.Current.Hotel.Id == hotel;

        // Keeps the autoplayer from acting while the save is changed under it. It is switched on
        // again once the new hotel is playable.
        run.IsHandsOff = true;
        run.PlayUntil(() => IsPlayable(HotelId.Hotel_1), 10);
        Array.ForEach(Enum.GetValues<TutorialService.TutorialStateNew>(), TutorialSaves.Add);
        var data = GameSession.Current.GameData;
        data.Unlockedhotels.Add(id);
        data.savedGameData.wasHalloweenUnlockedManualy = 1;
        data.SwitchCurrentHotel(id.ToString());
        // A cost of zero counts as paid, which leaves nothing to buy in the first hotel.
        data.savedGameData.Find(HotelId.Hotel_1)!.unlockedData.ForEach(item => item.costs.ForEach(cost => cost.SetAllPrice(0)));
        data.wallet.Accrue(new Price(Currency.Dollar, 50_000_000));
        // The changes must be marked before the restart, which has to bring them back from the
        // save.
        data.Dirty();
        run.Restart();
        Assert.True(run.PlayUntil(() => IsPlayable(id), 10));
        run.IsHandsOff = false;
    }
}
