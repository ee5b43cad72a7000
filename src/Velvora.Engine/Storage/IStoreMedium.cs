namespace Velvora.Engine.Storage;

/// <summary>What a <see cref="KeyValueStore"/> commits to. Disposing lets go of it and writes nothing.</summary>
public interface IStoreMedium : IDisposable
{
    /// <exception cref="StartupException">Another process has the medium, or what it holds is out of reach.</exception>
    Dictionary<string, StoredValue> Load(Action<StoreNotice> report);

    /// <summary>Stores all of the changes or none. A changed key that has no entry was deleted.</summary>
    /// <exception cref="IOException">Nothing was stored.</exception>
    void Write(Dictionary<string, StoredValue> entries, HashSet<string> changedKeys);

    /// <summary>The game has read what was loaded and found it whole, so it may serve to restore a later damaged save.</summary>
    void KeepGoodCopy()
    {
    }
}
