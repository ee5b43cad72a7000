namespace Velvora.Game.Core.Persistence;

/// <summary>One counter of the store, read once when built and written when it changes.</summary>
public sealed class PrefsInt(string name, int defaultValue)
{
    private int cached = Prefs.GetCount(name, defaultValue);

    public int Value
    {
        get => cached;
        set
        {
            if (value != cached)
            {
                cached = value;
                Save();
            }
        }
    }

    /// <summary>Reads the store again and leaves the cached value as it is.</summary>
    public int Read(int defaultValue) => Prefs.GetCount(name, defaultValue);

    public void Save() => Prefs.SetInt(name, cached);
}
