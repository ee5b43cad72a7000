/*
 * Builds the hotel step by step across several awaits, and takes it down in OnDisable. The session
 * is stored first and doubles as the sign that a build has begun. Upgraders, money templates and
 * the player come before the rooms and facilities; stars are recounted and the game saved after
 * those, and OnInitialized is raised last. From then on, Events_Listener keeps the navigation mesh
 * in step with new purchases.
 */
namespace Velvora.Game.Facilities.Hotels;

/// <summary>The order in which a hotel is built and torn down.</summary>
public sealed partial class Hotel
{
    public const string PlayerKey = "PlayerCharacter";

    public async FrameTask Initialize(GameSession session)
    {
        // Must precede the first await: OnDisable tears nothing down while this is null, and the
        // money loading and player spawning below read the field.
        gameSession = session;
        if (!session.GameData.IsHotelUnlocked(Id))
        {
            session.GameData.UnlockHotel(Id);
        }

        var playerTemplate = await Asset.Load<Template>(PlayerKey, this);
        // Fills UpgradableObjects, which the goals handler, the star recount and the offers
        // controller are given further down.
        RegisterUpgraders();
        GoalsHandler?.Initialize(session, UpgradableObjects);
        // StackMoney and DropMoneyTips ignore a currency without a loaded template, so the
        // templates are in place before any facility starts.
        await LoadMoneyTemplates();
        await SpawnPlayer(playerTemplate);
        TargetPointer.Initialize(session);

        CleaningManager?.Initialize(session);
        Rooms = new Rooms(Node.FindAllBelow<Room>(includeInactive: true));
        Rooms.Initialize(session);
        VisualUnlockHandler.Initialize(session);
        // Rebuilt once the rooms and visual unlocks are set up, so facilities start on a current
        // mesh, and again below after the facilities themselves are initialized.
        await UpdateNavMesh();

        InitializeFacilities(session);
        EventHotelUnlockHandler?.Initialize(session);
        BundlesLoadTrigger?.Initialize();
        Customizator.Initialize(session);
        CheckUpgradeLimits();
        session.Events.Listener += Events_Listener;
        await UpdateNavMesh();

        // The marked items load side by side, and the build goes on only when the last one is
        // there.
        await FrameTask.WhenAll(Node.FindAllBelow<InstantiateItemMarker>(includeInactive: true)
            .Select(marker => Asset.Instantiate(marker.itemType.ToString(), marker.Node)));
        // Runs before the save, so that newly granted hotel levels are stored, and before the
        // customization below, which reads the hotel level.
        StarRecount.Run(session, UpgradableObjects);
        session.GameData.Dirty();
        session.GameData.Save();
        WishesController.Initialize(session);
        OffersController.Initialize(session, UpgradableObjects);
        DayResultsController = new(session, ServiceLocator<TimeService>.Get(), session.GameEvents, UIController.Instance);
        DayResultsController.Initialize();
        Customizator.ApplyCustomizationByLevel(session.GameData.GetHotelLevel(Id, false));
        InAppsShowController?.Initialize(session, ServiceLocator<InAppOffersService>.Get());
        OnInitialized?.Invoke();
    }

    /// <summary>
    /// Objects that the build creates or finds late, such as Rooms and DayResultsController, may
    /// still be null here when the scene goes away midway, hence the conditional calls.
    /// </summary>
    protected override void OnDisable()
    {
        // A scene can be unloaded before, or in the middle of, its build.
        if (gameSession is null)
        {
            return;
        }

        VisualUnlockHandler.Deinitialize();
        InAppsShowController?.Deinitialize();
        EventHotelUnlockHandler?.Deinitialize();
        Rooms?.Deinitialize();
        CustomersController.Deinitialize();
        GoalsHandler?.Deinitialize();
        DayResultsController?.Deinitialize();
        SupplyManager.Deinitialize();
        TargetPointer.Deinitialize();
        WishesController.Deinitialize();
        OffersController.Deinitialize();
        Restaurant?.Deinitialize();
        Pool?.Deinitialize();
        Firezone?.Deinitialize();
        BundlesLoadTrigger?.Deinitialize();
        foreach (var upgrader in UpgradableObjects)
        {
            upgrader.Deinitialize();
        }

        gameSession.Events.Listener -= Events_Listener;
    }

    private void RegisterUpgraders()
    {
        UpgradableObjects = Node.FindAllBelow<BaseUpgrader>();
        foreach (var upgrader in UpgradableObjects)
        {
            // Each upgrader needs a BaseObject on its node, with an id unique in the hotel: Add
            // throws on a duplicate.
            upgradesById.Add(upgrader.Node.Get<BaseObject>().Id, upgrader);
            if (NeedHotelReset)
            {
                upgrader.ResetProgress();
            }
        }

        // After a prestige, progress is wiped here, before rooms and facilities are initialized.
        // The flag is then cleared, so the reset happens once.
        if (NeedHotelReset)
        {
            Node.FindAllBelow<BaseObject>().ForEach(item => item.ResetProgress());
        }

        NeedHotelReset = false;
    }

    private async FrameTask SpawnPlayer(Template template)
    {
        playerCharacter = template.Instantiate(spawnPlayerPosition.Position, Quaternion.Identity, Node).Get<PlayerCharacter>();
        await playerCharacter.Initialize(gameSession, UIController.Instance.InputManager);
        // Sought from the scene root, as the camera rig need not lie below the hotel's node. It
        // comes after the player because it needs the player's node to follow.
        cameraController = Node.Scene!.Root.FindBelow<CameraController>()
            ?? throw new InvalidOperationException($"{Id} has no camera controller.");
        cameraController.Initialize(playerCharacter.Node);
    }

    private void InitializeFacilities(GameSession session)
    {
        CustomersController.Initialize(session);
        Storages.ForEach(storage => storage.Initialize(session));
        SupplyManager.Initialize(session);
        // Not awaited, so the reception may still be initializing while the facilities after it
        // start.
        Reception?.Initialize(session).Forget();
        Parking?.Initialize(session);
        Elevator?.Initialize(session);
        Restaurant?.Initialize(session);
        Pool?.Initialize(session);
        Firezone?.Initialize(session);
        Bar?.Initialize(session);
    }

    private void CheckUpgradeLimits()
    {
        foreach (var upgrader in Node.FindAllBelow<BaseUpgrader>(includeInactive: true))
        {
            upgrader.CheckUpgradeLimited(true);
            MoneyStacks.AddRange(upgrader.MoneyCollector);
        }
    }

    private void Events_Listener(IEvent gameEvent)
    {
        // Only a first level that was not forced triggers a rebuild: buying an item to level 1
        // does, raising it to level 2 does not.
        if (gameEvent is ItemUpgradeEvent { force: false, item.Level: 1 })
        {
            UpdateNavMesh().Forget();
        }
    }
}
