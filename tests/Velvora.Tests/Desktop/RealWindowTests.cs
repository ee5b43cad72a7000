namespace Velvora.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("velvora-").FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [LinuxFact]
    public void ASettingClickedInAResizedWindowIsThereAtTheNextStart()
    {
        // Without the tutorial and the camera's tour of the goals, nothing takes the pointer away while the test clicks.
        var config = Path.Combine(folder.Root, "config.json");
        File.WriteAllText(config, """{ "isGoalPointerEnabled": 0 }""");
        string[] arguments = ["--data-dir", folder.Root, "--config", config];
        RunningGame.PastTutorial(options => options with { DataFolder = folder }).Dispose();
        using var screen = new VirtualScreen();
        using var twin = RunningGame.PastTutorial(options => options with { RemoteConfig = ConfigFile.Read(config) });

        using (var window = new RealWindow(screen, twin, arguments))
        {
            var settings = OpenSettings(window, twin);
            window.Resize(1100, 800);
            window.Click(settings.musicButton.Button);
            window.WaitUntilShown(settings.musicButton.Button);
            Assert.Equal(0, window.Close());
        }

        twin.Restart();
        using (var window = new RealWindow(screen, twin, arguments))
        {
            Assert.False(twin.Service<SoundService>().IsMusicEnabled);
            window.WaitUntilShown(OpenSettings(window, twin).musicButton.Button);
            Assert.Equal(0, window.Close());
        }

        Assert.DoesNotContain(" Error: ", File.ReadAllText(folder.LogFile));
        using var saved = new RunningGame(options => options with { DataFolder = folder });
        Assert.False(saved.Service<SoundService>().IsMusicEnabled);
    }

    private static SettingsPopup OpenSettings(RealWindow window, RunningGame twin)
    {
        window.Click(twin.Hud.settingsButton);
        return Stage.Current.Find<SettingsPopup>()!;
    }
}
