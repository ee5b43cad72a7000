using Microsoft.Extensions.Logging;

namespace Velvora.Engine.Storage;

/// <summary>The save: entries that are read and written in memory and committed together, so the medium holds one true moment.</summary>
public sealed class KeyValueStore : IDisposable
{
    /// <summary>The notices that the player has not yet seen, so that they outlive the process.</summary>
    private const string NoticesKey = "SaveNotices";

    private readonly IStoreMedium medium;
    private readonly ILogger logger;
    private readonly Dictionary<string, StoredValue> entries;
    private readonly HashSet<string> changedKeys = [];
    private readonly HashSet<string> distrustedKeys = [];
    private readonly Queue<StoreNotice> notices = [];
    private bool isFailing;
    private bool isClosed;
    private bool isSuspect;

    /// <exception cref="StartupException">Another process has the medium, or what it holds is out of reach.</exception>
    public KeyValueStore(IStoreMedium medium, ILogger logger)
    {
        this.medium = medium;
        this.logger = logger;
        entries = medium.Load(Report);
        foreach (var name in GetString(NoticesKey).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Enum.TryParse<StoreNotice>(name, out var notice) && Enum.IsDefined(notice))
            {
                Report(notice);
            }
            else
            {
                Distrust(NoticesKey, "");
            }
        }

        // A restored save must not be played on untold, however soon the process dies.
        Remember();
        if (changedKeys.Contains(NoticesKey))
        {
            Commit();
        }
    }

    /// <summary>Raised before every commit: what a handler writes goes into the same transaction.</summary>
    public event Action? BeforeCommit;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => (int)GetDouble(key, fallback, int.MinValue, int.MaxValue);

    /// <summary>A text, or a number outside the bounds, is logged and reads as the fallback.</summary>
    public double GetDouble(string key, double fallback = 0, double least = double.MinValue, double most = double.MaxValue)
    {
        if (!entries.TryGetValue(key, out var value))
        {
            return fallback;
        }

        return value.Text is null && value.Number >= least && value.Number <= most ? value.Number : Distrust(key, fallback);
    }

    public string GetString(string key, string fallback = "") =>
        entries.TryGetValue(key, out var value) ? value.Text ?? Distrust(key, fallback) : fallback;

    /// <summary>Logs, once for each key, that an entry holds what it cannot mean, and returns what is used in its place.</summary>
    public T Distrust<T>(string key, T substitute)
    {
        isSuspect = true;
        if (distrustedKeys.Add(key))
        {
            logger.LogWarning("The entry {Key} holds an impossible value and counts as \"{Substitute}\".", key, substitute);
        }

        return substitute;
    }

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => SetDouble(key, value);

    public void SetDouble(string key, double value)
    {
        // SQLite cannot hold it, so one such entry would fail every later commit.
        if (double.IsNaN(value))
        {
            logger.LogError("The entry {Key} was given a value that is not a number; it keeps its old one.", key);
            return;
        }

        Set(key, StoredValue.Of(value));
    }

    public void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    public void DeleteKey(string key)
    {
        if (entries.Remove(key))
        {
            changedKeys.Add(key);
        }
    }

    public void DeleteAll()
    {
        changedKeys.UnionWith(entries.Keys);
        entries.Clear();
    }

    /// <summary>Empties the medium and saves no more, since a running game would write back a part of what it remembers.</summary>
    public void Wipe()
    {
        BeforeCommit = null;
        DeleteAll();
        isClosed |= Commit();
    }

    /// <summary>Notes that something read was damaged, so that no good copy is made of what was loaded.</summary>
    public void Suspect() => isSuspect = true;

    /// <summary>Called once what was loaded has been read: keeps it as the good copy, unless anything in it was damaged.</summary>
    public void KeepGoodCopy()
    {
        if (!isSuspect)
        {
            medium.KeepGoodCopy();
        }
    }

    /// <summary>Keeps a notice until the interface is there to show it, and on record until then.</summary>
    public void Report(StoreNotice notice)
    {
        if (!notices.Contains(notice))
        {
            notices.Enqueue(notice);
            Remember();
        }
    }

    /// <summary>Takes the notice that is to be shown now.</summary>
    public bool TryTakeNotice(out StoreNotice notice)
    {
        if (!notices.TryDequeue(out notice))
        {
            return false;
        }

        Remember();
        return true;
    }

    /// <returns>False when the changes could not be written; they are kept for the next commit.</returns>
    public bool Commit()
    {
        if (isClosed)
        {
            return false;
        }

        BeforeCommit?.Invoke();
        if (changedKeys.Count == 0)
        {
            return true;
        }

        try
        {
            medium.Write(entries, changedKeys);
        }
        catch (IOException failure)
        {
            if (!isFailing)
            {
                logger.LogError("The save could not be written and will be tried again: {Reason}", failure.Message);
                Report(StoreNotice.WriteFailed);
            }

            isFailing = true;
            OnWriteFailed?.Invoke();
            return false;
        }

        isFailing = false;
        changedKeys.Clear();
        return true;
    }

    /// <summary>Raised at every commit that could not be written, so that whatever else fills the disk can give the save room.</summary>
    public event Action? OnWriteFailed;

    /// <summary>The last commit that had changes to write could not write them.</summary>
    public bool IsFailing => isFailing;

    /// <summary>Stops dead, as a killed process does: what was not committed is lost.</summary>
    public void Abandon()
    {
        isClosed = true;
        medium.Dispose();
    }

    /// <summary>Commits and closes.</summary>
    public void Dispose()
    {
        try
        {
            Commit();
        }
        finally
        {
            Abandon();
        }
    }

    // A failed write goes away by itself or is reported again, and a notice about the load is read before it is written.
    private void Remember()
    {
        if (entries is null)
        {
            return;
        }

        var kept = string.Join(',', notices.Where(notice => notice != StoreNotice.WriteFailed));
        if (kept.Length > 0)
        {
            SetString(NoticesKey, kept);
        }
        else
        {
            DeleteKey(NoticesKey);
        }
    }

    private void Set(string key, StoredValue value)
    {
        if (!entries.TryGetValue(key, out var old) || old != value)
        {
            entries[key] = value;
            changedKeys.Add(key);
        }
    }
}
