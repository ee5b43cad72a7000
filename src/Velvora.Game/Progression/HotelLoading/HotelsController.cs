namespace Velvora.Game.Progression.HotelLoading;

/// <summary>Keeps exactly one hotel loaded, announces every switch, and runs the auto-save.</summary>
public sealed partial class HotelsController : Component
{
    public const string TransitionScene = "TransitionScene";

    private GameData gameData = null!;
    private CustomSceneManager sceneManager = null!;
    private GameEventsService gameEvents = null!;
    private SoundService soundService = null!;
    private GameStateService gameState = null!;
    private RemoteBundlesHandler remoteBundlesHandler = null!;
    private Analytics analytics = null!;
    private GameSession? activeSession;
    private Action<bool>? downloadStopAction;

    /// <summary>Raised before the session is deinitialized.</summary>
    public event Action<GameSession>? OnHotelClosed;

    /// <summary>Raised when the session is fully initialized.</summary>
    public event Action<GameSession>? OnHotelLoaded;

    /// <summary>Raised once, after the first hotel has loaded.</summary>
    public event Action? OnInitialized;

    public bool IsHotelLoaded => activeSession.Exists();

    public async FrameTask Initialize(
        GameData data, CustomSceneManager scenes, TimeService timeService, RemoteBundlesHandler bundles, GameEventsService presentations)
    {
        gameData = data;
        sceneManager = scenes;
        remoteBundlesHandler = bundles;
        bundles.OnContentDownloaded += () => EndDownloadWait(true);
        bundles.OnDownloadDeclined += () => EndDownloadWait(false);
        gameEvents = presentations;
        LastSaveTime.Migrate();

        ServiceLocator<HotelsController>.Register(this);
        gameState = new GameStateService();
        ServiceLocator<GameStateService>.Register(gameState);
        soundService = new SoundService(timeService, data.SoundData, Node.Child("SoundsRoot"));
        ServiceLocator<SoundService>.Register(soundService);
        analytics = Node.Add(new Analytics());
        ServiceLocator<Analytics>.Register(analytics);

        // The store commits every three seconds and at closing, and the saved time must be the time of that commit.
        Prefs.Store.BeforeCommit += AutoSave;
        sceneManager.OnSceneLoaded += SceneManager_OnSceneLoaded;
        sceneManager.OnSceneUnloaded += SceneManager_OnSceneUnloaded;

        var saved = data.currentHotel.Id;
        var isMissing = !CheckCanSwitchHotel(saved);
        await SwitchTo(isMissing ? HotelId.Hotel_1 : saved);
        if (MirvexSdk.GameConfig.isGoalPointerEnabled == 1)
        {
            activeSession?.Hotel.ForceShowUpgrades();
        }

        if (isMissing)
        {
            MissingHotelNotice.Show(data.HotelsData, saved, HotelId.Hotel_1, this).Forget();
        }

        LastSaveTime.Value = Time.UtcNow;
        OnInitialized?.Invoke();
    }

    /// <summary>Closes the loaded hotel and enters another, or the same one anew. A failure is shown to the player.</summary>
    public async FrameTask LoadHotel(string hotel)
    {
        try
        {
            await SwitchTo(HotelIdExtends.FromString(hotel));
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            LoadFailure.Report(exception);
        }
    }

    /// <summary>Fetches the hotel's package if need be, and reports false when the player declines. It does not load the hotel.</summary>
    public void TryLoadHotel(HotelId id, Action<bool>? completeAction)
    {
        if (CheckCanSwitchHotel(id))
        {
            completeAction?.Invoke(true);
            return;
        }

        Analytics.NotLoadedLevel = id;
        downloadStopAction = completeAction;
        remoteBundlesHandler.DownloadPackages([id.ToString()], background: false, canSkip: true);
    }

    public bool CheckCanSwitchHotel(HotelId id) => remoteBundlesHandler.IsPackageDownloaded(id.ToString());

