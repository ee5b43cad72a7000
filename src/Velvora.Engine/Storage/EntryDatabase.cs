using Microsoft.Data.Sqlite;

namespace Velvora.Engine.Storage;

/// <summary>One SQLite file with the table of entries, open for writing.</summary>
internal sealed class EntryDatabase : IDisposable
{
    /// <summary>Appended to the file's name, these name the files that together are the database.</summary>
    public static readonly string[] FileSuffixes = ["", "-wal", "-shm", "-journal"];

    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int BusySeconds = 1;
    private const int CommitsBetweenCheckpoints = 100;

    private readonly SqliteConnection connection;
    private readonly Lock writing = new();
    private Task checkpoint = Task.CompletedTask;
    private int commits;

    public EntryDatabase(string path)
    {
        connection = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            // With a write-ahead log a commit is atomic without waiting for the disk, so it fits into a frame.
            // SQLite's own checkpoint does wait, and is left for a log that fills faster than ours can empty it.
            Run(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 4000");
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

    /// <summary>Reads every entry and leaves the file as it is.</summary>
    /// <returns>Null when the file is damaged.</returns>
    /// <exception cref="SqliteException">The file is out of reach.</exception>
    public static Dictionary<string, StoredValue>? Read(string path)
    {
        // SQLite takes an empty file for a new database, and fills a page that was cut short with zeros.
        var length = new FileInfo(path).Length;
        if (length == 0)
        {
            return null;
        }

        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            var isWhole = Run(connection, "PRAGMA integrity_check") is "ok" && length % (long)Run(connection, "PRAGMA page_size")! == 0;
            return isWhole ? ReadEntries(connection) : null;
        }
        catch (SqliteException failure) when (MeansDamage(failure))
        {
            return null;
        }
    }

    /// <summary>Puts a database of these entries at the path in one step, so that no half-made file is ever found there.</summary>
    public static void Create(string path, Dictionary<string, StoredValue> entries)
    {
        var draft = path + ".new";
        Delete(draft, FileSuffixes);
        using (var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
        {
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
        Put(entries, entries.Keys);
        transaction.Commit();
    }

    public void Update(Dictionary<string, StoredValue> entries, IEnumerable<string> keys)
    {
        lock (writing)
        {
            using var transaction = connection.BeginTransaction();
            Put(entries, keys);
            transaction.Commit();
        }

        if (++commits % CommitsBetweenCheckpoints == 0 && checkpoint.IsCompleted)
        {
            checkpoint = Task.Factory.StartNew(Checkpoint, TaskCreationOptions.LongRunning);
        }
    }

    public void Dispose()
    {
        checkpoint.Wait();
        try
        {
            // Leaves one self-contained file, which can be read even from a folder that cannot be written.
            Run(connection, "PRAGMA journal_mode = DELETE");
        }
        catch (SqliteException)
        {
            // The log stays beside the file and is read with it at the next start.
        }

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

    private void Put(Dictionary<string, StoredValue> entries, IEnumerable<string> keys)
    {
        using var put = connection.CreateCommand();
        put.CommandText = "INSERT OR REPLACE INTO entries VALUES ($key, $value)";
        var keyParameter = put.Parameters.AddWithValue("$key", "");
        var valueParameter = put.Parameters.AddWithValue("$value", "");
        foreach (var key in keys)
        {
            if (entries.TryGetValue(key, out var value))
            {
                keyParameter.Value = key;
                valueParameter.Value = value.Text ?? (value.IsWhole ? (object)(long)value.Number : value.Number);
                put.ExecuteNonQuery();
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
