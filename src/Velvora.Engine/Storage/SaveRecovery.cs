using Microsoft.Extensions.Logging;

namespace Velvora.Engine.Storage;

/// <summary>Finds the entries to play on at start: those of the save, else those of its good copy, else none.</summary>
internal sealed class SaveRecovery(DataFolder folder, ILogger logger, Func<IReadOnlyDictionary<string, StoredValue>, bool>? isReadable)
{
    /// <param name="MustSetAside">Something is in the save's place that is not to be played on and must be kept.</param>
    /// <param name="IsSound">The entries are the save's own, read without damage.</param>
    public sealed record Outcome(Dictionary<string, StoredValue> Entries, bool MustSetAside, bool IsSound);

    /// <exception cref="StartupException">The save cannot be read, there is no good copy, and a new game would replace it.</exception>
    public Outcome Recover(Action<StoreNotice> report)
    {
        var save = Examine(folder.Save);
        if (save.Entries is { } entries)
        {
            return new(entries, false, true);
        }

        var copy = Examine(folder.GoodCopy);
        if (copy.Entries is { } restored)
        {
            logger.LogWarning("The save {Fault}; its good copy is restored.", save.Fault);
            report(StoreNotice.SaveRestored);
            return new(restored, save.Fault != Reading.Missing, false);
        }

        if (save.Fault == Reading.Missing)
        {
            if (copy.Fault != Reading.Missing)
            {
                logger.LogWarning("The save is missing, and its good copy {Fault}; the game starts anew.", copy.Fault);
                report(StoreNotice.SaveLost);
            }

            return new([], false, false);
        }

        if (save.Suspect is { } suspect)
        {
            // A value that may be wrong loses less than the whole game; what the game cannot read in it, it keeps aside and reports.
            // The file as it was is kept all the same.
            logger.LogWarning("The save {Fault}, and its good copy {CopyFault}; the game plays on with it.", save.Fault, copy.Fault);
            return new(suspect, true, false);
        }

        if (save.IsOutOfReach)
        {
            throw new StartupException($"The save {folder.Save} {save.Fault}, and it has no good copy.");
        }

        logger.LogWarning("The save {Fault}, and its good copy {CopyFault}; the game starts anew.", save.Fault, copy.Fault);
        report(StoreNotice.SaveLost);
        return new([], true, false);
    }

    /// <summary>Keeps what is in the save's place under a new name, so that nothing of it is ever lost.</summary>
    /// <exception cref="StartupException">It is not a file and cannot be moved.</exception>
    public static void SetAside(DataFolder folder)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder.Root, $"save.damaged-{number}.db"))
            .First(path => !Path.Exists(path));
        if (Directory.Exists(folder.Save))
        {
            try
            {
                Directory.Move(folder.Save, aside);
                return;
            }
            catch (Exception failure) when (SaveFile.IsFileFailure(failure))
            {
                throw new StartupException(
                    $"The data folder {folder.Root} cannot hold a save: save.db there is not a file, and it cannot be moved aside ({failure.Message}).",
                    failure);
            }
        }

        // Copied and not moved where it can be read, so that the save's place is never empty while its journal is beside it.
        foreach (var suffix in EntryDatabase.FileSuffixes.Where(suffix => File.Exists(folder.Save + suffix)))
        {
            try
            {
                File.Copy(folder.Save + suffix, aside + suffix, overwrite: true);
            }
            catch (UnauthorizedAccessException)
            {
                File.Move(folder.Save + suffix, aside + suffix);
            }
        }
    }

    private Reading Examine(string path)
    {
        if (Directory.Exists(path))
        {
            return new(null, "is not a file");
        }

        if (!File.Exists(path))
        {
            return new(null, Reading.Missing);
        }

        try
        {
            if (EntryDatabase.Read(path) is not { } entries)
            {
                return new(null, "is damaged");
            }

            if (EntryDigest.Checked(entries) is not { } whole)
            {
                return new(null, "holds values that differ from what was written", Suspect: entries);
            }

            return isReadable?.Invoke(whole) == false ? new(null, "holds a document that cannot be read", Suspect: whole) : new(whole, "");
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            return new(null, $"cannot be read: {failure.Message}", IsOutOfReach: true);
        }
    }

    /// <summary>What reading one file gave.</summary>
    /// <param name="Entries">Null unless they can be played on as they are.</param>
    /// <param name="Fault">What is wrong, as the end of a sentence about the file.</param>
    /// <param name="Suspect">Entries that were read but hold damage.</param>
    /// <param name="IsOutOfReach">What is there may be sound but cannot be read.</param>
    private sealed record Reading(
        Dictionary<string, StoredValue>? Entries, string Fault, Dictionary<string, StoredValue>? Suspect = null, bool IsOutOfReach = false)
    {
        public const string Missing = "is missing";
    }
}
