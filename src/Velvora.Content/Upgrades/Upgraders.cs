namespace Velvora.Content.Upgrades;

/// <summary>Makes objects buyable.</summary>
public static class Upgraders
{
    // The chooser covers the lower part of the screen, so the camera aims this far in front of the room.
    private static readonly Vector3 ChooserAim = new(0, 0, -2.6f);

    /// <summary>
    /// Puts an upgrader and its pay zone on the node of a <see cref="BaseObject"/>. The zone is made under
    /// <paramref name="zoneParent"/>, which may be switched off. Icons, captions and the analytics place follow from the kind.
    /// </summary>
    public static T Fit<T>(Node owner, T upgrader, UpgradeEventType kind, Node zoneParent, Vector3 zonePosition)
        where T : BaseUpgrader
    {
        upgrader.UpgradeEventType = kind;
        upgrader.AnalyticsPlacement = Enum.Parse<MoneySourceTarget>($"{kind}_Upgrade");
        (upgrader.FloorZoneType, upgrader.UpgradeType) = ZoneTypes(kind);
        upgrader.ActivateZone = ZoneParts.PayZone(zoneParent, zonePosition);
        if (upgrader is RoomUpgrader room)
        {
            room.lockedZone = ZoneParts.Locked(zoneParent);
        }

        return owner.Add(upgrader);
    }

    /// <summary>The upgrader of a guest room whose middle is <paramref name="room"/>, with a node for each option of each level.</summary>
    public static RoomUpgrader WithLooks(Node room, Node unbuilt, Node built, IEnumerable<IEnumerable<Node>> looks)
    {
        // Turned back to the world's axes, so that the aim is the same for a room on either side of its corridor.
        var middle = room.Child("ChooserFrame");
        middle.Add(new FloorSign());
        var aim = middle.Child("Aim", ChooserAim);
        var camera = room.Child("ChooserCamera");
        camera.SetActive(false);
        return new RoomUpgrader
        {
            hideObjectsOnUnlock = [unbuilt],
            showObjectsOnUnlock = [built],
            itemsToUnlockByLevel = [.. looks.Select((options, index) => Row(index + 1, options))],
            upgradeCamera = camera.Add(new VirtualCamera { Follow = aim, LookAt = aim, BlendSeconds = 0.5f }),
        };
    }

    private static RoomUpgrader.UnlockRootsByLevel Row(int level, IEnumerable<Node> options) => new()
    {
        level = level,
        upgradeItems = [.. options.Select(option => new RoomUpgrader.UpgradeItemInfo { objectsToEnable = [option] })],
    };

    private static (FloorZoneType Unlock, FloorZoneType Upgrade) ZoneTypes(UpgradeEventType kind)
    {
        var name = kind.ToString();
        return kind switch
        {
            UpgradeEventType.Room => (FloorZoneType.RoomUnlock, FloorZoneType.RoomUpgrade),
            UpgradeEventType.Zone => (FloorZoneType.NewArea, FloorZoneType.NewArea),
            UpgradeEventType.Reception => (FloorZoneType.Receptionist, FloorZoneType.Receptionist),
            UpgradeEventType.Supplier => (FloorZoneType.Supplier, FloorZoneType.SupplierSpeed),
            _ when Enum.TryParse($"{name}Upgrade", out FloorZoneType upgrade) => (Enum.Parse<FloorZoneType>(name), upgrade),
            _ => (Enum.Parse<FloorZoneType>(name), Enum.Parse<FloorZoneType>(name)),
        };
    }
}
