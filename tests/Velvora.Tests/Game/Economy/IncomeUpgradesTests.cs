/*
 * Drives the list of passive income upgrades with real pointer clicks on a bare canvas, without
 * running a hotel. The wallet starts with 100 tokens, and the session's listener records what is
 * charged.
 */
namespace Velvora.Tests.Game.Economy;

/// <summary>The upgrades of a hotel's passive income.</summary>
public sealed class IncomeUpgradesTests
{
    [Fact]
    public void AnOfferIsPaidOnceAndTheNextTakesItsPlace()
    {
        using var run = new DataRun();
        var data = run.Data;
        data.wallet.SetValue(Currency.Token, 100);
        var session = new GameSession();
        var events = new List<IEvent>();
        session.Events.Listener += events.Add;
        var canvas = Stage.Current.Active.Root.Child("Canvas").Add(new UiCanvas()).Node;
        var list = IncomeUpgradeList.AddTo(canvas);
        list.Initialize(session, data.HotelsData, data.wallet, null, HotelId.Hotel_1);
        run.Frames(60);
        Assert.Equal([("40", true), ("60", true), ("80", true)], Offers());

        // The place is kept before the first click, because the next offer slides into it and the
        // second click lands on that one.
        var second = Cells()[1].button.Rect.ScreenBounds.Center;
        for (var click = 0; click < 2; click++)
        {
            Pointer.Click(second);
            run.Frames(3);
        }

        run.Frames(90);

        // 100 - 60 leaves 40, which still pays for the first offer but not for the 80 that moved
        // up or the 110 that joined.
        Assert.Equal([("40", true), ("80", false), ("110", false)], Offers());
        Assert.Equal([new CurrencyChangeEvent("passive_income_upgrade", -60, 100, Currency.Token, false)], events);
        run.Restart();
        Assert.Equal(40, run.Data.wallet.GetValue(Currency.Token));
        Assert.Equal(1.1f, run.Data.GetIncomePerSecond(HotelId.Hotel_1, useAdditional: true));

        List<IncomeUpgradeCell> Cells() => [.. list.cellsRoot.Children.Select(row => row.Get<IncomeUpgradeCell>())];
        IEnumerable<(string, bool)> Offers() => Cells().Select(cell => (cell.cost[0].Text.Text, cell.button.CanBeClicked));
    }
}
