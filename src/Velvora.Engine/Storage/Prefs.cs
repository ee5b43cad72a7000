using System.Globalization;

namespace Velvora.Engine.Storage;

/// <summary>The running game's key-value store. A missing or impossible entry reads as the fallback; the latter is logged.</summary>
public static class Prefs
{
    public const float CommitInterval = 3;

    // Far beyond what play can reach, and small enough to be added to and multiplied.
    private const int MaxCount = 1_000_000_000;
    private const double MaxAmount = 1e14;

    /// <summary>A game that opened no store gets one in memory.</summary>
    public static KeyValueStore Store => Runtime.Find<KeyValueStore>() ?? Open(new MemoryMedium());

    /// <summary>Gives the running game its store, which then commits at the end of a frame when due, and when the game closes.</summary>
    public static KeyValueStore Open(IStoreMedium medium)
    {
        var store = Runtime.Provide(new KeyValueStore(medium, Runtime.Current.Logger));
        var lastCommit = Time.UtcNow;
        Runtime.Current.Loop.On(FramePhase.End, () =>
        {
            // The clock may be set back as well as forward.
            if ((Time.UtcNow - lastCommit).Duration().TotalSeconds >= CommitInterval)
            {
                lastCommit = Time.UtcNow;
                store.Commit();
            }
        });
        return store;
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static double GetDouble(string key, double fallback = 0) => Store.GetDouble(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>A switch is an integer entry that is on only when it is exactly 1.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) switch
    {
        0 => false,
        1 => true,
        _ => Store.Distrust(key, false),
    };

    /// <summary>A whole number that cannot be negative.</summary>
    public static int GetCount(string key, int fallback = 0) => (int)Store.GetDouble(key, fallback, 0, MaxCount);

    /// <summary>An amount of money.</summary>
    public static float GetAmount(string key, float fallback = 0) => (float)Store.GetDouble(key, fallback, 0, MaxAmount);

    public static T GetEnum<T>(string key)
        where T : struct, Enum =>
        Enum.ToObject(typeof(T), GetInt(key)) is T value && Enum.IsDefined(value) ? value : Store.Distrust<T>(key, default);

    /// <summary>A whole number kept as a text, since ticks have more digits than a stored number holds; null without one.</summary>
    public static long? GetLong(string key)
    {
        var text = GetString(key);
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        return text.Length == 0 ? null : Store.Distrust<long?>(key, null);
    }

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetDouble(string key, double value) => Store.SetDouble(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Commits now instead of within three seconds. Call it only when no change is half made.</summary>
    public static bool Commit() => Store.Commit();
}
