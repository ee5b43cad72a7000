namespace Velvora.Mirvex.Reporting;

/// <summary>The publisher's analytics calls. Each becomes one line of JSON in the data folder; nothing leaves the machine.</summary>
/// <remarks>
/// The save comes first. While the save cannot be written, or the disk has less room than the save may need, no line is written and
/// both files are removed, which gives their room to the save. Lines are written again once both are well.
/// </remarks>
public sealed class MirvexAnalytics : IDisposable
{
    /// <summary>Four times what the save's journal grows to before it is folded into the file.</summary>
    public const long ReservedBytes = 64 * 1024 * 1024;

    private const long MaxFileBytes = 4 * 1024 * 1024;

    private readonly BoundedFile? file;
    private readonly KeyValueStore? save;
    private readonly Func<long> freeBytes;
    private bool isFailing;
    private bool isHeldBack;

    /// <param name="folder">Holds the file; null to write none.</param>
    /// <param name="save">The store whose commits come first; null for none.</param>
    /// <param name="freeBytes">Tells the room left on the folder's disk; by default the disk is asked.</param>
    public MirvexAnalytics(DataFolder? folder, KeyValueStore? save = null, Func<long>? freeBytes = null)
    {
        file = folder is null ? null : new BoundedFile(folder.AnalyticsEvents, MaxFileBytes);
        this.save = save;
        this.freeBytes = freeBytes ?? (() => FreeBytesOf(folder));
        save?.OnWriteFailed += HoldBack;
    }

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

    public void Dispose()
    {
        save?.OnWriteFailed -= HoldBack;
        file?.Dispose();
    }

    private static long FreeBytesOf(DataFolder? folder)
    {
        try
        {
            // Windows names a drive by its root; elsewhere the folder itself finds the mounted disk that holds it.
            return folder is null
                ? long.MaxValue
                : new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(folder.Root)! : folder.Root).AvailableFreeSpace;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A disk that cannot be asked is not taken to be full: the failing save would still hold analytics back.
            return long.MaxValue;
        }
    }

    private void Record(string kind, string name, params object?[] values)
    {
        if (!PrivacyConsent.IsGiven)
        {
            return;
        }

        var record = new AnalyticsRecord(Time.UtcNow, kind, name, values);
        OnRecorded?.Invoke(record);
        if (file is null)
        {
            return;
        }

        if (save?.IsFailing == true || freeBytes() < ReservedBytes)
        {
            HoldBack();
            return;
        }

        isHeldBack = false;
        var wasFailing = isFailing;
        isFailing = !file.AppendLine(Json.Write(record));
        if (isFailing && !wasFailing)
        {
            Log.Warning("Analytics events cannot be written and are dropped.");
        }
    }

    private void HoldBack()
    {
        if (file is null || isHeldBack)
        {
            return;
        }

        isHeldBack = true;
        var isRemoved = file.Delete();
        Log.Warning(isRemoved
            ? "The save needs the room on the disk, so analytics events are dropped and their files removed."
            : "The save needs the room on the disk, so analytics events are dropped; their files could not be removed.");
    }
}
