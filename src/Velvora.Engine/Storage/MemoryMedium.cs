namespace Velvora.Engine.Storage;

/// <summary>Keeps commits in memory. A second store over the same instance is a restart without a disk.</summary>
public sealed class MemoryMedium : IStoreMedium
{
    private readonly Dictionary<string, StoredValue> committed = [];

    public Dictionary<string, StoredValue> Load(Action<StoreNotice> report) => new(committed);

    public void Write(Dictionary<string, StoredValue> entries, HashSet<string> changedKeys)
    {
        foreach (var key in changedKeys)
        {
            if (entries.TryGetValue(key, out var value))
            {
                committed[key] = value;
            }
            else
            {
                committed.Remove(key);
            }
        }
    }

    public void Dispose()
    {
    }
}
