namespace Velvora.Game.Core.Persistence;

/// <summary>One text entry of the store, read once when built and written when it changes.</summary>
public class PrefsString(string name, string defaultValue)
{
    private string cached = Prefs.GetString(name, defaultValue);

    public string Value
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
    public string Read(string defaultValue) => Prefs.GetString(name, defaultValue);

    public virtual void Save() => Write(cached);

    protected void Write(string text)
    {
        cached = text;
        Prefs.SetString(name, text);
    }
}
