using System.Collections.Concurrent;
using System.Text;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Velvora.Tests.Game.Core.Saves;

/// <summary>
/// The whole game started over a real save file in which one byte is changed: in the document, in other entries, in the pages'
/// own bytes. Each start has to play on with everything owned, or restore the good copy and tell the player.
/// </summary>
public sealed class ChangedByteTests : IClassFixture<ChangedByteTests.BuiltSave>
{
    private const int DocumentPlaces = 16;
    private readonly BuiltSave save;
    private readonly ITestOutputHelper output;

    public ChangedByteTests(BuiltSave save, ITestOutputHelper output) => (this.save, this.output) = (save, output);

    public static IEnumerable<(string Place, int Offset)> Places(byte[] file, string document, IEnumerable<string> keys)
    {
        // Inside the document's text, wherever a run of it lies whole in one page.
        for (var place = 0; place < DocumentPlaces; place++)
        {
            var start = document.Length * place / DocumentPlaces;
            var found = file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(document.Substring(start, Math.Min(24, document.Length - start))));
            if (found >= 0)
            {
                yield return ($"savedGame at {start}", found + 11);
            }
        }

        // The name of an entry, and the value right after it.
        foreach (var key in keys)
        {
            var found = file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(key));
            yield return ($"{key} name", found + 2);
            yield return ($"{key} value", found + key.Length + 1);
        }

        // The file's header, each page's header and the middle of each page.
        var pageSize = (file[16] << 8) | file[17];
        foreach (var offset in (int[])[18, 19, 21, 28, 31, 44, 56])
        {
            yield return ("file header", offset);
        }

        for (var page = 0; page < file.Length / pageSize; page++)
        {
            var header = page == 0 ? 100 : 0;
            yield return ($"page {page} header", (page * pageSize) + header + 1);
            yield return ($"page {page} header", (page * pageSize) + header + 4);
            yield return ($"page {page} middle", (page * pageSize) + (pageSize / 2));
        }
    }

    [Fact]
    public void AnyChangedByteIsPlayedOnWithEverythingOwnedOrTheGoodCopyIsRestoredAndThePlayerTold()
    {
        var keys = new[] { "MoneyOn_", "LastState_", "Currency", "TutorialCompletedStates" }
            .SelectMany(start => save.Entries.Keys.Where(key => key.StartsWith(start, StringComparison.Ordinal)).Take(1));
        var places = Places(save.Bytes, save.Entries["savedGame"], keys).ToList();
        ConcurrentBag<string> outcomes = [];
        Parallel.ForEach(places, new ParallelOptions { MaxDegreeOfParallelism = 4 }, place =>
        {
            var changed = save.Bytes.ToArray();
            changed[place.Offset] ^= 0x21;
            outcomes.Add($"{place.Place} (byte {place.Offset}): {save.Try(changed)}");
        });

        foreach (var kind in outcomes.GroupBy(outcome => outcome[(outcome.IndexOf("): ", StringComparison.Ordinal) + 3)..]))
        {
            output.WriteLine($"{kind.Count()} × {kind.Key}");
        }

        var faults = outcomes.Where(outcome => !outcome.EndsWith(BuiltSave.PlayedOn, StringComparison.Ordinal)
            && !outcome.EndsWith(BuiltSave.Restored, StringComparison.Ordinal)).Order().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Contains(outcomes, outcome => outcome.StartsWith("savedGame", StringComparison.Ordinal) && outcome.EndsWith(BuiltSave.Restored));
        Assert.Contains(outcomes, outcome => outcome.EndsWith(BuiltSave.PlayedOn, StringComparison.Ordinal));
        Assert.InRange(places.Count(place => place.Place.StartsWith("savedGame", StringComparison.Ordinal)), DocumentPlaces / 2, DocumentPlaces);
    }

    /// <summary>A save with a hotel built whole and another begun, closed by the game, and its good copy made by the game.</summary>
    public sealed class BuiltSave : IDisposable
    {
        public const string PlayedOn = "played on with everything owned";
        public const string Restored = "restored and told";

        private readonly TemporaryFolder folder = new();

        public BuiltSave()
        {
            using (var game = RunningGame.PastTutorial(options => options with { DataFolder = folder.Data }))
            {
                game.Build(HotelId.Hotel_1);
                game.Unlock(HotelId.Hotel_2);
                game.LoadHotel(HotelId.Hotel_2);
                game.Seconds(10);
                game.Restart();
                Assert.True(File.Exists(folder.Data.GoodCopy), "the game made no good copy at a sound start");
            }

            // The good copy as the game would make it from this very file, so that a restore must give back all of it.
            File.Copy(folder.Data.Save, folder.Data.GoodCopy, overwrite: true);
            Bytes = File.ReadAllBytes(folder.Data.Save);
            Entries = EntriesIn(folder.Data.Save);
            var sound = Start(Bytes, out _, out _);
            Progress = sound ?? throw new InvalidOperationException("The unchanged save does not start.");
        }

        public byte[] Bytes { get; }

        public Dictionary<string, string> Entries { get; }

        private Dictionary<string, double> Progress { get; }

        public void Dispose() => folder.Dispose();

        /// <summary>Starts a game over the changed file beside the unchanged good copy, and says what came of it.</summary>
        public string Try(byte[] changed)
        {
            if (Start(changed, out var message, out var goodCopy) is not { } progress)
            {
                return $"did not start: {message}";
            }

            if (!goodCopy.SequenceEqual(Entries))
            {
                return "the good copy was replaced by a changed save";
            }

            var lost = Progress.Keys.Where(place => progress[place] < Progress[place]).ToList();
            return (message, lost) switch
            {
                (null, []) => PlayedOn,
                ("save_restored", []) => Restored,
                (null, _) => $"lost {string.Join(", ", lost)} untold",
                _ => $"told {message}, lost {string.Join(", ", lost)}",
            };
        }

        private static Dictionary<string, string> EntriesIn(string path)
        {
            using var connection = new SqliteConnection($"Data Source={path};Mode=ReadWrite;Pooling=False");
            connection.Open();
            using var rows = new SqliteCommand("SELECT key, value FROM entries WHERE key <> 'SaveDigest'", connection).ExecuteReader();
            var entries = new Dictionary<string, string>();
            while (rows.Read())
            {
                entries[rows.GetString(0)] = rows.GetString(1);
            }

            return entries;
        }

        /// <returns>What the player owns once the hotel is up, or null when the game did not get there.</returns>
        private Dictionary<string, double>? Start(byte[] file, out string? message, out Dictionary<string, string> goodCopy)
        {
            using var trial = new TemporaryFolder();
            File.WriteAllBytes(trial.Data.Save, file);
            File.Copy(folder.Data.GoodCopy, trial.Data.GoodCopy);
            message = null;
            Dictionary<string, double>? progress = null;
            try
            {
                using var game = new RunningGame(options => options with { DataFolder = trial.Data });
                progress = PlayedSave.Progress(game.Data);
                game.Seconds(1);
                if (UIController.Instance.PopupManager.ActivePopups.OfType<MessagePopup>().FirstOrDefault() is { } shown)
                {
                    message = new[] { "save_restored", "save_lost", "save_unreadable", "save_not_written" }
                        .FirstOrDefault(key => LocalizedText.GetLocalizedText(key) == shown.text.Text.Text) ?? shown.text.Text.Text;
                }
            }
            catch (Exception failure)
            {
                message = failure.Message.Split('\n')[0];
                progress = null;
            }

            goodCopy = EntriesIn(trial.Data.GoodCopy);
            return progress;
        }
    }
}
