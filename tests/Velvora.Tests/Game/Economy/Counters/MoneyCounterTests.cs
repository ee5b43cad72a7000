/*
 * Checks that the counters of the HUD show the right amounts while money is still flying to them.
 * FlyIn announces an income, starts its flight and then pays it, so the wallet is ahead of the
 * counter until the flight lands. Flights that cannot be shown must still end, because their end
 * callback is what others wait for.
 */
namespace Velvora.Tests.Game.Economy.Counters;

/// <summary>The counters of the HUD, and the money that flies to them.</summary>
public sealed class MoneyCounterTests : IDisposable
{
    private readonly RunningGame game = RunningGame.PastTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFlightDelaysTheCounterAndKeepsWhatWasEarnedMeanwhile()
    {
        var counter = Counter(Currency.Dollar);
        var before = counter.CurrentAmount;
        var ends = 0;

        FlyIn(Currency.Dollar, 100, () => ends++);
        game.Seconds(0.2f);
        // The wallet already holds the 100, but the counter must wait for the flight.
        Assert.Equal(before, counter.CurrentAmount);
        game.Give(Currency.Dollar, 7);
        FlyIn(Currency.Dollar, 30, () => ends++);
        game.Seconds(3);

        // 100 and 30 by flight and 7 given in between make 137, and each flight has ended exactly
        // once.
        Assert.Equal((before + 137, 2), (counter.CurrentAmount, ends));
    }

    [Fact]
    public void AnUnusedCurrencyGetsItsCounterWithTheFirstIncomeAndKeepsIt()
    {
        Assert.False(Counter(Currency.Token).Node.IsActive);

        game.Give(Currency.Token, 3);
        Assert.True(Counter(Currency.Token).Node.IsActive);
        // The balance is back at zero, so the counter can only stay because the currency was used
        // once.
        game.Give(Currency.Token, -3);
        game.Restart();

        Assert.True(Counter(Currency.Token).Node.IsActive);
    }

    [Fact]
    public void AFlightThatNoCounterTakesEndsAtOnce()
    {
        var ended = false;

        FlyIn(Currency.SpookyDollar, 5, () => ended = true);

        // No frame has passed since the event, so the callback must have run during the call
        // itself.
        Assert.True(ended);
    }

    [Fact]
    public void AFlightWithoutAnIconStillDeliversItsAmountAndEnds()
    {
        var handler = Counter(Currency.Dollar).Node.Get<CounterMoneyFlightHandler>();
        // The amount starts at 5 and not at 0, so that the 0 expected below proves that the
        // handler reported it as delivered.
        var (onItsWay, ended) = (5d, false);
        var info = new MoneyFlightInfo(game.Hud.Node, true, () => ended = true, 1);

        handler.CreateMoneyFlight((Currency)99, 5, info, left => onItsWay = left).Forget();

        Assert.Equal((0, true), (onItsWay, ended));
    }

    private MoneyCounter Counter(Currency currency) => game.Hud.moneyCounters.Single(counter => counter.Currency == currency);

    private void FlyIn(Currency currency, float amount, Action onEnd)
    {
        // Read before the payment, since both events carry the old balance. They are emitted
        // first, so that the counter knows of the flight when the wallet changes.
        var before = game.Wallet.GetValue(currency);
        game.Session.Events.Emit(new CurrencyChangeEvent("test", amount, before, currency, true));
        game.Session.Events.Emit(new MoneyFlightEvent(currency, before, amount, new MoneyFlightInfo(game.Hud.Node, true, onEnd, 1)));
        game.Session.CollectMoney(new Price(currency, amount));
    }
}
