namespace Velvora.Game.Core.Data;

/// <summary>Which hotel is played and which are unlocked, and what the others earn meanwhile.</summary>
public sealed partial class GameData
{
    /// <summary>The name of the hotel played last.</summary>
    public PrefsString CurrentHotelId { get; private set; } = null!;

    public HotelData currentHotel { get; private set; } = null!;

    public RemoteData currentRemoteData { get; private set; } = null!;

    /// <summary>The currency that the current hotel earns and charges.</summary>
    public Currency CurrentCurrency => HotelsData.GetCurrencyByHotel(currentHotel.Id);

    public List<HotelId> Unlockedhotels => savedGameData.unlockedHotels;

    /// <summary>Sets a hotel's leave time; a time before 1970 clears it.</summary>
    public static void SetDateTime(HotelData data, DateTime time) => data.TimeHotelWasLeftTicks = Math.Max(0, TimeHelper.DateToTicks(time));

    /// <summary>A hotel's leave time. The text that older games stored is used once and cleared.</summary>
    public static DateTime GetDateTime(HotelData data)
    {
        var older = LastSaveTime.ReadJsonDate(data.TimeHotelWasLeft);
        if (!string.IsNullOrEmpty(data.TimeHotelWasLeft))
        {
            data.TimeHotelWasLeft = null;
        }

        return older != default ? older : TimeHelper.TicksToDate(data.TimeHotelWasLeftTicks);
    }

    public List<HotelId> GetUnlockedHotels() => Unlockedhotels;

    public bool IsHotelUnlocked(HotelId id) => Unlockedhotels.Contains(id);

    public void UnlockHotel(HotelId hotel)
    {
        if (hotel == HotelId.None || !AddOnce(Unlockedhotels, hotel))
        {
            return;
        }

        if (hotel == EventHotel)
        {
            savedGameData.wasHalloweenUnlockedManualy = 1;
        }

        SaveNow();
    }

    public void SwitchCurrentHotel(string hotel)
    {
        SelectHotel(hotel);
        CurrentHotelId.Save();
    }

    /// <summary>Starts the hotel's time away now, or ends it.</summary>
    public void SaveHotelLeftTime(HotelId hotel, bool wasLeft)
    {
        if (savedGameData.Find(hotel) is { } saved)
        {
            SetDateTime(saved, wasLeft ? Time.UtcNow : default);
            SaveNow();
        }
    }

    /// <summary>Puts what the hotel earned while the player was away onto its objects' stacks.</summary>
    public void FillHotelIncome(HotelId id)
    {
        if (savedGameData.Find(id) is not { TimeHotelWasLeftTicks: > 0 } saved)
        {
            return;
        }

        foreach (var (objectId, amount) in incomeCalculator.CalculatePassiveIncome(id))
        {
            BaseObject.SetStoredMoney(objectId, id.ToString(), amount);
        }

        saved.TimeHotelWasLeftTicks = 0;
        Dirty();
    }

    /// <summary>Empties the hotel's stacks and restarts its time away.</summary>
    public void ResetHotelSavedMoney(HotelId hotel)
    {
        if (incomeCalculator.TryResetHotelSavedMoney(hotel))
        {
            SaveHotelLeftTime(hotel, wasLeft: true);
        }
    }

    public float GetAllHotelIncome(HotelId hotel) => incomeCalculator.GetAllHotelIncome(hotel);

    public float GetIncomePerSecond(HotelId hotel, bool useAdditional) => incomeCalculator.GetIncomePerSecond(hotel, useAdditional);

    private RemoteData? FindBalance(HotelId id)
    {
        foreach (var record in remoteData)
        {
            if (record.Id == id)
            {
                return record;
            }
        }

        return null;
    }

    private void SelectHotel(string name)
    {
        var id = HotelIdExtends.FromString(name);
        if (id == HotelId.None)
        {
            Log.Warning($"\"{name}\" names no hotel, so {FirstHotel} is played.");
            id = FirstHotel;
        }

        CurrentHotelId.Value = id.ToString();
        currentHotel = savedGameData.Find(id)!;
        currentRemoteData = FindBalance(id) ?? new RemoteData { Id = id };
        ingameOfferData.SetCurrentHotelData(id);
    }

    private void FillHotelsIncome()
    {
        if (!LastSaveTime.WasEverSaved)
        {
            return;
        }

        // Before the income is worked out, or a save that has only the older entry would be credited nothing.
        LastSaveTime.Migrate();
        var started = Runtime.Current.Clock.GetTimestamp();
        foreach (var hotel in Unlockedhotels)
        {
            FillHotelIncome(hotel);
            if (hotel != currentHotel.Id)
            {
                SetDateTime(savedGameData.Find(hotel)!, Time.UtcNow);
            }
        }

        Log.Info($"Hotels income fill time: {(long)Runtime.Current.Clock.GetElapsedTime(started).TotalMilliseconds}");
        SaveNow();
    }
}
