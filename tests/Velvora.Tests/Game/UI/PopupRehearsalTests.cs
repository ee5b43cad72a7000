namespace Velvora.Tests.Game.UI;

/// <summary>Painting the first popups ahead, out of sight, with nothing that the player or the hotel could notice.</summary>
public sealed class PopupRehearsalTests
{
    [Fact]
    public void TheFirstPopupsAreBuiltFilledAndDroppedTellingNobody()
    {
        using var game = RunningGame.PastTutorial();
        var rehearsal = UIController.Instance.Node.Get<PopupRehearsal>();
        var opens = game.Record<InappPopupOpenEvent>();
        List<AnalyticsRecord> records = [];
        void Record(AnalyticsRecord record) => records.Add(record);
        MirvexSdk.Analytics.OnRecorded += Record;
        Dictionary<string, int> mostFilled = [];
        var flightsTaken = 0;

        game.Until(() =>
        {
            foreach (var popup in rehearsal.aside.Node.FindAllBelow<PopupBase>())
            {
                var filled = popup.Node.FindAllBelow<InAppCardBase>().Count + popup.Node.FindAllBelow<ShopItem>().Count
                    + popup.Node.FindAllBelow<PopupOptionCell>().Count;
                mostFilled[popup.GetType().Name] = Math.Max(filled, mostFilled.GetValueOrDefault(popup.GetType().Name));
                // What the test gives is reported, as any income is.
                MirvexSdk.Analytics.OnRecorded -= Record;
                flightsTaken += popup.Node.FindAllBelow<MoneyCounter>().Count(counter => Counts(counter, game));
                MirvexSdk.Analytics.OnRecorded += Record;
            }

            return rehearsal.IsDone;
        });

        Assert.Equal(
            [nameof(CustomizeHotelPopup), nameof(CustomizeRoomPopup), nameof(InAppShopPopup), nameof(SeveralOptionsPopup)],
            mostFilled.Keys.Order());
        Assert.All(mostFilled.Values, filled => Assert.True(filled > 1));
        Assert.Equal(0, flightsTaken);
        Assert.Empty(rehearsal.aside.Node.Children);
        Assert.False(UiScreen.Current.HasAside);
        Assert.Empty(UIController.Instance.PopupManager.ActivePopups);
        Assert.Empty(opens);
        Assert.Empty(records);
    }

    /// <summary>Whether the counter out of sight hears of a change in its currency, as the counters on screen do.</summary>
    private static bool Counts(MoneyCounter counter, RunningGame game)
    {
        var before = counter.CurrentAmount;
        game.Give(counter.Currency, 1);
        return counter.CurrentAmount != before;
    }
}
