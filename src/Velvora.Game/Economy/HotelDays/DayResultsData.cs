namespace Velvora.Game.Economy.HotelDays;

/// <summary>The tally of one hotel day, by group of facilities in the order of their first service.</summary>
public sealed class DayResultsData
{
    private readonly OrderedDictionary<UpgradeEventType, Row> groups = new()
    {
        [UpgradeEventType.Reception] = new(0, FloorZoneType.Receptionist),
    };

    public double CollectedMoney { get; private set; }

    public IEnumerable<Row> Rows => groups.Values;

    /// <summary>Only the counted kinds of facility are tallied.</summary>
    public void Add(UpgradeEventType upgradeType, FloorZoneType zoneType, float revenue)
    {
        var group = GroupOf(upgradeType);
        if (group == UpgradeEventType.None)
        {
            return;
        }

        var row = groups.TryGetValue(group, out var known) ? known : new Row(0, zoneType);
        groups[group] = new Row(row.Count + 1, zoneType < row.ZoneType ? zoneType : row.ZoneType);
        CollectedMoney += Math.Max(0, revenue);
    }

    public OrderedDictionary<UpgradeEventType, int> AmountsByGroup() =>
        new(groups.Select(group => KeyValuePair.Create(group.Key, group.Value.Count)));

    private static UpgradeEventType GroupOf(UpgradeEventType type) => type switch
    {
        UpgradeEventType.Toilet or UpgradeEventType.Vending or UpgradeEventType.Coffee => UpgradeEventType.Toilet,
        UpgradeEventType.Pool or UpgradeEventType.FireZone or UpgradeEventType.StoneGarden or UpgradeEventType.Cinema
            or UpgradeEventType.Graveyard or UpgradeEventType.Lunapark => UpgradeEventType.Pool,
        UpgradeEventType.Reception or UpgradeEventType.Parking or UpgradeEventType.Bar or UpgradeEventType.Restaurant => type,
        _ => UpgradeEventType.None,
    };

    /// <summary>The guests that a group has served. It is pictured by the lowest zone type among its members.</summary>
    public readonly record struct Row(int Count, FloorZoneType ZoneType);
}
