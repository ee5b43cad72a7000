/*
 * Follows timed boosters from the offer to their end, in the hotel where they start and in the
 * next one loaded. Some tests go through the bubble and its popup like a player, while others use
 * ForceLaunchOffer to start a booster with a chosen time left. The effects are read where they
 * act: an agent's speed, the money scaler and the value of a stack. Two tests need no game and
 * exercise the speed history and the memory of the last booster directly.
 */
using System.Globalization;

namespace Velvora.Tests.Game.Monetization;

/// <summary>The boosters that run for a time.</summary>
public sealed class BoosterTests
{
    [Fact]
    public void ABoosterIsOfferedOnTheRunAndTakenFromItsBubbleEvenAfterItsTime()
    {
        using var game = Visits.WithAllOffers();
        var boosters = game.Hotel.OffersController.TimeOffersController;
        // Forty seconds of standing still bring no offer, which shows that the walk below is what
        // triggers it.
        game.Seconds(40);
        Assert.Null(boosters.CurrentOffer);

        game.WalkTo(game.Hotel.playerCharacter.Node.Position + new Vector3(0, 0, 5));
        game.Seconds(1);
        game.Click(game.Hud.timeLimitedOffersController.ActiveNotification!.button);
        // Outlasts the bubble's own time while the offer is open. It must still be possible to
        // take it afterwards.
        game.Seconds(40);
        // Without tickets the offer has to be paid for by watching an advertisement.
        game.Wallet.Withdraw(Currency.Ticket, game.Wallet.GetValue(Currency.Ticket));
        game.TakeOffer();
        Assert.True(boosters.CurrentOffer!.IsOfferActive);

        game.Seconds(115);
        Assert.NotNull(game.Hud.timeLimitedOffersController.ActiveNotification);
        // The booster still runs after 115 seconds and must end within the following 70, and its
        // bubble has to go with it.
        game.Until(() => boosters.CurrentOffer is null, 70);
        Assert.Null(game.Hud.timeLimitedOffersController.ActiveNotification);
    }

    [Fact]
    public void AnOffersTimeRunsOnWhileItsAdvertisementPlays()
    {
        using var game = Visits.WithAllOffers();
        var boosters = game.Hotel.OffersController.TimeOffersController;
        game.Seconds(40);
        boosters.MakeOffer(TimeLimitedOfferType.IncomeBoost);
        game.Seconds(1);
        game.Click(game.Hud.timeLimitedOffersController.ActiveNotification!.button);
        game.Wallet.Withdraw(Currency.Ticket, game.Wallet.GetValue(Currency.Ticket));
        var popup = game.WaitForPopup<OfferPopup>();
        var offer = (BoosterOfferedEvent)boosters.GetCurrentOfferInfo()!;
        // getProgress gives the share that is left, so multiplying by the duration yields seconds.
        // A quarter of 40 would be 10.
        var secondsLeft = offer.getProgress() * offer.offerInfo.showOfferDuration;

        game.Click(popup.button.Node.Get<UiButton>());
        game.Seconds(2);
        Assert.NotNull(MirvexSdk.Ads.Current);
        // Two seconds of advertisement must cost about two seconds of the offer, with half a
        // second of tolerance either way. From 20 left, 17.5 to 18.5 is accepted.
        Assert.InRange(offer.getProgress() * offer.offerInfo.showOfferDuration, secondsLeft - 2.5f, secondsLeft - 1.5f);
        game.Until(() => boosters.CurrentOffer!.IsOfferActive);
    }

