namespace Velvora.Content.Shops;

/// <summary>The line that promises the end of forced advertisements, with those words in the catalogue's colour.</summary>
internal static class NoAdsLabels
{
    public static LocalizedText NoAdsLabel(this Node parent, At place, float size, TextAlign align = TextAlign.Center)
    {
        var label = parent.Label(default, place, size, align);
        label.SetKey(LocalizationKeys.noads_popup_body, Purchases.NoadsTextForcedAdsColor);
        return label;
    }
}
