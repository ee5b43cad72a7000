namespace Velvora.Content.Hosting;

/// <summary>The configuration that holds without a remote one. A content file named like a key, in any folder, is its default.</summary>
public static class BuiltInConfig
{
    private static readonly Dictionary<string, string> Tables = ContentFiles.Paths
        .Where(path => typeof(MirvexGameConfig).GetField(Path.GetFileNameWithoutExtension(path)) is not null)
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), ContentFiles.ReadText);

    public static MirvexGameConfig Create()
    {
        var config = new MirvexGameConfig
        {
            pricesBalance = BalanceTexts.Prices,
            customBalance = BalanceTexts.Custom,
            softOfferPrice = BalanceTexts.SoftOffers,
        };
        foreach (var (key, text) in Tables)
        {
            typeof(MirvexGameConfig).GetField(key)!.SetValue(config, text);
        }

        return config;
    }
}
