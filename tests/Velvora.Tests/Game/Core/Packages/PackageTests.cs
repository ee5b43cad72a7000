/*
 * Runs a game that lacks the content of Hotel_2 and has to fetch it from a PackageServer, in the
 * background or behind the loader screen. SlimGame joins the game to the server and to a temporary
 * data folder, which survives Restart and is removed after the test. Two clocks matter: Seconds
 * advances game time, while InRealTime also lets real time pass for the network. WaitForMessage is
 * the usual way to reach the message shown after a failed download.
 */
using static Velvora.Tests.Game.Core.Packages.PackageServer;

namespace Velvora.Tests.Game.Core.Packages;

/// <summary>A slim game against a real server.</summary>
public sealed class PackageTests : IDisposable
{
    private const string Key = nameof(HotelId.Hotel_2);

    private readonly TemporaryFolder folder = new();

    [Fact]
    public void AHotelIsFetchedInTheBackgroundOnItsTriggerAndAgainWhenTheCachedPackageIsDamaged()
    {
        using var server = new PackageServer();
        using var game = SlimGame(server);
        var reports = Reports();
        // With its trigger not yet met, the download must not even be queued.
        game.Seconds(1);
        Assert.False(game.Service<RemoteBundlesHandler>().IsPackageDownloadQueued(Key));

        // The level is stored before the event goes out, so that whoever handles the event finds
        // the new level in the data.
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, 3);
        game.Session.Events.Emit(new UpgradeHotelEvent(HotelId.Hotel_1, 3));
        InRealTime(game, () => IsPresent(game));

        Assert.False(Loader.IsShown);
        Assert.Equal(["level_bundle_loading_started", "level_bundle_loading_completed"], reports);
        game.LoadHotel(HotelId.Hotel_2);
        // The zip has an entry whose path climbs out of its folder. No file of that name may turn
        // up anywhere below the temporary root.
        Assert.Empty(Directory.GetFiles(folder.Root, "escaped.json", SearchOption.AllDirectories));

        var cached = Assert.Single(Directory.GetFiles(folder.Data.Packages));
        // FileShare.None keeps others from opening the file. A cached package that cannot be read
        // must count as still to be downloaded, at its full size, and must not make the query
        // fail.
        using (File.Open(cached, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            var query = ContentDelivery.Current.GetDownloadSize(Key).GetAwaiter();
            game.Frames(2);
            Assert.Equal(server.Package.Size, query.GetResult());
        }

        // The length stays right, so only the hash can reveal the damage. The game then starts in
        // Hotel_1 and fetches the package once more.
        File.WriteAllBytes(cached, new byte[server.Package.Size]);
        game.Restart();
        Assert.Equal(HotelId.Hotel_1, game.Hotel.Id);
        InRealTime(game, () => IsPresent(game));
    }

    [Theory]
    [InlineData(Manner.NotFound)]
    [InlineData(Manner.Stalls)]
    [InlineData(Manner.Cuts)]
    [InlineData(Manner.WrongBytes)]
    public void AFailedForegroundDownloadCachesNothingAndCanBeTriedAgain(Manner manner)
    {
        using var server = new PackageServer(manner);
        using var game = SlimGame(server);
        // A stalled connection ends only when patience runs out, so one second keeps that case
        // short. The others fail by what the server sends, well within 30 seconds.
        ContentDelivery.Current.Patience = TimeSpan.FromSeconds(manner == Manner.Stalls ? 1 : 30);
        var answers = new List<bool>();

        game.Service<HotelsController>().TryLoadHotel(HotelId.Hotel_2, answers.Add);
        var message = WaitForMessage(game);
        Assert.True(Loader.downloadBar.IsActiveAndEnabled);
        // Neither a usable package nor the folder for packages may be left by a failed attempt.
        Assert.False(IsPresent(game) || Directory.Exists(folder.Data.Packages));

        // The server and the patience must be restored before the click, because the ok button
        // starts the next attempt at once.
        server.Recover();
        ContentDelivery.Current.Patience = TimeSpan.FromSeconds(30);
        game.Click(message.okButton);
        InRealTime(game, () => answers.Count > 0);

        // The caller hears nothing of the first failure; its callback runs once, with the final
        // outcome.
        Assert.Equal([true], answers);
        game.LoadHotel(HotelId.Hotel_2);
    }

    [Theory]
    [InlineData(Manner.Down, null)]
    [InlineData(Manner.Sound, NetworkReachability.None)]
    public void ADeclinedDownloadLeavesTheHotelAsItWasAndIsRetriedInTheBackground(Manner manner, NetworkReachability? network)
    {
        using var server = new PackageServer(manner);
        using var game = SlimGame(server);
        // In the second case the server is sound but the game is told it has no network. Null
        // forces nothing, as in the first case.
        ContentDelivery.Current.ForcedReachability = network;
        var (hotel, answers) = (game.Hotel, new List<bool>());

        game.Service<HotelsController>().TryLoadHotel(HotelId.Hotel_2, answers.Add);
        game.Click(WaitForMessage(game).closeButton);
        game.Until(() => !Loader.IsShown);
        Assert.Equal([false], answers);
        Assert.Same(hotel, game.Hotel);

        ContentDelivery.Current.ForcedReachability = null;
        var reports = Reports();
        // The retry runs on game time: nothing is reported for 25 seconds, and it has begun by
        // about 31.
        game.Seconds(25);
        Assert.Empty(reports);
        game.Seconds(6);
        // Two reports mean a start and an outcome. With the server down the outcome is a failure,
        // so the package is still missing afterwards.
        InRealTime(game, () => reports.Count > 1);

        Assert.Equal(manner == Manner.Sound, IsPresent(game));
        Assert.Equal([false], answers);
        Assert.False(Loader.IsShown);
    }

