using System.Text.Json;

namespace Velvora.Game.Core.Persistence;

/// <summary>Reads the entries that hold JSON. Whatever in one cannot be read is logged and dropped, and the rest is kept.</summary>
/// <remarks>No level, count or amount in an entry is negative. What may be, or may pass a billion, has to be a long or a double.</remarks>
public static class StoredJson
{
    private const int MaxNumber = 1_000_000_000;

    /// <param name="isPrecious">Keeps a damaged text under another key, and tells the player when none of it can be read.</param>
    /// <returns>The default of the type when the entry is missing, empty or unreadable.</returns>
    public static T? Read<T>(string key, bool isPrecious = false)
    {
        var text = Prefs.GetString(key);
        if (text.Length == 0)
        {
            return default;
        }

        try
        {
            var salvage = new JsonSalvage(IsPossible);
            var value = salvage.Read<T>(text);
            if (salvage.Dropped.Count > 0)
            {
                Prefs.Store.Suspect();
                Log.Warning($"The entry {key} held impossible values, now dropped: {string.Join(", ", salvage.Dropped)}.{SetAside()}");
                Write(key, value);
            }

            return value;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The entry {key} cannot be read and starts anew: {failure.Message}{SetAside()}");
            Prefs.Store.Suspect();
            Prefs.DeleteKey(key);
            if (isPrecious)
            {
                Prefs.Store.Report(StoreNotice.DocumentUnreadable);
            }

            return default;
        }

        string SetAside() => isPrecious ? $" Its text is kept as {KeepAside(key, text)}." : "";
    }

    /// <summary>Whether a text reads as a whole value, with nothing left out and nothing that the type does not know.</summary>
    public static bool IsWhole<T>(string text)
    {
        try
        {
            var salvage = new JsonSalvage(IsPossible);
            salvage.Read<T>(text);
            return salvage.Dropped.Count == 0 && salvage.Unknown.Count == 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public static void Write<T>(string key, T value) => Prefs.SetString(key, Json.Write(value));

    private static bool IsPossible(object? value) => value switch
    {
        int number => number is >= 0 and <= MaxNumber,
        float number => number is >= 0 and <= MaxNumber,
        double number => double.IsFinite(number),
        _ => true,
    };

    private static string KeepAside(string key, string text)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{key}_unreadable_{number}")
            .First(candidate => Prefs.GetString(candidate, text) == text);
        Prefs.SetString(aside, text);
        return aside;
    }
}
