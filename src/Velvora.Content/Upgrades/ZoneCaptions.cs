/*
 * Holds the table that gives a pay zone its icon and caption, looked up by FloorZoneType.
 * UpgradeContent.Data puts the list into the room upgrade data, and Upgraders picks the zone types
 * that it is keyed by. Where Upgraders uses one type for both buying and upgrading, as with
 * Receptionist, a single row serves both.
 */
using static Velvora.Game.Economy.Upgrades.FloorZoneType;
using static Velvora.Game.Presentation.Localization.LocalizationKeys;

namespace Velvora.Content.Upgrades;

/// <summary>The icon and caption of every kind of pay zone.</summary>
internal static class ZoneCaptions
{
    /// <summary>
    /// Built once, and the same list is handed out at each reading, so a change made to it by one
    /// user reaches the others. A new zone type needs its own row here. Captions written as plain
    /// strings are not checked by the compiler, so a misspelt one still builds.
    /// </summary>
    public static List<RoomUpgradeData.IconVisualInfo> Rows { get; } =
    [
        new(RoomUnlock, Icons.Bed, upgrade_room),
        new(RoomUpgrade, Better(Icons.Bed), ui_level),
        new(Receptionist, Icons.Bell, upgrade_receptionist),
        new(FloorZoneType.Cleaner, Icons.Broom, upgrade_cleaner),
        new(CleanerUpgrade, Better(Icons.Broom), upgrade_cleaner),
        new(Toilet, Icons.Toilet, upgrade_toilet),
        new(FloorZoneType.Supplier, Icons.Carton, upgrade_loader),
        new(SupplierSpeed, Icons.Marked(Icons.Carton, Icons.Bolt), upgrade_loader),
        new(SupplierCarrying, Better(Icons.Carton), upgrade_loader),
        new(FloorZoneType.Parking, Icons.ParkingSign, upgrade_parking),
        new(FloorZoneType.Parker, Icons.Car, upgrade_valet),
        new(NewArea, Icons.Zone, upgrade_zone),
        new(FloorZoneType.Restaurant, Icons.Cutlery, upgrade_restaurant),
        new(FloorZoneType.Waiter, Icons.Cloche, upgrade_waiter),
        new(WaiterUpgrade, Better(Icons.Cloche), upgrade_waiter),
        new(Vending, Icons.VendingMachine, upgrade_vending),
        new(FloorZoneType.Elevator, Icons.Lift, "zone_elevator"),
        new(Pool, Icons.PoolLadder, upgrade_pool),
        new(Sunbed, Icons.Sunbed, upgrade_sunbed),
        new(FloorZoneType.PoolCleaner, Icons.Lifebuoy, "zone_attendant"),
        new(PoolCleanerUpgrade, Better(Icons.Lifebuoy), "zone_attendant"),
        new(Bar, Icons.Cocktail, upgrade_bar),
        new(Barman, Icons.Shaker, upgrade_bartender),
        new(FireZone, Icons.Campfire, upgrade_fireplace),
        new(Fireplace, Icons.LogSeat, upgrade_cinemaplace),
        new(Lumberjack, Icons.Axe, "zone_lumberjack"),
        new(LumberjackUpgrade, Better(Icons.Axe), "zone_lumberjack"),
        new(Coffee, Icons.Coffee, upgrade_coffee),
        new(StoneGarden, Icons.Pebbles, upgrade_rock),
        new(YogaPlace, Icons.Lotus, upgrade_meditation),
        new(YogaCleaner, Icons.Rake, "zone_gardener"),
        new(YogaCleanerUpgrade, Better(Icons.Rake), "zone_gardener"),
        new(CauldronRoom, Icons.Cauldron, upgrade_potion),
        new(SmoothieRoom, Icons.Smoothie, upgrade_smoothies),
        new(Cinema, Icons.Clapper, upgrade_cinema),
        new(CinemaSeat, Icons.CinemaSeat, upgrade_cinemaplace),
        new(Graveyard, Icons.Tombstone, upgrade_grave),
        new(Grave, Icons.Coffin, "zone_grave"),
        new(Undertaker, Icons.Shovel, "zone_undertaker"),
        new(UndertakerUpgrade, Better(Icons.Shovel), "zone_undertaker"),
        new(BlasterRoom, Icons.Blaster, upgrade_blast),
        new(Lunapark, Icons.FerrisWheel, upgrade_attractions),
        new(LunaparkSeat, Icons.BumperCar, upgrade_attractions_place),
    ];

    /// <summary>
    /// The mark tells an upgrade from the first purchase where both have the same caption, as
    /// Cleaner and CleanerUpgrade do. SupplierSpeed takes a bolt instead, because SupplierCarrying
    /// already shows the marked carton with that caption.
    /// </summary>
    private static Sprite Better(Sprite icon) => Icons.Marked(icon, Icons.Upgrade);
}
