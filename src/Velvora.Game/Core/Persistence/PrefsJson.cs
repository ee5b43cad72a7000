using System.Text.Json;

namespace Velvora.Game.Core.Persistence;

/// <summary>A live object kept as JSON in one entry. A text that cannot be read is kept under another key and the player is told.</summary>
public sealed class PrefsJson<T> : PrefsString
{
    public PrefsJson(string name, T defaultValue)
        : base(name, "")
    {
        Value = defaultValue;
        if (base.Value.Length == 0)
        {
            return;
        }

        try
        {
            Value = Json.Read<T>(base.Value) ?? throw new JsonException("It is null.");
        }
        catch (JsonException failure)
        {
            KeepAside(name, base.Value, failure.Message);
        }
    }

    public new T Value { get; }

    public override void Save() => Write(Json.Write(Value));

    private static void KeepAside(string name, string text, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{name}_unreadable_{number}")
            .First(key => Prefs.GetString(key, text) == text);
        Prefs.SetString(aside, text);
        Prefs.DeleteKey(name);
        Prefs.Store.Report(StoreNotice.DocumentUnreadable);
        Log.Warning($"The entry {name} cannot be read and is kept as {aside}: {reason}");
    }
}
