namespace Velvora.Game.Core.Data;

/// <summary>The authored configuration and, once initialized, the saved state of the whole game. This file: start and saving.</summary>
public sealed partial class GameData
{
    public const string AssetKey = "GameData";

    private const string DocumentKey = "savedGame";
    private const HotelId FirstHotel = HotelId.Hotel_1;
    private const HotelId EventHotel = HotelId.Hotel_Halloween;

    /// <summary>The balances of a new game.</summary>
    public required List<Price> initializAmountOfMoney;
    public required List<RemoteData> remoteData;
    public required ItemsTransferData itemsTransferData;
    public required SpecialHotelsData specialHotels;
    public required IngameOfferData ingameOfferData;
    public required SpecialOffersData specialOffers;

    /// <summary>The seconds in which a pay zone draws a whole price from the wallet.</summary>
    public int TimeToWithdrawMoney { get; init; } = 1;

    /// <summary>The kinds of object that the goal hint prefers, the most wanted first.</summary>
    public required List<UpgradeEventType> GoalsPriority { get; init; }

    public required HotelsData HotelsData { get; init; }

    public required RoomUpgradeData RoomUpgradeData { get; init; }

    public required SoundData SoundData { get; init; }

    public required TutorialData TutorialData { get; init; }

    public required QuestsData QuestsData { get; init; }

    public Wallet wallet { get; private set; } = null!;

    public IncomeCalculator incomeCalculator { get; private set; } = null!;

    public PrefsJson<SavedGameData> savedGamePrefs { get; private set; } = null!;

    public SavedGameData savedGameData => savedGamePrefs.Value;

    /// <summary>The save document has changes that are not yet written.</summary>
    public bool IsDirty { get; set; }

    /// <summary>Reads the save and the remote balance. Call it once, after the publisher layer has started.</summary>
    public void Initialize()
    {
        CurrentHotelId = new PrefsString("currentHotelId", FirstHotel.ToString());
        savedGamePrefs = new PrefsJson<SavedGameData>(DocumentKey, SavedGameData.DefaultSettings(), isPrecious: true);
        SaveRepair.Apply(savedGameData);
        savedGameData.CheckOnNewHotels();
        MigrateRides();
        SaveNow();

        incomeCalculator = new IncomeCalculator(HotelsData, savedGameData, remoteData, GetPrestigeScaler);
        CheckHalloween();
        FillRemoteBalance();
        SelectHotel(CurrentHotelId.Value);
        FillHotelsIncome();
        CheckStars();
        wallet = new Wallet(initializAmountOfMoney);

        // The wallet writes at once, so a commit without the document could hold a payment but not what it bought.
        Prefs.Store.BeforeCommit += Save;
    }

    /// <summary>Whether the save document among these entries reads whole; a save without one is a new game.</summary>
    public static bool CanRead(IReadOnlyDictionary<string, StoredValue> entries) =>
        !entries.TryGetValue(DocumentKey, out var document) || (document.Text is { } text && StoredJson.IsWhole<SavedGameData>(text));

    public void Dirty() => IsDirty = true;

    /// <summary>Writes the whole document, if it has changed.</summary>
    public void Save()
    {
        if (IsDirty)
        {
            savedGamePrefs.Save();
            IsDirty = false;
        }
    }

    private static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
        {
            return false;
        }

        list.Add(item);
        return true;
    }

    private void SaveNow()
    {
        Dirty();
        Save();
    }

    private void FillRemoteBalance()
    {
        var config = MirvexSdk.GameConfig;
        RemoteBalanceFiller.FillBalance(remoteData, config, HotelsData, ingameOfferData);
        specialHotels.FillRemoteData(config);
        specialOffers.FillRemoteBalance(config);
        HotelsData.FillRemote(config.hotelAccumulationLimit, config.hotelIncomeNotificationThreshold);
    }

    /// <summary>Older games kept the rides with each hotel.</summary>
    private void MigrateRides()
    {
        var rides = savedGameData.unlockedTransport ??= [];
        foreach (var hotel in savedGameData.HotelData.Where(hotel => hotel.unlockedTransport is { Count: > 0 }))
        {
            foreach (var ride in hotel.unlockedTransport!)
            {
                AddOnce(rides, ride);
            }

            hotel.unlockedTransport = null;
        }
    }

    /// <summary>Older games handed the event hotel out unasked; such a save loses it.</summary>
    private void CheckHalloween()
    {
        if (savedGameData.wasHalloweenUnlockedManualy != 0 || !Unlockedhotels.Remove(EventHotel))
        {
            return;
        }

        if (HotelIdExtends.FromString(CurrentHotelId.Value) == EventHotel)
        {
            CurrentHotelId.Value = FirstHotel.ToString();
        }

        incomeCalculator.TryResetHotelSavedMoney(EventHotel);
        savedGameData.HotelData.RemoveAll(hotel => hotel.Id == EventHotel);
        savedGameData.HotelData.Add(new HotelData { Id = EventHotel });
        SaveNow();
    }
}
