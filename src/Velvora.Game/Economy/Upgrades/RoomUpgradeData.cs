namespace Velvora.Game.Economy.Upgrades;

/// <summary>The authored tables of upgrades: the options of room levels, and the icon and caption of each kind of pay zone.</summary>
public sealed class RoomUpgradeData
{
    public List<OptionsByLevel> roomUpgradeOptions = [];
    public float roomItemScaleDuration = 0.4f;
    public Ease roomItemScaleCurve = Ease.OutBack;
    public List<IconVisualInfo> zonesIcons = [];

    /// <summary>The key of the sprite that stands for a zone unlocked by a level-up.</summary>
    public string zoneUnlockIcon = "";

    /// <summary>From when on a pay zone may offer to finish for gems; never, without one.</summary>
    public ConditionTracker.ConditionInfo? upgradeOfferCondition;

    /// <summary>The options of the step from a level to the next.</summary>
    public OptionsByLevel? GetOptionsBylevel(HotelId hotel, int level) =>
        roomUpgradeOptions.Find(row => row.hotel == hotel && row.level == level);

    public IconVisualInfo? GetIconInfoByZoneType(FloorZoneType type) => zonesIcons.Find(row => row.type == type);

    /// <summary>What the chooser offers to a room of a hotel that is at a level.</summary>
    public sealed record OptionsByLevel(HotelId hotel, int level, float moneyMuptiplier, List<PopupOptionInfo> options);

    /// <summary>One option: the key of its picture, the colour of its frame, and whether it is a reward for an advertisement.</summary>
    public sealed record PopupOptionInfo(string iconAsset, Color selectionColor, bool isRw);

    /// <summary>The look of one kind of pay zone. A format that is not empty surrounds the caption.</summary>
    public sealed record IconVisualInfo(FloorZoneType type, Sprite icon, TextKey name, string specialFormat = "");
}