    [Fact]
    public void TheMapStaysUsableAfterADeclinedDownloadAndAFinishedOneLeadsIntoTheHotelBehindTheLoader()
    {
        using var server = new PackageServer(Manner.NotFound);
        using var game = SlimGame(server);
        // Kept so that the end of this session can be seen later, when game.Session may be another
        // one.
        var first = game.Session;
        game.Data.UnlockHotel(HotelId.Hotel_2);
        var stats = game.OpenStats(HotelId.Hotel_2);

        game.Click(stats.useHotelButton);
        // While the download runs the player cannot close the stats from under it.
        Assert.False(stats.closeButton.CanBeClicked);
        game.Click(WaitForMessage(game).closeButton);
        game.Until(() => !Loader.IsShown);
        Assert.Equal(GameStateType.Map, first.GameState.CurrentState);
        Assert.False(UIController.Instance.PopupManager.PopupCreationAllowed);

        game.Click(stats.useHotelButton);
        var message = WaitForMessage(game);
        server.Recover();
        game.Click(message.okButton);
        // Stops at whichever comes first, the loader fading or the old session ending. The next
        // assertion then proves that the loader did not uncover the old hotel.
        InRealTime(game, () => Loader.CanvasGroup.Alpha < 1 || first.IsDestroyed);
        Assert.True(first.IsDestroyed);
        game.WaitForHotel();
        Assert.Equal(HotelId.Hotel_2, game.Hotel.Id);
        Assert.Null(game.Map());
        game.WalkTo(game.Hotel.Reception!.zone.Node.Position);
    }

    [Fact]
    public void DecliningTheDownloadOfTheFirstJourneyGivesTheMapBackToThePlayer()
    {
        using var server = new PackageServer(Manner.NotFound);
        using var game = SlimGame(server);
        // With no tutorial step completed, opening the map starts the first journey: the camera
        // closes in and the download begins without a click.
        TutorialSaves.TutorialCompletedStates = [];
        game.Data.UnlockHotel(HotelId.Hotel_2);
        var camera = game.OpenMap().MapCamera.MapCamera;
        var wholeView = camera.OrthographicSize;
        game.Until(() => Loader.IsShown);
        // A smaller orthographic size means a closer view. Declining must restore the size noted
        // before the journey.
        Assert.True(camera.OrthographicSize < wholeView);

        game.Click(WaitForMessage(game).closeButton);
        game.Until(() => !Loader.IsShown);
        Assert.Equal(wholeView, camera.OrthographicSize);

        server.Recover();
        game.Click(game.OpenStats(HotelId.Hotel_2).useHotelButton);
        InRealTime(game, () => game.Map() is null);
        game.WaitForHotel();
        Assert.Equal(HotelId.Hotel_2, game.Hotel.Id);
    }

    [Fact]
    public void AGameWhoseHotelIsMissingAndCannotBeFetchedStartsInTheFirstAndSaysWhy()
    {
        using var server = new PackageServer(Manner.NotFound);
        using var game = SlimGame(server);
        game.Data.UnlockHotel(HotelId.Hotel_2);
        // Only the saved id is changed here, without loading the hotel, so the restart is what
        // finds the package missing.
        game.Data.CurrentHotelId.Value = Key;
        game.Restart();

        Assert.Equal(HotelId.Hotel_1, game.Hotel.Id);
        var message = WaitForMessage(game);
        Assert.Contains("Palm Bay", message.text.Text.Text);
        Assert.Contains("Clover Inn", message.text.Text.Text);
        game.Click(message.okButton);
        game.Until(() => !UIController.Instance.PopupManager.IsOpenOrLoading(PopupType.MessagePopup));
        Assert.Contains(game.Log.Warnings, line => line.Contains(Key));
    }

    public void Dispose() => folder.Dispose();

    private static LoaderScreen Loader => UIController.Instance.ScreenManager.LoaderScreen;

    private static bool IsPresent(RunningGame game) => game.Service<HotelsController>().CheckCanSwitchHotel(HotelId.Hotel_2);

    /// <summary>
    /// Collects names from the moment of the call, so reports made earlier are not in the list.
    /// </summary>
    private static List<string> Reports()
    {
        var names = new List<string>();
        MirvexSdk.Analytics.OnRecorded += record => names.AddRange(record.Name.StartsWith("level_bundle") ? [record.Name] : []);
        return names;
    }

    private static MessagePopup WaitForMessage(RunningGame game)
    {
        // The collection is fetched once and read again on every check, so it has to reflect
        // popups that open later.
        var open = UIController.Instance.PopupManager.ActivePopups;
        InRealTime(game, () => open.OfType<MessagePopup>().Any());
        game.Seconds(1);
        return open.OfType<MessagePopup>().Single();
    }

    // The network takes real time, which the game's own clock knows nothing of.
    private static void InRealTime(RunningGame game, Func<bool> condition) => game.Until(
        () =>
        {
            // Without the pause the frames would race through the time limit before the server's
            // thread could answer.
            Thread.Sleep(10);
            return condition();
        },
        limitSeconds: 25);

    private RunningGame SlimGame(PackageServer server) => RunningGame.PastTutorial(options => options with
    {
        DataFolder = folder.Data,
        Packages = [server.Package],
        RemoteConfig = ConfigFile.Of(new { CdnEndpoint = server.Address }),
    });
}
