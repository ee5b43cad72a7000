using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Velvora.Engine.Storage;

/// <summary>The save on disk: holds the folder against other processes, keeps a good copy and recovers from damage.</summary>
/// <param name="isReadable">Whether the game can read the entries whole; a save that it cannot read counts as damaged.</param>
public sealed class SaveFile(DataFolder folder, ILogger logger, Func<IReadOnlyDictionary<string, StoredValue>, bool>? isReadable = null)
    : IStoreMedium
{
    // What opening a file that is held elsewhere gives on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    private FileStream? folderLock;
    private EntryDatabase? database;
    private bool isDamaged;

    // The entries as they were read from the file, until the game has read them too and a good copy can be made of them.
    private Dictionary<string, StoredValue>? unvouched;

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

        ClearDrafts();
        var recovered = Hold(() => new SaveRecovery(folder, logger, isReadable).Recover(report));
        isDamaged = recovered.MustSetAside;
        unvouched = recovered.IsSound && recovered.Entries.Count > 0 ? new(recovered.Entries) : null;
        try
        {
            Hold(() => Connect(recovered.Entries));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            logger.LogWarning("The save cannot be written at present: {Reason}", failure.Message);
        }

        return recovered.Entries;
    }

    /// <summary>Makes the good copy from the file as it was read at this start, once the game has found nothing wrong in it.</summary>
    public void KeepGoodCopy()
    {
        if (unvouched is not { } sound)
        {
            return;
        }

        unvouched = null;
        try
        {
            EntryDatabase.Create(folder.GoodCopy, sound);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            logger.LogWarning("No good copy of the save was made at this start: {Reason}", failure.Message);
        }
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

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException or SqliteException;

    /// <summary>Lets go of the folder when the game cannot start, so that the message is all that is left.</summary>
    private T Hold<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }
    }

    private void HoldFolder()
    {
        Directory.CreateDirectory(folder.Root);
        folderLock ??= new FileStream(folder.Lock, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Drafts are left by writes that failed or were cut off; none of them holds anything that the files do not.</summary>
    private void ClearDrafts()
    {
        foreach (var draft in new[] { folder.Save, folder.GoodCopy }.Select(EntryDatabase.DraftOf))
        {
            foreach (var suffix in EntryDatabase.FileSuffixes.Where(suffix => File.Exists(draft + suffix)))
            {
                try
                {
                    File.Delete(draft + suffix);
                }
                catch (Exception failure) when (IsFileFailure(failure))
                {
                    logger.LogWarning("A draft of the save could not be cleared: {Reason}", failure.Message);
                }
            }
        }
    }

    private EntryDatabase Connect(Dictionary<string, StoredValue> entries)
    {
        Disconnect();
        HoldFolder();
        if (isDamaged)
        {
            SaveRecovery.SetAside(folder);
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
}