    /// <summary>
    /// The limit is 4. A leading 1 still counts after five fast frames, being the sixth from the
    /// end, and drops out with the next one. In the last row 3.9 is just as far back, so the answer
    /// is no.
    /// </summary>
    [Theory]
    [InlineData("5 5 5 5", false)]
    [InlineData("5 5 5 5 5", true)]
    [InlineData("1 5 5 5 5 5", false)]
    [InlineData("1 5 5 5 5 5 5", true)]
    [InlineData("5 5 5 5 5 3.9 5 5 5 5 5", false)]
    public void AnOfferNeedsFiveFastFramesAndNoSlowOneAmongTheLastSix(string speeds, bool isOnTheRun)
    {
        var recent = new RecentSpeeds();
        foreach (var speed in speeds.Split(' '))
        {
            // The invariant culture keeps 3.9 readable on machines that write decimals with a
            // comma.
            recent.Add(float.Parse(speed, CultureInfo.InvariantCulture));
        }

        Assert.Equal(isOnTheRun, recent.AllAtLeast(4));
    }

    [Fact]
    public void TheWorkersBoosterDoublesACleanersSpeedUntilItEnds()
    {
        using var game = Visits.WithAllOffers();
        game.RestartWithStaff(desks: 0, cleanerLevel: 1);
        // Takes the agent before the boost starts, so the test proves that a cleaner already at
        // work speeds up and slows down again.
        var agent = game.Hotel.Node.FindBelow<Cleaner>()!.Movement.Agent;
        var usual = agent.Speed;
        game.Hotel.OffersController.TimeOffersController.ForceLaunchOffer(TimeLimitedOfferType.WorkersBoost, 5);
        Assert.Equal(usual * 2, agent.Speed);
        game.Seconds(6);
        Assert.Equal(usual, agent.Speed);
    }

    /// <summary>
    /// With 20 seconds left the doubling carries over to the next hotel, but with 3 it is dropped
    /// on the way and the scaler there is 1.
    /// </summary>
    [Theory]
    [InlineData(20, 2)]
    [InlineData(3, 1)]
    public void AnIncomeBoosterGoesOnInTheNextHotelUnlessItIsNearlyOver(float timeLeft, float scalerThere)
    {
        using var game = Visits.WithAllOffers();
        game.Hotel.OffersController.TimeOffersController.ForceLaunchOffer(TimeLimitedOfferType.IncomeBoost, timeLeft);
        Assert.Equal(2, MoneyBoost.Current.ValueScaler);
        game.LoadHotel(HotelId.Hotel_1);
        Assert.Equal(scalerThere, MoneyBoost.Current.ValueScaler);
        Assert.Equal(scalerThere > 1, game.Hud.timeLimitedOffersController.ActiveNotification is not null);
        // Waiting the original time again is enough for a carried booster to run out, since the
        // load cannot have lengthened it.
        game.Seconds(timeLeft);
        Assert.Equal(1, MoneyBoost.Current.ValueScaler);
    }

    [Fact]
    public void ComingBackToAHotelDoesNotBoostItsStacksAgain()
    {
        using var game = Visits.WithAllOffers();
        var stack = game.Hotel.Reception!.stack;
        game.Hotel.StackMoney(stack, stack.Node.Position, new Price(Currency.Dollar, 40), necessaryVisual: true);
        game.Hotel.OffersController.TimeOffersController.ForceLaunchOffer(TimeLimitedOfferType.IncomeBoost, 60);
        game.LoadHotel(HotelId.Hotel_1);
        // The 40 dollars are doubled once to 80. Doubling them again on loading would give 160.
        Assert.Equal(80, game.Hotel.Reception!.stack.CurrentValue);
    }

    [Fact]
    public void TheKindIsRememberedTogetherWithTheTime()
    {
        var memory = new OffersService();
        memory.SetOfferUsageTime(TimeLimitedOfferType.WorkersBoost, 50);
        // The later call replaces the earlier one, kind and time together. Asking for a transport
        // then fails, because what was stored is a booster.
        memory.SetOfferUsageTime(TimeLimitedOfferType.IncomeBoost, 20);
        Assert.True(memory.TryResume(out TimeLimitedOfferType kind, out var timeLeft));
        Assert.Equal((TimeLimitedOfferType.IncomeBoost, 20f), (kind, timeLeft));
        Assert.False(memory.TryResume(out TransportType _, out _));
    }
}
