namespace Velvora.Game.Progression.WorldMap;

/// <summary>The sign over an unlocked island: the hotel's name, level and prestige, and what is most worth attention there.</summary>
public sealed class MapIndicator : Component
{
    public required Node defaultRoot;
    public required Node hereRoot;
    public required UiImage icon;
    public required LocalizedText hotelName;
    public required LocalizedText levelText;

    /// <summary>One look for each prestige level.</summary>
    public required List<Node> prestigeRoots;

    /// <summary>What a sign can point out.</summary>
    public enum MapIndicationType
    {
        None = 0,
        Money = 1,
        StatsUp = 2,
        PrestigeUp = 3,
        Here = 4,
        Info = 5,
    }

    public MapIndicationType IndicationType { get; private set; }

    public required Collider RaycastCollider { get; init; }

    public void Initialize(Node followRoot, int level, int prestige, LocalizationKeys name)
    {
        Node.AddFollowing(followRoot, inverse: true);
        hotelName.SetValue(name);
        levelText.SetValue($"{level}");
        prestigeRoots.ShowOnly(prestige);
    }

    public void UpdateIndicatorType(Sprite? sprite, MapIndicationType type)
    {
        hereRoot.SetActive(type == MapIndicationType.Here);
        defaultRoot.SetActive(type != MapIndicationType.Here);
        icon.Sprite = sprite;
        IndicationType = type;
    }
}
