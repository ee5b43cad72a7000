using Microsoft.Data.Sqlite;

namespace Velvora.Engine.Storage;

/// <summary>One SQLite file with the table of entries, open for writing.</summary>
internal sealed class EntryDatabase : IDisposable
{
    /// <summary>Appended to the file's name, these name the files that together are the database.</summary>
    public static readonly string[] FileSuffixes = ["", "-wal", "-shm", "-journal"];

    private const int SqliteError = 1;
    private const int SqliteReadOnly = 8;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int BusySeconds = 1;
    private const int CommitsBetweenCheckpoints = 100;

    // With a write-ahead log a commit is atomic without waiting for the disk, so it fits into a frame.
    // SQLite's own checkpoint does wait, and is left for a log that fills faster than ours can empty it.
    // Asking for the mode that the file already has writes nothing.
    private const string LogSettings = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 4000";

    private readonly SqliteConnection connection;
    private readonly Lock writing = new();
    private Task checkpoint = Task.CompletedTask;
    private int commits;

    // Kept from commit to commit, so that its statement is prepared once.
    private SqliteCommand? put;
    private SqliteParameter? putKey;
    private SqliteParameter? putValue;

    public EntryDatabase(string path)
    {
        connection = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            // The file stays in the mode that it was made in. Switching at every open and close left a rollback journal behind
            // whenever the process died in the switch, and a file with such a journal could not be read without writing.
            Run(connection, LogSettings);
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    private EntryDatabase(SqliteConnection connection) => this.connection = connection;

    /// <summary>The statements here are fixed, so a plain error means that the table is not there.</summary>
    public static bool MeansDamage(SqliteException failure) =>
        failure.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase;

    /// <summary>
    /// Reads every entry. Opening for writing lets SQLite finish or undo what a killed process left in its journal or log; the
    /// entries stay as they were. Where the folder cannot be written, the same happens to a copy elsewhere.
    /// </summary>
    /// <returns>Null when the file is damaged.</returns>
    /// <exception cref="SqliteException">The file is out of reach.</exception>
    /// <exception cref="IOException">The file is out of reach.</exception>
    /// <exception cref="UnauthorizedAccessException">The file is out of reach.</exception>
    public static Dictionary<string, StoredValue>? Read(string path)
    {
        // SQLite takes an empty file for a new database, and fills a page that was cut short with zeros.
        if (new FileInfo(path).Length == 0)
        {
            return null;
        }

        try
        {
            return ReadInPlace(path);
        }
        catch (SqliteException failure) when (!MeansDamage(failure))
        {
            return ReadCopy(path);
        }
    }

    /// <summary>Where a file is made before it is moved into place.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>Puts a database of these entries at the path in one step, so that no half-made file is ever found there.</summary>
    public static void Create(string path, Dictionary<string, StoredValue> entries)
    {
        var draft = DraftOf(path);
        Delete(draft, FileSuffixes);
        using (var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
        {
            Run(connection, LogSettings);
            Run(connection, "CREATE TABLE entries(key TEXT PRIMARY KEY, value)");
            new EntryDatabase(connection).ReplaceAll(entries);
        }

        Delete(path, FileSuffixes.Skip(1));
        File.Move(draft, path, overwrite: true);
    }

    public void ReplaceAll(Dictionary<string, StoredValue> entries)
    {
        using var transaction = connection.BeginTransaction();
        Run(connection, "DELETE FROM entries");
        Put(transaction, entries, entries.Keys);
        PutDigest(transaction, entries);
        transaction.Commit();
    }

    public void Update(Dictionary<string, StoredValue> entries, IEnumerable<string> keys)
    {
        lock (writing)
        {
            using var transaction = connection.BeginTransaction();
            Put(transaction, entries, keys);
            PutDigest(transaction, entries);
            transaction.Commit();
        }

        if (++commits % CommitsBetweenCheckpoints == 0 && checkpoint.IsCompleted)
        {
            checkpoint = Task.Factory.StartNew(Checkpoint, TaskCreationOptions.LongRunning);
        }
    }

    /// <summary>The last connection to close moves the log into the file and deletes it.</summary>
    public void Dispose()
    {
        checkpoint.Wait();
        put?.Dispose();
        connection.Dispose();
    }

    /// <summary>Moves the log into the file. That waits for the disk, so it has a thread and a connection of its own.</summary>
    private void Checkpoint()
    {
        try
        {
            // The first write to the emptied log waits for the disk once more, so one that changes nothing is made here.
            using var own = Connect(connection.DataSource, SqliteOpenMode.ReadWrite);
            Run(own, "PRAGMA wal_checkpoint(PASSIVE)");
            lock (writing)
            {
                Run(own, "PRAGMA user_version = 0");
            }
        }
        catch (SqliteException)
        {
            // Nothing is lost while the log grows, and a failing disk is reported by the next commit.
        }
    }

    private void Put(SqliteTransaction transaction, Dictionary<string, StoredValue> entries, IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (entries.TryGetValue(key, out var value))
            {
                Put(transaction, key, value.Text ?? (value.IsWhole ? (object)(long)value.Number : value.Number));
            }
            else
            {
                using var delete = connection.CreateCommand();
                delete.CommandText = "DELETE FROM entries WHERE key = $key";
                delete.Parameters.AddWithValue("$key", key);
                delete.ExecuteNonQuery();
            }
        }
    }

    private void PutDigest(SqliteTransaction transaction, Dictionary<string, StoredValue> entries) =>
        Put(transaction, EntryDigest.Key, EntryDigest.Of(entries));

    private void Put(SqliteTransaction transaction, string key, object value)
    {
        if (put is null)
        {
            put = connection.CreateCommand();
            put.CommandText = "INSERT OR REPLACE INTO entries VALUES ($key, $value)";
            putKey = put.Parameters.AddWithValue("$key", "");
            putValue = put.Parameters.AddWithValue("$value", "");
        }

        put.Transaction = transaction;
        putKey!.Value = key;
        putValue!.Value = value;
        put.ExecuteNonQuery();
    }

    private static Dictionary<string, StoredValue>? ReadInPlace(string path)
    {
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadWrite);

            // SQLite opens a file for reading only, without a word, where it cannot write it, and the file can ask for that too.
            Run(connection, "BEGIN IMMEDIATE; ROLLBACK");
            var isSound = Run(connection, "PRAGMA integrity_check") is "ok";

            // Measured after the check, since undoing a journal gives the file back its earlier length.
            var isWhole = isSound && new FileInfo(path).Length % (long)Run(connection, "PRAGMA page_size")! == 0;
            return isWhole ? ReadEntries(connection) : null;
        }
        catch (SqliteException failure) when (MeansDamage(failure))
        {
            return null;
        }
    }

    /// <summary>Reads the file with its journal or log from a folder that can be written, and leaves the original untouched.</summary>
    private static Dictionary<string, StoredValue>? ReadCopy(string path)
    {
        var copy = Directory.CreateTempSubdirectory("velvora-save-");
        try
        {
            var copied = Path.Combine(copy.FullName, Path.GetFileName(path));
            foreach (var suffix in FileSuffixes.Where(suffix => suffix != "-shm" && File.Exists(path + suffix)))
            {
                File.Copy(path + suffix, copied + suffix);

                // A copy keeps the file's permissions, and a file that only its owner may not write is not damaged.
                new FileInfo(copied + suffix).IsReadOnly = false;
            }

            return ReadInPlace(copied);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode == SqliteReadOnly)
        {
            // The copy's folder can be written, so it is the file that will not be.
            return null;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static Dictionary<string, StoredValue> ReadEntries(SqliteConnection connection)
    {
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM entries WHERE key IS NOT NULL AND value IS NOT NULL";
        using var rows = select.ExecuteReader();
        var entries = new Dictionary<string, StoredValue>();
        while (rows.Read())
        {
            entries[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => StoredValue.Of(whole),
                double fraction => StoredValue.Of(fraction),
                _ => StoredValue.Of(rows.GetString(1)),
            };
        }

        return entries;
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = BusySeconds };
        var connection = new SqliteConnection(options.ToString());
        connection.Open();
        return connection;
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Delete(string path, IEnumerable<string> suffixes)
    {
        foreach (var suffix in suffixes)
        {
            File.Delete(path + suffix);
        }
    }
}
