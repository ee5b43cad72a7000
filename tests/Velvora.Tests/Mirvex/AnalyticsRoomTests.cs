/*
 * Checks the two ways in which analytics yields room to the save: it gives up its files when
 * Prefs.Commit fails, and it asks for the free bytes before it keeps events. The first test runs a
 * host on FillingDisk, the second drives MirvexAnalytics with a byte count it can change. Both
 * read the names of the surviving events back from the file, one JSON object to a line.
 */
using System.Text.Json.Nodes;

namespace Velvora.Tests.Mirvex;

/// <summary>Analytics never takes the room on the disk that the save needs.</summary>
public sealed class AnalyticsRoomTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly LogRecorder log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhileTheSaveCannotBeWrittenAnalyticsWritesNothingAndGivesUpItsFiles()
    {
        var disk = new FillingDisk();
        using var game = new GameHost(new GameOptions { Logger = log, DataFolder = folder.Data, Medium = disk, FirstScene = null });
        var older = Path.ChangeExtension(folder.Data.AnalyticsEvents, ".old.jsonl");
        MirvexSdk.Analytics.Event("before");
        File.WriteAllText(older, "{}\n");

        disk.IsFull = true;
        // A changed value gives Commit something to write, so the full disk is really asked and
        // refuses.
        Prefs.SetInt("Dollar", 5);
        Assert.False(Prefs.Commit());
        Assert.False(File.Exists(folder.Data.AnalyticsEvents) || File.Exists(older));
        MirvexSdk.Analytics.Event("while full");
        Assert.False(Prefs.Commit());
        Assert.False(File.Exists(folder.Data.AnalyticsEvents));

        // Only a commit that succeeds lets analytics write again. "before" went with its file and
        // "while full" was never kept, so "after" stands alone, and two failed commits leave one
        // warning.
        disk.IsFull = false;
        Assert.True(Prefs.Commit());
        MirvexSdk.Analytics.Event("after");
        Assert.Equal(["after"], Names());
        Assert.Single(log.Warnings, line => line.Contains("analytics"));
    }

    [Fact]
    public void ADiskWithLessRoomThanTheSaveMayNeedGetsNoAnalytics()
    {
        using var runtime = new BareRuntime();
        // The lambda captures this variable, so each new value counts from the next check on.
        var free = MirvexAnalytics.ReservedBytes * 2;
        using (var analytics = new MirvexAnalytics(folder.Data, freeBytes: () => free))
        {
            analytics.Event("roomy");
            // One byte short of the reserve is too little, and the file that already holds "roomy"
            // has to go as well.
            free = MirvexAnalytics.ReservedBytes - 1;
            analytics.Event("cramped");
            Assert.False(File.Exists(folder.Data.AnalyticsEvents));

            // Exactly the reserve is enough.
            free = MirvexAnalytics.ReservedBytes;
            analytics.Event("roomy again");
        }

        Assert.Equal(["roomy again"], Names());
        Assert.Single(runtime.Log.Warnings);
    }

    private List<string?> Names() =>
        [.. File.ReadAllLines(folder.Data.AnalyticsEvents).Select(line => (string?)JsonNode.Parse(line)!["name"])];

    /// <summary>Holds the save in memory, and refuses every commit while it is full.</summary>
    private sealed class FillingDisk : IStoreMedium
    {
        private readonly MemoryMedium memory = new();

        public bool IsFull { get; set; }

        public Dictionary<string, StoredValue> Load(Action<StoreNotice> report) => memory.Load(report);

        public void Write(Dictionary<string, StoredValue> entries, HashSet<string> changedKeys)
        {
            // Refuses before it touches the memory, so the entries stored earlier stay as they
            // were.
            if (IsFull)
            {
                throw new IOException("There is no space left on the device.");
            }

            memory.Write(entries, changedKeys);
        }

        public void Dispose() => memory.Dispose();
    }
}
