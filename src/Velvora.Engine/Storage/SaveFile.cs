using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Velvora.Engine.Storage;

/// <summary>The save on disk: holds the folder against other processes, keeps a good copy and recovers from damage.</summary>
public sealed class SaveFile(DataFolder folder, ILogger logger) : IStoreMedium
{
    // What opening a file that is held elsewhere gives on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    private FileStream? folderLock;
    private EntryDatabase? database;
    private bool isDamaged;

    public Dictionary<string, StoredValue> Load(Action<StoreNotice> report)
    {
        try
        {
            HoldFolder();
        }
        catch (IOException failure) when (InUseCodes.Contains(failure.HResult))
        {
            throw new StartupException($"Velvora is already running with the data folder {folder.Root}.", failure);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The game can be played all the same; the first commit tries again and reports.
            logger.LogWarning("The data folder cannot be written: {Reason}", failure.Message);
        }

        var entries = ReadOrRecover(report);
        try
        {
            Connect(entries);
            EntryDatabase.Create(folder.GoodCopy, entries);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            logger.LogWarning("No good copy of the save was made at this start: {Reason}", failure.Message);
        }

        return entries;
    }

    public void Write(Dictionary<string, StoredValue> entries, HashSet<string> changedKeys)
    {
        try
        {
            if (database is not null && File.Exists(folder.Save))
            {
                database.Update(entries, changedKeys);
            }
            else
            {
                // Nobody knows what became of the file meanwhile, so it gets the whole present moment.
                Connect(entries).ReplaceAll(entries);
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            isDamaged |= failure is SqliteException sqlite && EntryDatabase.MeansDamage(sqlite);
            Disconnect();
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose()
    {
        Disconnect();
        folderLock?.Dispose();
        folderLock = null;
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException or SqliteException;

    private Dictionary<string, StoredValue> ReadOrRecover(Action<StoreNotice> report)
    {
        try
        {
            if ((File.Exists(folder.Save) ? EntryDatabase.Read(folder.Save) : []) is { } entries)
            {
                return entries;
            }

            isDamaged = true;
            var copy = File.Exists(folder.GoodCopy) ? EntryDatabase.Read(folder.GoodCopy) : null;
            logger.LogWarning("The save is damaged; {Outcome}.", copy is null ? "there is no good copy" : "its good copy is restored");
            report(copy is null ? StoreNotice.SaveLost : StoreNotice.SaveRestored);
            return copy ?? [];
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // A new game would later be written over a save that may be sound.
            Dispose();
            throw new StartupException($"The save {folder.Save} cannot be read: {failure.Message}", failure);
        }
    }

    private void HoldFolder()
    {
        Directory.CreateDirectory(folder.Root);
        folderLock ??= new FileStream(folder.Lock, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    private EntryDatabase Connect(Dictionary<string, StoredValue> entries)
    {
        Disconnect();
        HoldFolder();
        if (isDamaged)
        {
            SetAside();
        }

        if (isDamaged || !File.Exists(folder.Save))
        {
            EntryDatabase.Create(folder.Save, entries);
            isDamaged = false;
        }

        return database = new EntryDatabase(folder.Save);
    }

    private void Disconnect()
    {
        database?.Dispose();
        database = null;
    }

    // Copied and not moved: a process that died just after a move would find no save and start a new game.
    private void SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder.Root, $"save.damaged-{number}.db"))
            .First(path => !File.Exists(path));
        foreach (var suffix in EntryDatabase.FileSuffixes.Where(suffix => File.Exists(folder.Save + suffix)))
        {
            File.Copy(folder.Save + suffix, aside + suffix, overwrite: true);
        }
    }
}
