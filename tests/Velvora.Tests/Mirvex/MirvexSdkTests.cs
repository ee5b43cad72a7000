/*
 * Starts hosts on a temporary data folder and checks how the SDK treats its configuration,
 * settings, analytics and ads. Start passes the folder, the log and an optional configuration to a
 * host without a scene; MirvexSdk is static, so a test that needs two hosts closes the first
 * before it starts the second. Faulty values and settings are logged and the start goes on, but a
 * configuration file that cannot be used at all throws a StartupException.
 */
using System.Text.Json.Nodes;

namespace Velvora.Tests.Mirvex;

/// <summary>The publisher's services.</summary>
public sealed class MirvexSdkTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly LogRecorder log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AKeyOfTheWrongTypeIsNamedAndKeepsItsDefault()
    {
        using var game = Start(ConfigFile.Of(new
        {
            isVipEnabled = "no",
            inactivitySec = 5,
            pricesBalance = (string?)null,
            dailyQuestsRefreshDayTime = "21:30",
        }));

        // The text "no" is refused and the default 1 stays, while the valid keys beside it are
        // still taken. The null does not wipe out pricesBalance either.
        Assert.Equal((1, 5), (MirvexSdk.GameConfig.isVipEnabled, MirvexSdk.GameConfig.inactivitySec));
        Assert.NotEmpty(MirvexSdk.GameConfig.pricesBalance);
        Assert.Equal("21:30", MirvexSdk.GameConfig.dailyQuestsRefreshDayTime);
        Assert.Single(log.Lines, line => line.Contains("isVipEnabled"));
    }

    /// <summary>
    /// The first three are no times of day, and 1e39 lies beyond the largest float, about 3.4e38.
    /// The zero is a proper number, but out of range for its key.
    /// </summary>
    [Theory]
    [InlineData("dailyQuestsRefreshDayTime", "\"99:99:99\"")]
    [InlineData("dailyQuestsRefreshDayTime", "\"24:00\"")]
    [InlineData("dailyQuestsRefreshDayTime", "\"9 o'clock\"")]
    [InlineData("other_param", "1e39")]
    [InlineData("inactivitySec", "0")]
    public void AnImpossibleValueIsNamedAndKeepsItsDefault(string key, string value)
    {
        var path = folder.PathOf("remote.json");
        File.WriteAllText(path, $"{{ \"{key}\": {value} }}");
        using var game = Start(ConfigFile.Read(path));

        // Finds the field by the JSON key, so a key in the data must be the exact name of a public
        // field. A fresh configuration supplies the default.
        var field = typeof(MirvexGameConfig).GetField(key)!;
        Assert.Equal(field.GetValue(new MirvexGameConfig()), field.GetValue(MirvexSdk.GameConfig));
        Assert.Contains(key, Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData(null, "cannot be read")]
    [InlineData("{ nonsense", "not valid JSON")]
    [InlineData("[1]", "must hold a JSON object")]
    [InlineData("/", "is a folder")]
    public void AConfigurationFileThatIsMissingOrNoObjectIsRefused(string? text, string reason)
    {
        var path = folder.PathOf("remote.json");
        // A lone slash stands for a folder at the file's path, and null leaves nothing there.
        if (text == "/")
        {
            Directory.CreateDirectory(path);
        }
        else if (text is not null)
        {
            File.WriteAllText(path, text);
        }

        var message = Assert.Throws<StartupException>(() => ConfigFile.Read(path)).Message;
        Assert.Contains(path, message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// The first text is not valid JSON; the second is, but holds a list where a text belongs.
    /// Either way the single line logged must not quote the value.
    /// </summary>
    [Theory]
    [InlineData("{ \"appSecret\": hush }")]
    [InlineData("{ \"appSecret\": [\"hush\"], \"appKey\": \"hush\" }")]
    public void BrokenSettingsNeitherStopTheStartNorLeakASecret(string text)
    {
        File.WriteAllText(folder.Data.Settings, text);
        using var game = Start();

        Assert.True(MirvexSdk.IsInitialized);
        Assert.DoesNotContain("hush", Assert.Single(log.Lines));
    }

    [Fact]
    public void EventsAreAppendedUntilConsentIsWithdrawn()
    {
        using (Start())
        {
            MirvexSdk.Analytics.Event("opened", 3, "door");
            MirvexSdk.RevokeConsent();
            MirvexSdk.Analytics.TutorialStep("first", "unseen");
        }

        // Neither the step after the withdrawal nor the report of the restarted host may add a
        // line, so the withdrawal has to outlast the restart.
        using var restarted = Start();
        MirvexSdk.ReportAppLoaded();

        var record = JsonNode.Parse(Assert.Single(File.ReadAllLines(folder.Data.AnalyticsEvents)))!;
        Assert.Equal(("opened", "[3,\"door\"]"), ((string?)record["name"], record["values"]!.ToJsonString()));
    }

    [Fact]
    public void AnAnalyticsFileThatCannotBeWrittenStopsNothing()
    {
        // A folder in the file's place makes each write fail. Two events still give only one line
        // in the log, and not as an error.
        Directory.CreateDirectory(folder.Data.AnalyticsEvents);
        using var game = Start();
        MirvexSdk.Analytics.Event("one");
        MirvexSdk.Analytics.Event("two");

        Assert.Single(log.Lines);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void InterstitialsNeedTheirSettingAndKeepItsGap()
    {
        using (var plain = Start())
        {
            Run(plain, 60);
            Assert.False(MirvexSdk.Ads.IsInterstitialAvailable);
        }

        File.WriteAllText(folder.Data.Settings, "{ \"interstitialGapSeconds\": 10 }");
        using var game = Start();
        var results = new List<bool>();
        // The calls come at 9, 11, 23 and 25 seconds. The first is short of the gap of 10 and the
        // second past it. The third, 12 seconds after the second, is still refused and the fourth,
        // after 14, is not, so the gap does not run from the call itself.
        foreach (var seconds in (float[])[9, 2, 12, 2])
        {
            Run(game, seconds);
            MirvexSdk.Ads.ShowInterstitial("ad_interstitial_up", results.Add);
        }

        // Results arrive through a callback, so the last one gets time to come in before the list
        // is compared.
        Run(game, 20);
        Assert.Equal([false, true, false, true], results);
        // Going ad-free ends the interstitials but leaves the rewarded ads available.
        MirvexSdk.Ads.SwitchToAdFree();
        Assert.Equal((false, true), (MirvexSdk.Ads.IsInterstitialAvailable, MirvexSdk.Ads.IsRewardedAvailable));
    }

    private static void Run(GameHost game, float seconds)
    {
        // Ten steps of 0.1 make a second, so 9 seconds take 90 steps.
        for (var frame = 0; frame < seconds * 10; frame++)
        {
            game.Step(0.1f);
        }
    }

    private GameHost Start(ConfigFile? config = null) =>
        new(new GameOptions { Logger = log, DataFolder = folder.Data, RemoteConfig = config, FirstScene = null });
}
