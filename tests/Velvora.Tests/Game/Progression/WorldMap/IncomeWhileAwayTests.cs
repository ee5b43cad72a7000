/*
 * Checks the pile of money that builds up in Hotel_1 while Hotel_2 is played. The constructor
 * leaves the first hotel with a known rate of income, PlayOn moves the clock, and Collect takes
 * the pile through the map's popup and returns what the wallet gained. AssertEarned compares that
 * sum with the rate. xUnit makes a new instance for each test, so every test starts with its own
 * game and an empty pile.
 */
namespace Velvora.Tests.Game.Progression.WorldMap;

/// <summary>What the first hotel earns while the second is played, as the map's popup shows and pays it.</summary>
public sealed class IncomeWhileAwayTests : IDisposable
{
    private const HotelId Away = HotelId.Hotel_1;

    // Saving, opening the popup and pressing its button take game time too, in which the hotel earns on.
    private const float HandlingSeconds = 20;

    private readonly RunningGame game = RunningGame.PastTutorial();
    private readonly float perSecond;

    public IncomeWhileAwayTests()
    {
        game.PayFor("Zone_1.Room_02");
        game.Unlock(HotelId.Hotel_2);
        // Collecting costs tickets, so the tests need some in hand.
        game.Give(Currency.Ticket, 10);
        game.LoadHotel(HotelId.Hotel_2);
        perSecond = game.Data.GetIncomePerSecond(Away, useAdditional: true);
        // With a rate of zero the expected ranges would shrink to about nothing and prove little.
        Assert.True(perSecond > 0);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTimePlayedElsewhereIsPaidOnceAndTheTimeWithTheGameClosedIsNot()
    {
        PlayOn(TimeSpan.FromMinutes(10));
        game.Restart(away: TimeSpan.FromDays(3));
        PlayOn(TimeSpan.FromMinutes(5));
        // Ten and five minutes of play count; the three days between them, with the game closed,
        // do not.
        AssertEarned(minutes: 15, Collect());

        PlayOn(TimeSpan.FromMinutes(2));
        AssertEarned(minutes: 2, Collect());
    }

    [Fact]
    public void ThePileStopsAtTheLimitAndLiesOnTheStacksForWhoTravelsThere()
    {
        var limit = game.Data.HotelsData.HotelAccumulationLimit;
        // 400 days are meant to earn far more than the limit, so the exact match below shows the
        // cap.
        PlayOn(TimeSpan.FromDays(400));
        var stats = game.OpenStats(Away);
        Assert.Equal(limit.ToFormatNumber(), stats.currentIncome.Text.Text);
        game.Click(stats.closeButton);
        game.Until(() => stats.IsDestroyed);
        Assert.Equal(limit, Collect());

        PlayOn(TimeSpan.FromDays(400));
        game.TravelTo(Away);
        Assert.Equal(limit, game.Hotel.Node.FindAllBelow<StackOfMoney>().Sum(stack => stack.CurrentValue));
    }

    [Fact]
    public void AClockSetBackDuringPlayEarnsNothingAndCostsNoTicket()
    {
        PlayOn(TimeSpan.FromDays(-2));
        var before = (game.Wallet.GetValue(Currency.Dollar), game.Wallet.GetValue(Currency.Ticket));

        var stats = game.OpenStats(Away);
        // Clicks the button's place on screen, as a player would, and expects nothing to come of
        // it.
        Pointer.Click(stats.collectButton.Button.Rect.ScreenBounds.Center);
        game.Seconds(5);

        Assert.Equal("0", stats.currentIncome.Text.Text);
        Assert.Equal(before, (game.Wallet.GetValue(Currency.Dollar), game.Wallet.GetValue(Currency.Ticket)));
    }

    [Fact]
    public void AClockSetBackBetweenTwoRunsKeepsThePileAndTheHotelEarnsOn()
    {
        PlayOn(TimeSpan.FromMinutes(10));
        game.Restart(away: TimeSpan.FromDays(-2));
        PlayOn(TimeSpan.FromMinutes(5));
        // The ten minutes from before the restart are kept, and the five after it count even
        // though the clock now shows an earlier date.
        AssertEarned(minutes: 15, Collect());
    }

    private void PlayOn(TimeSpan span)
    {
        // The clock jumps first; the seconds of play after it let the game notice the jump and add
        // the income.
        game.Clock.Advance(span);
        game.Seconds(4);
    }

    /// <summary>
    /// At 2 dollars a second, 15 minutes give 1800, so from 1799 to 1841 is accepted: 20 more
    /// seconds of income at the top, and 1 either way for rounding.
    /// </summary>
    private void AssertEarned(int minutes, float paid) =>
        Assert.InRange(paid, (perSecond * minutes * 60) - 1, (perSecond * ((minutes * 60) + HandlingSeconds)) + 1);

    private float Collect()
    {
        var before = game.Wallet.GetValue(Currency.Dollar);
        var stats = game.OpenStats(Away);
        game.Click(stats.collectButton.Button);
        Assert.Equal("0", stats.currentIncome.Text.Text);
        game.Click(stats.closeButton);
        // The balance is read only once the popup is gone, so the payment has been made by then.
        game.Until(() => stats.IsDestroyed);
        return game.Wallet.GetValue(Currency.Dollar) - before;
    }
}
