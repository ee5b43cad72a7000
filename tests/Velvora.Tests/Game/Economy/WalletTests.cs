/*
 * Checks the wallet's arithmetic, its rounding and how it loads stored balances, and how one cost
 * is subtracted from another. The tests run on saved data without a hotel; a restart reads the
 * balances back from what was stored.
 */
namespace Velvora.Tests.Game.Economy;

/// <summary>Paying into and out of the wallet.</summary>
public sealed class WalletTests
{
    [Fact]
    public void EveryChangeIsExactAtHundredsOfMillionsAndSurvivesARestart()
    {
        using var run = new DataRun();
        var wallet = run.Data.wallet;
        // A float this large moves in steps of 32, so the 7 and the tenths below would be lost if
        // the balance were kept as one.
        wallet.SetValue(Currency.Dollar, 400_000_000);
        wallet.Accrue(new Price(Currency.Dollar, 7));
        wallet.Withdraw(Currency.Dollar, 12_345_678);
        for (var i = 0; i < 30; i++)
        {
            Assert.Equal(0.1f, wallet.ContinueWithdraw(new Cost(Currency.Dollar, 0.1f)).MaxValue());
        }

        run.Restart();
        Assert.Equal(400_000_000 + 7 - 12_345_678 - 3, run.Data.wallet.GetExactValue(Currency.Dollar));
    }

    /// <summary>
    /// A part payment is the smaller of balance and price: 25 of 40 takes 25 and empties the
    /// wallet. A negative price takes 0 and must not add money.
    /// </summary>
    [Theory]
    [InlineData(25, 40, 25, 0)]
    [InlineData(100, 40, 40, 60)]
    [InlineData(100, -5, 0, 100)]
    public void APartPaymentTakesWhatThereIs(float balance, float price, float taken, float left)
    {
        using var run = new DataRun();
        run.Data.wallet.SetValue(Currency.Gem, balance);

        Assert.Equal(taken, run.Data.wallet.ContinueWithdraw(new Cost(Currency.Gem, price)).MaxValue());
        Assert.Equal(left, run.Data.wallet.GetValue(Currency.Gem));
    }

    /// <summary>
    /// 99.5 rounds to 100 and pays, leaving 0 and not -0.5. 98.5 rounds to the even 98, which is
    /// short of 99, and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(99.5f, 100, true, 0)]
    [InlineData(98.5f, 99, false, 98.5f)]
    public void APriceIsHeldAgainstTheRoundedBalance(float balance, float price, bool paid, float left)
    {
        using var run = new DataRun();
        run.Data.wallet.SetValue(Currency.Gem, balance);

        Assert.Equal(paid, run.Data.wallet.TryWithdraw(new Cost(Currency.Gem, price)));
        Assert.Equal(left, run.Data.wallet.GetValue(Currency.Gem));
    }

    [Fact]
    public void ImpossibleStoredBalancesArePutRightAndTheOthersKept()
    {
        using var run = new DataRun(prepare: () =>
        {
            Prefs.SetFloat("Dollar", -50);
            Prefs.SetFloat("Token", float.PositiveInfinity);
            Prefs.SetString("SpookyDollar", "plenty");
            Prefs.SetFloat("Gem", 12);
        });
        var wallet = run.Data.wallet;
        wallet.Accrue(new Price(Currency.Dollar, 10));
        // The largest float is added to a balance that was stored as infinite, and the sum must
        // still be finite.
        wallet.Accrue(new Price(Currency.Token, float.MaxValue));

        Assert.Equal((10, 12), (wallet.GetValue(Currency.Dollar), wallet.GetValue(Currency.Gem)));
        Assert.True(float.IsFinite(wallet.GetValue(Currency.Token)));
        // One line is logged for each of the three bad values and none for the 12 gems.
        Assert.Equal(3, run.Log.Lines.Count(line => line.Contains("stored balance")));
    }

    [Fact]
    public void ADecreaseGroupsByCurrencyAndStopsAtZero()
    {
        using var run = new DataRun();
        var cost = new Cost { Price = [new(Currency.Dollar, 60), new(Currency.Dollar, 40)] };
        var paid = new Cost { Price = [new(Currency.Dollar, 30), new(Currency.Gem, 5)] };

        cost.Decrease(paid);

        // 60 + 40 - 30 leaves 70 dollars. The gems that the cost never asked for stay at zero and
        // are written as Free.
        Assert.Equal("70, Free ", cost.ToPriceString(useZero: false));
        Assert.Equal("30, 5 ", paid.ToPriceString(useZero: true));
        cost.Decrease(paid * 10);
        Assert.True(cost.IsZero);
    }
}
