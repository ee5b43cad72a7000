namespace Velvora.Mirvex.Configuration;

/// <summary>The publisher layer's own settings, from the optional settings.json in the data folder.</summary>
public sealed class MirvexSettings
{
    /// <summary>Issued by the publisher, like the secret. Neither is ever logged or reported.</summary>
    public string appKey = "";
    public string appSecret = "";

    /// <summary>The least time from the start, or from any advertisement, to an interstitial. Without it there are none.</summary>
    public float? interstitialGapSeconds;

    /// <summary>A broken file is logged and the defaults hold, because start-up must always end.</summary>
    public static MirvexSettings Load(DataFolder? folder)
    {
        var settings = new MirvexSettings();
        try
        {
            if (File.Exists(folder?.Settings))
            {
                ConfigFile.Read(folder.Settings).ApplyTo(settings);
            }
        }
        catch (StartupException failure)
        {
            Log.Warning(failure.Message);
        }

        return settings;
    }
}
