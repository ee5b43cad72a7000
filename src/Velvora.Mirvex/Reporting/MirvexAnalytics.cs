namespace Velvora.Mirvex.Reporting;

/// <summary>The publisher's analytics calls. Each becomes one line of JSON in the data folder; nothing leaves the machine.</summary>
public sealed class MirvexAnalytics(DataFolder? folder) : IDisposable
{
    private const long MaxFileBytes = 4 * 1024 * 1024;

    private readonly BoundedFile? file = folder is null ? null : new BoundedFile(folder.AnalyticsEvents, MaxFileBytes);
    private bool isFailing;

    /// <summary>Raised for every record, also where there is no data folder.</summary>
    public event Action<AnalyticsRecord>? OnRecorded;

    /// <param name="values">Integers and texts; by custom the last is the JSON context.</param>
    public void Event(string name, params object?[] values) => Record("event", name, values);

    public void TagEvent(string name, string tag, int first, int second, string? text, string? extra) =>
        Record("tag_event", name, tag, first, second, text, extra);

    public void LevelStarted(string tag, int level, int score, string? firstExtra, double number, string? secondExtra) =>
        Record("level", "level_started", tag, level, score, firstExtra, number, secondExtra);

    public void LevelCompleted(string tag, int level, int score, string? firstExtra, double number, string? secondExtra) =>
        Record("level", "level_completed", tag, level, score, firstExtra, number, secondExtra);

    public void SoftIncome(double amount, double total, string place, string? extra) =>
        Record("currency", "soft_income", amount, total, place, extra);

    public void SoftOutcome(double amount, double total, string place, string? extra) =>
        Record("currency", "soft_outcome", amount, total, place, extra);

    public void HardIncome(double amount, double total, string place, string? extra) =>
        Record("currency", "hard_income", amount, total, place, extra);

    public void HardOutcome(double amount, double total, string place, string? extra) =>
        Record("currency", "hard_outcome", amount, total, place, extra);

    public void RewardedOfferShown(string placement, string? extra) => Record("offer", "rewarded_offer_shown", placement, extra);

    public void TutorialStep(string tutorial, string step) => Record("tutorial", "tutorial_step", tutorial, step);

    public void Purchase(string productId) => Record("purchase", "purchase", productId);

    public void Dispose() => file?.Dispose();

    private void Record(string kind, string name, params object?[] values)
    {
        if (!PrivacyConsent.IsGiven)
        {
            return;
        }

        var record = new AnalyticsRecord(Time.UtcNow, kind, name, values);
        OnRecorded?.Invoke(record);
        var wasFailing = isFailing;
        isFailing = file?.AppendLine(Json.Write(record)) == false;
        if (isFailing && !wasFailing)
        {
            Log.Warning("Analytics events cannot be written and are dropped.");
        }
    }
}