    public void DeinitializeCurrentHotel()
    {
        if (!activeSession.Exists())
        {
            return;
        }

        OnHotelClosed?.Invoke(activeSession);
        gameData.SaveHotelLeftTime(activeSession.Hotel.Id, true);
        Ads.Deinitialize();
        activeSession.Deinitialize();
        soundService.GameSession = null;
    }

    public void SetHotelSound(HotelId hotel)
    {
        var music = gameData.SoundData.GetMusicByHotel(hotel);
        if (music != soundService.GetActiveMusicType())
        {
            soundService.ChangeBackgroundMusic(music);
        }
    }

    public void AutoSave()
    {
        gameData.Save();
        LastSaveTime.Value = Time.UtcNow;
    }

    private void EndDownloadWait(bool isPresent)
    {
        var waiting = downloadStopAction;
        downloadStopAction = null;
        waiting?.Invoke(isPresent);
    }

    private async FrameTask SwitchTo(HotelId hotel)
    {
        CurrentState = LoadState.SceneLoad;
        gameState.SetState(GameStateType.Loading);
        if (IsHotelLoaded)
        {
            await CoverWithLoader();

            // What the map held back, or what came up during the fade, would otherwise act on a hotel that is gone.
            await UIController.Instance.PopupManager.Drain();
            DeinitializeCurrentHotel();
            await sceneManager.LoadSceneAsync(TransitionScene, SceneLoadMode.Single);

            // Only now, because money that was still flying to the player is paid in as the scene goes.
            analytics.Deinitialize();

            // Should the next hotel fail to load, this is the save that the player keeps.
            Prefs.Commit();
        }

        await Enter(hotel);
    }

    private async FrameTask CoverWithLoader()
    {
        var screens = UIController.Instance.ScreenManager;
        var isCovered = false;

        // After a download the loader is up already, and a new fade would flash the old hotel.
        var fadeIn = new LoaderScreen.LoaderScreenData { isImmediate = screens.LoaderScreen.IsShown, onShown = () => isCovered = true };
        screens.Show(ScreenType.Loader, loader => loader.Initialize(fadeIn), true);
        screens.LoaderScreen.SetLoadingState(false, null, 0);
        await Wait.Until(() => isCovered, this);
    }

    private async FrameTask Enter(HotelId hotel)
    {
        WasNewHotelVisited |= hotel != HotelId.Hotel_1;
        if (Analytics.NotLoadedLevel == hotel)
        {
            Analytics.NotLoadedLevel = HotelId.None;
        }

        gameData.FillHotelIncome(hotel);
        gameData.SwitchCurrentHotel(hotel.ToString());
        gameData.SaveHotelLeftTime(hotel, false);
        gameData.Dirty();
        gameData.Save();

        var scene = await sceneManager.LoadContentSceneAsync(hotel.ToString(), SceneLoadMode.Single);
        await Wait.EndOfFrame(this);

        CurrentState = LoadState.Init;
        activeSession = scene.Root.FindBelow<GameSession>() ?? throw new InvalidOperationException($"The scene {hotel} holds no session.");
        soundService.GameSession = activeSession;
        if (hotel == HotelId.Hotel_Halloween && !WasHalloweenReset)
        {
            HotelResets.Request(hotel);
            WasHalloweenReset = true;
        }

        analytics.Initialize(activeSession, gameData, ServiceLocator<Purchases>.Get(), UIController.Instance.PopupManager);
        Ads.Initialize(activeSession);
        await activeSession.Initialize(gameData, gameEvents);

        // Not before: the old hotel, still on screen as the loader fades in, keeps its own music.
        SetHotelSound(hotel);
        analytics.SessionInitialized();
        OnHotelLoaded?.Invoke(activeSession);

        CurrentState = LoadState.None;
        UIController.Instance.ScreenManager.CloseScreen(ScreenType.Loader);
        gameState.SetState(GameStateType.Ingame);
    }
}
