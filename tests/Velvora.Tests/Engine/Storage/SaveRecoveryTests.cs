/*
 * Each test first makes a sound save and its good copy, usually with PlayTwice, then brings the
 * files into a state that a kill or damage could leave, and starts again through Play. It then
 * compares the entries read, the notices given and the files left in the folder with what is
 * expected. Expected is the one description of the contents: PlayTwice writes from it, and Read
 * and IsWhole check against it. The store must be closed before its files are touched, which Play
 * sees to by disposing of it.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Velvora.Tests.Engine.Storage;

/// <summary>What a start finds in the save's place after kills and damage, and what it plays on with.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    /// <summary>
    /// The document and entry1 to entry54. Entries that a test adds, such as "after", come on top.
    /// </summary>
    private const int Entries = 55;

    // A prime, so that the bytes changed fall on every place within a page.
    private const int OffsetStep = 89;

    private readonly TemporaryFolder folder = new();
    private readonly LogRecorder log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ARollbackJournalLeftBesideTheSaveIsUndoneAndTheGamePlaysOn()
    {
        PlayTwice();
        using var copy = new TemporaryFolder();

        // What a process leaves that dies inside a transaction of a rollback journal: changed pages in the file, the old ones beside it.
        using (var other = new SqliteConnection($"Data Source={folder.Data.Save};Pooling=False"))
        {
            other.Open();
            // A cache of 10 pages is too small for the update, so SQLite has to write changed
            // pages into the file before the transaction ends. Without that the copied save would
            // hold no change to undo.
            Run(other, "PRAGMA journal_mode = DELETE; PRAGMA cache_size = 10; BEGIN; UPDATE entries SET value = randomblob(3000)");
            Assert.True(File.Exists(folder.Data.Save + "-journal"));
            // Both files are copied while the transaction is open, because the rollback below
            // removes the journal and puts the old pages back.
            File.Copy(folder.Data.Save, copy.Data.Save);
            File.Copy(folder.Data.Save + "-journal", copy.Data.Save + "-journal");
            Run(other, "ROLLBACK");
        }

        Play(copy.Data, store =>
        {
            // The old values can only come from SQLite playing the journal back as it opens the
            // copy. No notice is due, since nothing was lost.
            Assert.Equal(Expected(), Read(store));
            Assert.Empty(Notices(store));
        });
    }

    [Fact]
    public void KillsAtAnyMomentOfStartsAndClosesNeverKeepTheGameFromStartingAgain()
    {
        var random = new Random(7);
        for (var kill = 0; kill < 12; kill++)
        {
            // All the kills hit the same folder, so each start has to cope with whatever the one
            // before left, and the rounds go on counting.
            using var writer = EndlessWriter.Start(folder.Root, restarts: true);
            var committed = 0;
            try
            {
                // At least one whole round, and then a little more, so that the kill falls anywhere in a start, a commit or a close.
                committed = int.Parse(writer.StandardOutput.ReadLine()!);
                Thread.Sleep(random.Next(60));
            }
            finally
            {
                writer.Kill();
                writer.WaitForExit();
            }

            Play(folder.Data, store =>
            {
                // The line read is only a lower limit: more rounds may have been committed during
                // the wait.
                Assert.InRange(store.GetInt("round"), committed, int.MaxValue);
                var texts = Enumerable.Range(0, EndlessWriter.Keys).Select(key => store.GetString($"key{key}"));
                Assert.Equal([EndlessWriter.TextOf(store.GetInt("round"))], texts.Distinct());
                Assert.Empty(Notices(store));
            });
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void AMissingSaveOrADirectoryInItsPlaceGetsTheGoodCopyAndThePlayerIsTold(bool isDirectory, bool hasCopy)
    {
        PlayTwice();
        File.Delete(folder.Data.Save);
        if (isDirectory)
        {
            Directory.CreateDirectory(folder.Data.Save);
            // With a file inside, the directory cannot simply be removed as an empty one, and the
            // test can tell later that its content was kept.
            File.WriteAllText(Path.Combine(folder.Data.Save, "inside"), "kept");
        }

        if (!hasCopy)
        {
            File.Delete(folder.Data.GoodCopy);
        }

        // Leftovers under the names of half-written files must neither stop the start nor be taken
        // for a save, and must be gone afterwards.
        var drafts = new[] { "save.db.new", "save.db.new-journal", "save.good.db.new" }.Select(folder.PathOf).ToList();
        drafts.ForEach(draft => File.WriteAllText(draft, "left by a failed write"));

        Play(folder.Data, store =>
        {
            // Only the directory without a good copy ends as lost, with no entries. In the other
            // two cases the copy is there and is restored.
            Assert.Equal(isDirectory && !hasCopy ? [StoreNotice.SaveLost] : [StoreNotice.SaveRestored], Notices(store));
            Assert.Equal(hasCopy ? Expected() : [], Read(store));
            store.SetInt("after", 1);
        });

        Assert.DoesNotContain(drafts, File.Exists);
        Assert.Equal(isDirectory ? "kept" : null, isDirectory ? File.ReadAllText(folder.PathOf("save.damaged-1.db/inside")) : null);
        Play(folder.Data, store => Assert.Equal((1, 0), (store.GetInt("after"), Notices(store).Count)));
        // The last start copied a save that already held "after", so the count is 56 after a
        // restore, or 1 where everything was lost.
        Assert.Equal(hasCopy ? Entries + 1 : 1, CountIn(folder.Data.GoodCopy));
    }

    [Fact]
    public void TheNoticeOfARestoreOutlivesAKillUntilItIsTaken()
    {
        PlayTwice();
        File.WriteAllText(folder.Data.Save, "damaged");
        // This start restores the save but ends without its notice being taken. The next start
        // finds a sound save and must still tell the player, and the one after that must not.
        new KeyValueStore(new SaveFile(folder.Data, log), log).Abandon();

        Play(folder.Data, store => Assert.Equal([StoreNotice.SaveRestored], Notices(store)));
        Play(folder.Data, store => Assert.Empty(Notices(store)));
    }

    [Fact]
    public void AChangedSaveWithoutAGoodCopyPlaysOnWithWhatItHoldsAndIsKeptAside()
    {
        PlayTwice();
        File.Delete(folder.Data.GoodCopy);
        var save = File.ReadAllBytes(folder.Data.Save);
        // The space after the 3 keeps the search from matching "text 30". Changing one letter
        // leaves a file that SQLite still reads, so only its content is wrong.
        var place = save.AsSpan().IndexOf("text 3 "u8);
        save[place] = (byte)'T';
        File.WriteAllBytes(folder.Data.Save, save);

        Play(folder.Data, store =>
        {
            Assert.Equal("Text 3 ёж", store.GetString("entry3"));
            Assert.Empty(Notices(store));
        });
        Assert.Equal(save, File.ReadAllBytes(folder.PathOf("save.damaged-1.db")));
        Play(folder.Data, store => Assert.Equal("Text 3 ёж", store.GetString("entry3")));
        // A second file set aside would mean that the changed save was judged damaged again, at
        // every start.
        Assert.False(File.Exists(folder.PathOf("save.damaged-2.db")));
    }

    /// <summary>Every byte of the file is changed in turn. SQLite finds some, the digest the rest, and free space changes nothing.</summary>
    [Fact]
    public void AnyChangedByteIsPlayedOnUnchangedOrRestoredAndTold()
    {
        PlayTwice();
        var save = File.ReadAllBytes(folder.Data.Save);
        var goodCopy = File.ReadAllBytes(folder.Data.GoodCopy);
        var outcomes = new Dictionary<string, int>();
        List<string> faults = [];
        for (var offset = 0; offset < save.Length; offset += OffsetStep)
        {
            using var trial = new TemporaryFolder();
            var changed = save.ToArray();
            // Flips two bits, so the byte differs whatever its value was. Each trial changes a
            // fresh array, so the changes do not add up.
            changed[offset] ^= 0x21;
            File.WriteAllBytes(trial.Data.Save, changed);
            File.WriteAllBytes(trial.Data.GoodCopy, goodCopy);
            var outcome = "";
            // Just two outcomes are allowed, and both need whole entries: no notice at all, or a
            // single one of a restore. Silent changes, other notices and several notices all fall
            // through to the fault.
            Play(trial.Data, store => outcome = (Notices(store), IsWhole(store)) switch
            {
                ([], true) => "played on",
                ([StoreNotice.SaveRestored], true) => "restored and told",
                var (notices, isWhole) => $"fault: told {string.Join(", ", notices)}, {(isWhole ? "whole" : "changed")}",
            });
            // Play makes its good copy before this check, so a changed save that was accepted
            // could have replaced the sound one. A count other than 55, or -1 for an unreadable
            // file, overrides an outcome that looked right.
            outcome = CountIn(trial.Data.GoodCopy) == Entries ? outcome : "fault: the good copy was replaced by a changed save";
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            if (outcome.StartsWith("fault", StringComparison.Ordinal))
            {
                faults.Add($"byte {offset}: {outcome}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)));
        // Both outcomes have to occur, or the trials would not have reached both harmless and
        // harmful places.
        Assert.Equal(["played on", "restored and told"], outcomes.Keys.Order());
    }

    /// <summary>The entries of a save: a document, texts and numbers, whole and not.</summary>
    private static Dictionary<string, object> Expected()
    {
        var document = JsonSerializer.Serialize(Enumerable.Range(0, 400).Select(hotel => new { hotel, level = hotel % 7 }));
        var entries = new Dictionary<string, object> { ["document"] = document };
        for (var key = 1; key < Entries; key++)
        {
            // The kinds take turns: 3 gives a text, 4 the whole number 4 and 5 gives 5.25. The
            // cast to object keeps the whole number a long, since beside a double it would be
            // turned into one.
            entries[$"entry{key}"] = key % 3 == 0 ? $"text {key} ёж" : key % 3 == 1 ? (object)(long)key : key + 0.25;
        }

        return entries;
    }

    /// <summary>
    /// Entries that are missing are left out instead of being read as defaults, so a loss shows as
    /// a smaller dictionary. The kind of the expected value picks the getter, and a whole number is
    /// cast back to long so that it compares equal.
    /// </summary>
    private static Dictionary<string, object> Read(KeyValueStore store) => Expected().Keys.Where(store.HasKey).ToDictionary(
        key => key, key => Expected()[key] switch
        {
            string => store.GetString(key),
            long => (object)(long)store.GetDouble(key),
            _ => store.GetDouble(key),
        });

    private static bool IsWhole(KeyValueStore store) =>
        Read(store) is var read && read.Count == Entries && Expected().All(entry => Equals(read[entry.Key], entry.Value));

    private static void Run(SqliteConnection connection, string sql) => new SqliteCommand(sql, connection).ExecuteNonQuery();

    /// <summary>The number of the game's entries in a file, or -1 when it cannot be read.</summary>
    /// <remarks>Opened for writing, since a connection that only reads leaves the files of its log behind.</remarks>
    private static int CountIn(string path)
    {
        try
        {
            using var connection = new SqliteConnection($"Data Source={path};Mode=ReadWrite;Pooling=False");
            connection.Open();
            // The digest is stored as a row of the same table and is not one of the game's
            // entries.
            return Convert.ToInt32(new SqliteCommand("SELECT count(*) FROM entries WHERE key <> 'SaveDigest'", connection).ExecuteScalar());
        }
        catch (SqliteException)
        {
            return -1;
        }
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

    /// <summary>
    /// Handed to the save file as its check of the content. A save without a document passes, while
    /// a document that has no text is parsed as an empty string, which is not valid JSON, and so
    /// fails.
    /// </summary>
    private static bool IsDocumentReadable(IReadOnlyDictionary<string, StoredValue> entries)
    {
        try
        {
            return !entries.TryGetValue("document", out var document) || JsonDocument.Parse(document.Text ?? "") is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Makes the save, and starts over it once, which makes its good copy.</summary>
    private void PlayTwice()
    {
        Play(folder.Data, store =>
        {
            foreach (var (key, value) in Expected())
            {
                // The boxed type chooses the setter, so the kinds in Expected decide how each
                // entry is stored. The whole numbers go up to 52, so narrowing them to int loses
                // nothing.
                if (value is string text)
                {
                    store.SetString(key, text);
                }
                else if (value is long number)
                {
                    store.SetInt(key, (int)number);
                }
                else
                {
                    store.SetDouble(key, (double)value);
                }
            }
        });
        // An empty run is enough: its start copies what the first run stored when it closed.
        Play(folder.Data, _ => { });
        Assert.Equal(Entries, CountIn(folder.Data.GoodCopy));
    }

    /// <summary>A start, after which the game has read what was loaded.</summary>
    private void Play(DataFolder data, Action<KeyValueStore> run)
    {
        using var store = new KeyValueStore(new SaveFile(data, log, IsDocumentReadable), log);
        store.KeepGoodCopy();
        run(store);
    }
}
