/*
 * Runs the real program beside a headless twin, which tells where to click and what should appear.
 * Each test has its own data folder, shared by the program's starts. Once the window is closed,
 * the tests read the log, the analytics and the save to learn what the program did.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Velvora.Tests.Desktop;

/// <summary>The real program in a window on a virtual screen.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("velvora-").FullName);

    /// <summary>
    /// The windows and saves opened in a test are disposed before this runs, as their using scopes
    /// end with the test.
    /// </summary>
    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [LinuxFact]
    public void ASettingClickedInAResizedWindowIsThereAtTheNextStart()
    {
        // Without the tutorial and the camera's tour of the goals, nothing takes the pointer away while the test clicks.
        var config = Path.Combine(folder.Root, "config.json");
        // The word "hush" marks values that must not reach the log or the analytics, which are
        // searched for it at the end.
        File.WriteAllText(config, """{ "isGoalPointerEnabled": 0, "isVipEnabled": "hush" }""");
        File.WriteAllText(folder.Settings, """{ "appKey": "hush", "appSecret": "hush" }""");
        string[] arguments = ["--data-dir", folder.Root, "--config", config];
        // Run and disposed only to leave a save past the tutorial in the folder, from which the
        // program then starts.
        RunningGame.PastTutorial(options => options with { DataFolder = folder }).Dispose();
        using var screen = new VirtualScreen();
        // The twin reads the same config, since its screen is what the window's is compared with.
        using var twin = RunningGame.PastTutorial(options => options with { RemoteConfig = ConfigFile.Read(config) });

        using (var window = new RealWindow(screen, twin, arguments))
        {
            var settings = OpenSettings(window, twin);
            window.Resize(1100, 800);
            window.Click(settings.musicButton.Button);
            // Waits for the button's new look, so the window is not closed before the click has
            // taken effect.
            window.WaitUntilShown(settings.musicButton.Button);
            Assert.Equal(0, window.Close());
        }

        // The twin starts again as the program does, and must have kept the setting itself to be a
        // valid pattern for the second window.
        twin.Restart();
        using (var window = new RealWindow(screen, twin, arguments))
        {
            Assert.False(twin.Service<SoundService>().IsMusicEnabled);
            window.WaitUntilShown(OpenSettings(window, twin).musicButton.Button);
            Assert.Equal(0, window.Close());
        }

        Assert.DoesNotContain(" Error: ", File.ReadAllText(folder.LogFile));
        // The setting's name has to be logged although its value must not be.
        Assert.Contains("isVipEnabled", File.ReadAllText(folder.LogFile));
        Assert.DoesNotContain("hush", File.ReadAllText(folder.LogFile) + File.ReadAllText(folder.AnalyticsEvents));
        // A game opened on the program's own folder shows that the setting was saved there, not
        // just drawn.
        using var saved = new RunningGame(options => options with { DataFolder = folder });
        Assert.False(saved.Service<SoundService>().IsMusicEnabled);
    }

    [LinuxFact]
    public void TheFirstGuestIsCheckedInWithTheMouse()
    {
        using var screen = new VirtualScreen();
        using var twin = new RunningGame();
        var (start, desk) = (twin.Hotel.playerCharacter.Node.Position, twin.Hotel.Reception!.zone.Node.Position);
        var rentKey = $"MoneyOn_{twin.Hotel.Reception.Id}_{HotelId.Hotel_1}";
        var startingMoney = twin.Wallet.GetValue(Currency.Dollar);

        using (var window = new RealWindow(screen, twin, "--data-dir", folder.Root))
        {
            window.WaitUntilShown(twin.Hud.settingsButton);

            // As a newcomer does it: walk until the desk is in the way, and stand there.
            for (var waited = Stopwatch.StartNew(); Saved(rentKey) + Saved(nameof(Currency.Dollar)) <= startingMoney; Thread.Sleep(4000))
            {
                Assert.True(waited.Elapsed < ChildProcess.Patience, "No rent was paid.");
                window.Steer(start, desk, TimeSpan.FromSeconds(1));
            }

            Assert.Equal(0, window.Close());
        }

        Assert.DoesNotContain(" Error: ", File.ReadAllText(folder.LogFile));
        Assert.Contains("reception_approach", File.ReadAllText(folder.AnalyticsEvents));
    }

    private double Saved(string key)
    {
        // Read-only, because the program has the save open meanwhile. Without pooling, disposing
        // the connection really closes the file.
        using var save = new SqliteConnection($"Data Source={folder.Save};Mode=ReadOnly;Pooling=False");
        save.Open();
        using var query = new SqliteCommand("SELECT value FROM entries WHERE key = $key", save);
        query.Parameters.AddWithValue("$key", key);
        // A key that is not saved yet gives null, which converts to 0.
        return Convert.ToDouble(query.ExecuteScalar());
    }

    private static SettingsPopup OpenSettings(RealWindow window, RunningGame twin)
    {
        // The click goes to both games, so the popup returned is the twin's and serves to find the
        // buttons in the window.
        window.Click(twin.Hud.settingsButton);
        return Stage.Current.Find<SettingsPopup>()!;
    }
}
