namespace Velvora.Playtest.Gallery;

/// <summary>The steps that most pictures of the real game share.</summary>
public static class Staging
{
    private const float ArrivalSeconds = 6;
    private const float FillingSeconds = 70;

    public static Hotel CurrentHotel => GameSession.Current.Hotel;

    public static GameData Data => GameSession.Current.GameData;

    public static Node Player => CurrentHotel.playerCharacter.Node;

    public static HudScreen Hud => (HudScreen)UIController.Instance.ScreenManager.ActiveScreen!;

    public static PopupManager Popups => UIController.Instance.PopupManager;

    /// <summary>Whether a hotel is loaded, with its HUD up and the loader gone.</summary>
    public static bool IsPlayable =>
        ServiceLocator<GameStateService>.Get()?.CurrentState == GameStateType.Ingame
        && UIController.Instance.ScreenManager is { ActiveScreen: HudScreen, LoaderScreen.IsShown: false };

    /// <summary>Puts the whole tutorial on record as completed. Call it before the first frame of a game.</summary>
    public static void SkipTutorial() => Array.ForEach(Enum.GetValues<TutorialService.TutorialStateNew>(), TutorialSaves.Add);

    /// <summary>Marks every level of the loaded hotel as paid. Its next load takes them, without shows or popups.</summary>
    public static void PayForEverything()
    {
        Data.currentHotel.unlockedData.ForEach(item => item.costs.ForEach(cost => cost.SetAllPrice(0)));
        Data.UpdateHotelLevel(CurrentHotel.Id, Data.GetHotelMaxLevel(CurrentHotel.Id, false) - 1);
        Data.Dirty();
    }

    /// <summary>Adds money as the game does: announced first, so that the counters follow.</summary>
    public static void Give(Currency currency, float amount)
    {
        GameSession.Current.Events.Emit(new CurrencyChangeEvent("gift", amount, Data.wallet.GetValue(currency), currency, false));
        GameSession.Current.CollectMoney(new Price(currency, amount));
    }

    /// <summary>Starts a new game and steps it until the first hotel can be played.</summary>
    /// <param name="config">An object whose properties are remote keys.</param>
    /// <param name="prepare">Runs before the first frame, in place of <see cref="SkipTutorial"/>.</param>
    public static Hotel Play(this Studio studio, object? config = null, Action? prepare = null)
    {
        studio.StartGame(options => options with { RemoteConfig = config is null ? null : ConfigFile.Of(config) });
        (prepare ?? SkipTutorial)();
        studio.Until(() => IsPlayable);
        return CurrentHotel;
    }

    /// <summary>A hotel in which nothing is bought yet, once its first guests have come.</summary>
    public static Hotel Enter(this Studio studio, HotelId id = HotelId.Hotel_1)
    {
        if (studio.Play().Id != id)
        {
            studio.TravelTo(id);
        }

        studio.Undisturbed(ArrivalSeconds);
        return CurrentHotel;
    }

    /// <summary>A complete hotel, full of guests. The first hotel is completed too, since its star levels open the features.</summary>
    public static Hotel EnterBuilt(this Studio studio, HotelId id, object? config = null)
    {
        studio.Play(config);
        studio.BuildEverything();
        if (CurrentHotel.Id != id)
        {
            studio.TravelTo(id);
            studio.BuildEverything();
        }

        foreach (var (i, room) in CurrentHotel.Rooms.UnlockedApartments.Index())
        {
            room.Upgrader.ShowOption(room.Level, i % RoomOptionContent.OptionsPerLevel, isImmediate: true);
        }

        studio.Undisturbed(FillingSeconds);
        return CurrentHotel;
    }

    public static void Load(this Studio studio, HotelId id)
    {
        ServiceLocator<HotelsController>.Get().LoadHotel(id.ToString()).Forget();
        studio.Until(() => !IsPlayable);
        studio.Until(() => IsPlayable);
    }

    /// <summary>Lets time pass and closes the offers that come up meanwhile, which would cover the hotel and hold its shows back.</summary>
    public static void Undisturbed(this Studio studio, float seconds)
    {
        var end = Time.Elapsed + seconds;
        while (Time.Elapsed < end)
        {
            studio.Frames();
            if (Popups.ActivePopups.Count > 0)
            {
                Popups.CloseAll();
            }
        }
    }

    /// <summary>A wide picture of one place, from the angle of the player's camera and without the interface.</summary>
    public static void CloseUp(this Studio studio, Vector3 point, float distance = 28)
    {
        UIController.Instance.Node.SetActive(false);
        studio.Resize(1400, 1000);
        studio.LookAt(point, distance, CameraRig.Pitch, CameraRig.Yaw);
    }

    private static void TravelTo(this Studio studio, HotelId id)
    {
        Data.HotelsData.HotelsSequence.TakeWhile(earlier => earlier != id).Append(id).ToList().ForEach(Data.UnlockHotel);
        studio.Load(id);
    }

    private static void BuildEverything(this Studio studio)
    {
        PayForEverything();
        studio.Load(CurrentHotel.Id);
    }
}
