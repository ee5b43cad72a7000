/*
 * These tests open a real store on a temporary folder, change or damage its files, and open it
 * again to see what was kept. Most go through Play, which is one whole run of the game: open, keep
 * a good copy of what was loaded, act, close. Tests that need a store to stay open, or to be
 * refused, call Open directly. What the player would be told is read through Notices, which also
 * empties the queue, so each check sees only what is new.
 */
using Microsoft.Data.Sqlite;

namespace Velvora.Tests.Engine.Storage;

/// <summary>The store on disk: commits, damage, and other processes.</summary>
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's files or
    /// log.
    /// </summary>
    private readonly TemporaryFolder folder = new();
    private readonly LogRecorder log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EntriesKeepTheirTypesAndDeletionsAcrossRestarts()
    {
        Play(store =>
        {
            store.SetInt("int", int.MaxValue);
            store.SetFloat("float", 0.1f);
            store.SetString("text", "007 ёж");
            store.SetInt("gone", 1);
            store.Commit();
            // This deletion comes after the commit and is written only when Play closes the store.
            // The NaN after it must not replace the 0.1 that is already stored.
            store.DeleteKey("gone");
            store.SetFloat("float", float.NaN);
        });

        Play(store =>
        {
            Assert.Equal((int.MaxValue, 0.1f, "007 ёж"), (store.GetInt("int"), (float)store.GetDouble("float"), store.GetString("text")));
            // Reading an entry as another type gives the caller's fallback, not a conversion.
            Assert.Equal((5, "none"), (store.GetInt("text", 5), store.GetString("int", "none")));
            Assert.False(store.HasKey("gone"));
            Assert.Empty(Notices(store));
        });
    }

    [Fact]
    public void CommitsGoOnBesideTheCheckpoints()
    {
        Play(store => Assert.All(Enumerable.Range(1, 1000), count =>
        {
            store.SetInt("count", count);
            Assert.True(store.Commit());
        }));

        Play(store => Assert.Equal(1000, store.GetInt("count")));
        // SQLite removes its write-ahead log when the last connection closes cleanly, so a file
        // left here would mean that the close did not finish.
        Assert.False(File.Exists(folder.Data.Save + "-wal"));
    }

    [Fact]
    public void AnotherProcessIsRefusedAndOneThatIsKilledLeavesAWholeCommit()
    {
        for (var run = 1; run <= 3; run++)
        {
            using var writer = EndlessWriter.Start(folder.Root);
            int committed;
            try
            {
                // Blocks until the writer has reported 3, 6 or 9 rounds and keeps the last number.
                // By then the writer holds the save, which the refusal below depends on.
                committed = Enumerable.Range(0, run * 3).Select(_ => int.Parse(writer.StandardOutput.ReadLine()!)).ToList()[^1];
                Assert.Contains("already running", Assert.Throws<StartupException>(() => Open(folder.Data)).Message);
            }
            finally
            {
                writer.Kill();
                writer.WaitForExit();
            }

            Play(store =>
            {
                var round = store.GetInt("round");
                // The writer goes on after its last line was read, so the save may hold a later
                // round but never an earlier one. A single distinct text over all keys shows that
                // no round was stored in part.
                Assert.InRange(committed, 1, round);
                var texts = Enumerable.Range(0, EndlessWriter.Keys).Select(key => store.GetString($"key{key}"));
                Assert.Equal([EndlessWriter.TextOf(round)], texts.Distinct());
                Assert.Empty(Notices(store));
            });
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50, true)]
    [InlineData(8192, true)]
    [InlineData(-10, true)]
    [InlineData(5000, false)]
    public void ATruncatedFileIsSetAsideAndTheGoodCopyRestored(int length, bool hasCopy)
    {
        Play(store => store.SetString("document", new string('a', 30_000)));
        // The second run is what puts the document into the good copy, because the copy is made at
        // the start of a run, before anything new is written.
        Play(store => store.SetInt("later", 1));
        var whole = File.ReadAllBytes(folder.Data.Save);
        // A negative length cuts from the end, so -10 drops the last ten bytes, while 0 leaves an
        // empty file.
        var damaged = whole[..(length < 0 ? whole.Length + length : length)];
        File.WriteAllBytes(folder.Data.Save, damaged);
        // Takes the first name for damaged files, so the save must be set aside under number 2 and
        // this one left alone.
        File.WriteAllText(folder.PathOf("save.damaged-1.db"), "an earlier one");
        if (!hasCopy)
        {
            File.WriteAllText(folder.Data.GoodCopy, "damaged too");
        }

        Play(store =>
        {
            Assert.Equal([hasCopy ? StoreNotice.SaveRestored : StoreNotice.SaveLost], Notices(store));
            Assert.Equal(hasCopy ? 30_000 : 0, store.GetString("document").Length);
            store.SetInt("after", 1);
        });

        Assert.Equal("an earlier one", File.ReadAllText(folder.PathOf("save.damaged-1.db")));
        Assert.Equal(damaged, File.ReadAllBytes(folder.PathOf("save.damaged-2.db")));
        Play(store => Assert.Equal((1, 0), (store.GetInt("after"), Notices(store).Count)));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndTriedAgain()
    {
        // Permissions do not stop an administrator, but a file in the folder's way stops everyone.
        var obstacle = folder.PathOf("obstacle");
        // The data folder would lie beneath a path that is a file, so it cannot be created until
        // that file is deleted.
        var blocked = new DataFolder(Path.Combine(obstacle, "data"));
        File.WriteAllText(obstacle, "");
        using (var store = Open(blocked))
        {
            store.SetInt("early", 7);
            Assert.False(store.Commit());
            Assert.Equal([StoreNotice.WriteFailed], Notices(store));
            Assert.False(store.Commit());
            Assert.Empty(Notices(store));

            File.Delete(obstacle);
            // Nothing is set again before this commit, so the entry must have been held through
            // both failures.
            Assert.True(store.Commit());
        }

        using var restarted = Open(blocked);
        Assert.Equal(7, restarted.GetInt("early"));
    }

    [Fact]
    public void AWriteThatFailsHalfWayStoresNothingAndLosesNothing()
    {
        using var store = Open(folder.Data);
        using var other = new SqliteConnection($"Data Source={folder.Data.Save};Pooling=False");
        other.Open();
        object? Run(string sql) => new SqliteCommand(sql, other).ExecuteScalar();
        // Makes SQLite refuse just the entry "room". The table must exist already, which is why
        // the store is opened first.
        Run("CREATE TRIGGER full BEFORE INSERT ON entries WHEN new.key = 'room' BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        store.SetInt("wallet", 0);
        store.SetInt("room", 1);
        Assert.False(store.Commit());
        const string Count = "SELECT count(*) FROM entries WHERE key IN ('wallet', 'room')";
        // Zero, not one: "wallet" has to be rolled back together with the refused "room".
        Assert.Equal(0L, Run(Count));

        Run("DROP TRIGGER full");
        Assert.True(store.Commit());
        Assert.Equal(2L, Run(Count));
    }

    [Fact]
    public void ABoundedFileKeepsItsNewestLinesWithinItsLimit()
    {
        using (var file = new BoundedFile(folder.Data.LogFile, 100))
        {
            Assert.All(Enumerable.Range(0, 200), line => Assert.True(file.AppendLine($"line {line}")));
        }

        Assert.Equal("line 199", File.ReadLines(folder.Data.LogFile).Last());
        // The sum takes in every file of the log's folder, hence the allowance of twice the limit
        // of 100. The lower bound shows that old lines are not dropped too early, out of some
        // 1,500 characters written.
        Assert.InRange(new FileInfo(folder.Data.LogFile).Directory!.GetFiles().Sum(file => file.Length), 90, 200);
    }

    private static List<StoreNotice> Notices(KeyValueStore store)
    {
        var notices = new List<StoreNotice>();
        while (store.TryTakeNotice(out var notice))
        {
            notices.Add(notice);
        }

        return notices;
    }

    private KeyValueStore Open(DataFolder data) => new(new SaveFile(data, log), log);

    /// <summary>A start, after which the game has read what was loaded and found it whole.</summary>
    private void Play(Action<KeyValueStore> run)
    {
        using var store = Open(folder.Data);
        // Copies what was loaded before the run changes anything, so the good copy is always one
        // run behind the save.
        store.KeepGoodCopy();
        run(store);
    }
}
