namespace Velvora.Game.Core.Startup;

/// <summary>Brings the game from a cold start to its first hotel. The order in which the services are made is binding.</summary>
public sealed class Boot : Component
{
    private const int TargetFrameRate = 60;

    /// <summary>Asks the next start to forget the downloaded packages.</summary>
    public static bool ShouldCleanDownloadedContent
    {
        get => Prefs.GetBool(nameof(ShouldCleanDownloadedContent));
        set => Prefs.SetBool(nameof(ShouldCleanDownloadedContent), value);
    }

    protected override void OnFirstFrame() => Run().Forget();

    // Loading the first hotel unloads this component's scene, so nothing here may wait on behalf of the component.
    private static async FrameTask Run()
    {
        try
        {
            PrepareDevice();
            var gameData = await LoadGameData();
            DebugOptionsHelper.Current.Initialize();
            ForgetDownloadsIfAsked();
            await StartServices(gameData);

            // The document, the wallet and the first hotel have been read by now.
            Prefs.Store.KeepGoodCopy();
            MirvexSdk.ReportAppLoaded();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            LoadFailure.Report(exception);
        }
    }

    /// <summary>Sets the frame rate, keeps the screen on, hears of assets that fail to load, and builds the interface.</summary>
    private static void PrepareDevice()
    {
        Display.Current.TargetFrameRate = TargetFrameRate;
        Display.Current.KeepAwake = true;
        Runtime.Provide(new CustomExceptionHandler());
        UIController.Instance.Initialize();
    }

    /// <summary>Waits for the publisher's services, then loads the game data.</summary>
    private static async FrameTask<GameData> LoadGameData()
    {
        HotelsController.CurrentState = HotelsController.LoadState.Mirvex;
        await Wait.Until(static () => MirvexSdk.IsInitialized, null);

        var gameData = await Asset.Load<GameData>(GameData.AssetKey, null);
        gameData.Initialize();
        return gameData;
    }

    private static void ForgetDownloadsIfAsked()
    {
        if (ShouldCleanDownloadedContent)
        {
            ShouldCleanDownloadedContent = false;
            ContentDelivery.Current.ClearCache();
        }
    }

    // Whoever follows hotel loads must exist before the controller loads the first one.
    private static async FrameTask StartServices(GameData gameData)
    {
        var time = Register(new TimeService());
        var bundles = Register(new RemoteBundlesHandler(UIController.Instance, gameData, time));
        await bundles.CheckStartBundles();

        var purchases = Register(await Asset.Load<Purchases>(Purchases.AssetKey, null));
        purchases.Initialize(MirvexSdk.Store);
        var sceneManager = Register(new CustomSceneManager());
        Register(new OffersService());
        Register(new VibrationService());
        var hotels = Stage.Current.Persistent.Root.Child(nameof(HotelsController)).Add(new HotelsController());
        var gameEvents = Register(new GameEventsService(hotels, UIController.Instance.PopupManager, time));
        Register(new CountersRegistry(hotels));
        Register(new QuestsService(gameData, gameData.QuestsData, hotels, time));
        Register(new TutorialService(gameData, hotels, gameEvents));
        var popups = UIController.Instance.PopupManager;
        Register(new InAppOffersService(gameData, purchases, gameEvents, popups, time, gameData.specialOffers, hotels)).Initialize();
        Register(new SpecialHotelsService(gameData));
        Register(new SoftOfferService(purchases, hotels, time, gameEvents));
        new BundlesTriggersController(hotels, bundles, gameData).Initialize();
        await hotels.Initialize(gameData, sceneManager, time, bundles, gameEvents);
    }

    private static T Register<T>(T service)
        where T : class
    {
        ServiceLocator<T>.Register(service);
        return service;
    }
}
