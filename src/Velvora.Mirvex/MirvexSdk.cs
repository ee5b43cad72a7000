namespace Velvora.Mirvex;

/// <summary>The publisher's services for the running game, all served locally.</summary>
public static class MirvexSdk
{
    private const long BytesPerMegabyte = 1024 * 1024;

    /// <summary>Raised for whoever draws the pages.</summary>
    public static event Action<MirvexPage> OnPageRequested
    {
        add => Slot.OnPageRequested += value;
        remove => Slot.OnPageRequested -= value;
    }

    public static bool IsInitialized => Slot.Options is not null;

    public static MirvexGameConfig GameConfig => Options.Defaults;

    public static MirvexAnalytics Analytics => Slot.Analytics ?? throw NotStarted();

    public static MirvexAds Ads => Slot.Ads ?? throw NotStarted();

    public static IPurchaseStore Store => Options.Store;

    /// <summary>A change shows in the texts that are set afterwards.</summary>
    public static Language Language
    {
        get => Slot.Language;
        set => Slot.Language = value;
    }

    public static string BuildVersion { get; } = typeof(MirvexSdk).Assembly.GetName().Version?.ToString(3) ?? "";

    public static int TotalMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    public static int FreeMemoryMegabytes => Math.Max(0, TotalMemoryMegabytes - (int)(UsedMemoryBytes / BytesPerMegabyte));

    /// <summary>There is a consent that the player could withdraw.</summary>
    public static bool IsConsentApplicable => PrivacyConsent.IsGiven;

    // The collector's figure for the whole machine is 0 until its first run.
    private static long UsedMemoryBytes => Math.Max(GC.GetGCMemoryInfo().MemoryLoadBytes, Environment.WorkingSet);

    private static Services Slot => Runtime.Slot<Services>();

    private static MirvexOptions Options => Slot.Options ?? throw NotStarted();

    /// <summary>Always ends initialized: whatever cannot be read is logged and keeps its default.</summary>
    public static void Start(MirvexOptions options)
    {
        options.RemoteConfig?.ApplyTo(options.Defaults);
        var settings = MirvexSettings.Load(options.Folder);
        Slot.Ads = new MirvexAds(settings.interstitialGapSeconds);
        Runtime.Current.Loop.On(FramePhase.Update, static () => Ads.Current?.Advance(Time.Delta));
        Slot.Analytics = new MirvexAnalytics(options.Folder, options.Save);
        Slot.Language = options.Language;
        Slot.Options = options;
    }

    public static void ReportAppLoaded() => Analytics.Event("app_loaded", BuildVersion);

    public static bool HasLocalizedMessage(string key) => Options.Texts.Find(key, Language) is not null;

    /// <summary>The text in the current language, or the empty string for an unknown key.</summary>
    public static string GetLocalizedString(string key) => Options.Texts.Find(key, Language) ?? "";

    public static void RevokeConsent() => PrivacyConsent.Revoke();

    public static void ShowPrivacyPolicy() => Slot.OnPageRequested?.Invoke(MirvexPage.PrivacyPolicy);

    public static void ShowRateUs() => Slot.OnPageRequested?.Invoke(MirvexPage.RateUs);

    private static InvalidOperationException NotStarted() => new("The publisher layer has not been started.");

    /// <summary>The slot behind the static accessors.</summary>
    private sealed class Services : IDisposable
    {
        public MirvexOptions? Options { get; set; }

        public MirvexAnalytics? Analytics { get; set; }

        public MirvexAds? Ads { get; set; }

        public Language Language { get; set; }

        public Action<MirvexPage>? OnPageRequested { get; set; }

        public void Dispose() => Analytics?.Dispose();
    }
}
