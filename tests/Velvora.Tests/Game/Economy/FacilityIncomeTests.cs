/*
 * Plays a fully built hotel until its facilities with a money collector have each served a paying
 * guest, then leaves it and checks what they earn offline. An event listener fills the day's
 * results and its own total from the same records, so the two can be compared. The second half
 * reuses the facility list, since offline income is keyed by the ids taken from it before the
 * hotel is unloaded.
 */
namespace Velvora.Tests.Game.Economy;

/// <summary>Offline income knows a facility by its id and the day's results by its kind, so a plan can leave one out of either.</summary>
public sealed class FacilityIncomeTests
{
    public static TheoryData<HotelId> Hotels => [.. HotelDesign.BuiltInIds];

    [Theory]
    [MemberData(nameof(Hotels))]
    public void EveryFacilityOfAFinishedHotelPaysCountsForTheDayAndEarnsWhileAway(HotelId id)
    {
        using var game = RunningGame.PastTutorial().DecliningOffers();
        game.FrameSeconds = 1f / 20;
        game.Build(id);
        var facilities = game.Hotel.UpgradableObjects.Where(item => item.MoneyCollector.Count > 0).ToList();
        var (day, payers, takings) = (new DayResultsData(), new HashSet<BaseUpgrader>(), 0.0);
        game.Session.Events.Listener += record =>
        {
            if (record is ClientServedEvent(var upgrader, _, { value: > 0 } reward))
            {
                day.Add(upgrader.UpgradeEventType, upgrader.FloorZoneType, reward.value);
                payers.Add(upgrader);
                takings += reward.value;
            }
        };

        // The set holds a facility once however many guests it serves, so equal counts mean that
        // none is left out.
        game.Until(() => payers.Count == facilities.Count, 20 * 60);
        Assert.Equal(takings, day.CollectedMoney);
        Assert.Equal(game.Hotel.Node.FindAllBelow<StackOfMoney>().Count, game.Hotel.MoneyStacks.Count);

        var ids = facilities.ConvertAll(item => item.LinkedObject!.Id);
        game.LoadHotel(id == HotelId.Hotel_1 ? HotelId.Hotel_2 : HotelId.Hotel_1);
        // Clearing the saved money leaves the five minutes that follow as what there is to
        // calculate.
        game.Data.ResetHotelSavedMoney(id);
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        Prefs.Commit();
        var earned = game.Data.incomeCalculator.CalculatePassiveIncome(id);
        Assert.Equal(ids.Order(), earned.Where(entry => entry.Value > 0).Select(entry => entry.Key).Order());

        game.LoadHotel(id);
        Assert.All(ids, facility => Assert.InRange(
            game.Upgrader(facility).MoneyCollector.Sum(stack => stack.CurrentValue), earned[facility], 2 * earned[facility]));
    }
}
