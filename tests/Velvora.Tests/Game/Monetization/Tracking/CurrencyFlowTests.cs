/*
 * Lets the automatic player run the game, with and without advertisements, and checks that the
 * reported currency flows explain the wallet. Reports collect in one list, and at a level_started
 * report the current balances must equal the starting ones plus reported income minus outcome.
 * Reported fixes the currency order that Balances and the comparison share. The closing checks on
 * offers and tutorial steps read the same list.
 */
namespace Velvora.Tests.Game.Monetization.Tracking;

/// <summary>The reports of the autoplayer's games, held against its wallet.</summary>
public sealed class CurrencyFlowTests
{
    private static readonly (Currency Currency, string Report)[] Reported =
        [(Currency.Dollar, "soft"), (Currency.Gem, "hard"), (Currency.Ticket, "ticket"), (Currency.Token, "token")];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheReportedFlowsAddUpToTheWallet(bool takesAds)
    {
        using var run = new Playthrough(Goal.Of("Hotel_2:3"), new PlayOptions { TakesAds = takesAds, FramesPerSecond = 30 });
        List<AnalyticsRecord> reports = [];
        MirvexSdk.Analytics.OnRecorded += reports.Add;
        run.PlayUntil(() => ServiceLocator<GameSession>.IsRegistered, 10);
        var start = Balances();
        var audits = 0;
        void Audit(AnalyticsRecord report)
        {
            // The dollars are reported between the end of one level and the start of the next.
            if (report.Name == "level_started")
            {
                audits++;
                // A start of 100 dollars with soft_income 50 and soft_outcome 30 must leave 120.
                Assert.Equal(Balances(), start.Zip(Reported, (balance, kind) => balance + Net(reports, kind.Report)));
            }
        }

        // Attached after reports.Add, so the list already holds the current report when Audit sums
        // it.
        MirvexSdk.Analytics.OnRecorded += Audit;
        run.Play(400);
        run.Restart();
        // Both handlers are attached again in the same order; if the earlier ones still fired,
        // amounts would be added twice.
        MirvexSdk.Analytics.OnRecorded += reports.Add;
        MirvexSdk.Analytics.OnRecorded += Audit;
        run.MustReach(double.PositiveInfinity);

        Assert.True(audits > 30, $"Only {audits} levels were reported.");
        Assert.Equal(takesAds, reports.Exists(report => report.Name == "rewarded_offer_click"));
        Assert.Contains(reports, report => report is { Name: "soft_outcome", Values: [.., "Hotel_2_1"] });

        // The funnel: each step once, also across the restart. The restaurant may be still to come.
        var steps = reports.Where(report => report.Name == "tutorial_step").Select(report => (string)report.Values[1]!).ToList();
        // The range drops the first name and the last two. Sorting both sides ignores the order of
        // steps, but a repeated or missing one still fails.
        Assert.Equal(Enum.GetNames<TutorialEventsListener.TutorialStates>()[1..^2].Order(), steps.Where(IsEarly).Order());
    }

    private static bool IsEarly(string step) => !step.StartsWith("restaurant", StringComparison.Ordinal);

    private static double[] Balances() =>
        Array.ConvertAll(Reported, kind => GameSession.Current.GameData.wallet.GetExactValue(kind.Currency));

    private static double Net(List<AnalyticsRecord> reports, string kind) =>
        Sum(reports, $"{kind}_income") - Sum(reports, $"{kind}_outcome");

    private static double Sum(List<AnalyticsRecord> reports, string name) =>
        reports.Where(report => report.Name == name).Sum(report => Convert.ToDouble(report.Values[0]));
}
