using System.Text.Json;

namespace Velvora.Game.Core.Saves;

/// <summary>When the game was last saved. A hotel that the player has left earns up to this moment.</summary>
public static class LastSaveTime
{
    private const string Key = "LastTimeGameSavedNew";
    private const string OlderKey = "LastTimeGameSaved";

    public static bool WasEverSaved => Prefs.GetString(Key).Length > 0 || Prefs.GetString(OlderKey).Length > 0;

    /// <summary>The UTC time, or the smallest date when there is none.</summary>
    public static DateTime Value
    {
        get => Prefs.GetLong(Key) is { } ticks ? TimeHelper.TicksToDate(ticks) : default;
        set => Prefs.SetLong(Key, TimeHelper.DateToTicks(value));
    }

    /// <summary>Moves the entry of older games, a JSON date, to the present key.</summary>
    public static void Migrate()
    {
        if (Prefs.HasKey(OlderKey))
        {
            Value = ReadJsonDate(Prefs.GetString(OlderKey));
            Prefs.DeleteKey(OlderKey);
        }
    }

    /// <summary>A date as older games stored it; the smallest date for an empty or unreadable text.</summary>
    public static DateTime ReadJsonDate(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? default : Json.Read<DateTime>(text);
        }
        catch (JsonException failure)
        {
            Log.Warning($"A stored date cannot be read: {failure.Message}");
            return default;
        }
    }
}
