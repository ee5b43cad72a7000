/*
 * Holds the fixed data of the six rest areas, one RestAreaStyle each, and finds them by id through
 * Of. Props are named by strings, and the landmark and Enliven entries are methods of
 * RestLandmarks that run when an area is built. RestAreaFittings reads the item, places and worker
 * to build the working parts. Surface, One and Pair only shorten the entries; Pair stores a row of
 * two, so an x of 7.9 gives props at -7.9 and 7.9.
 */
namespace Velvora.Content.RestAreas;

/// <summary>The six kinds of rest area.</summary>
public static class RestAreaStyles
{
    /// <summary>
    /// The towel makes RestAreaFittings give guests the special towel holder. This is also the only
    /// style with Drips, so its mess alone gets water effects. Its places get the ids Sunbed_1 to
    /// Sunbed_6.
    /// </summary>
    private static readonly RestAreaStyle Pool = new()
    {
        Id = "SwimmingPool",
        Kind = UpgradeEventType.Pool,
        Source = MoneySourceTarget.Pool,
        Item = TransferableItemType.Towel,
        Floor = Surface("tiles", "#FBF3E0", "#E6D7B8"),
        Terrace = Surface("planks", "#E2B681", "#BE8F5B"),
        Fence = "poolRope",
        Landmark = RestLandmarks.Pool,
        Decoration =
        [
            Pair("poolPalm", 7.9f, 7.7f), Pair("poolParasol", 7.6f, 3.8f), Pair("poolPlanter", 8, -3.2f),
            One("poolParasol", -7.9f, -5.6f), One("poolToys", 8, -5),
        ],
        Places = new("Sunbed", UpgradeEventType.Sunbed, 6, "poolSunbed", "spreadTowel", "soggyTowel", new(0, 0.45f, 0))
        {
            IsForLying = true,
            Drips = [new(0.68f, 0.45f, -0.85f)],
        },
        Worker = new("PoolCleaner", UpgradeEventType.PoolCleaner, RestStaffLooks.Lifeguards),
    };

    /// <summary>
    /// The only style with seven places, which puts four in the back row instead of three. The seat
    /// is at z 0.55 and the flames at -0.55, so the guest sits across the fire. The flames hang on
    /// the in-use node and burn only during a visit; the with expression leaves the shared particle
    /// style as it is.
    /// </summary>
    private static readonly RestAreaStyle FireZone = new()
    {
        Id = "FireZone",
        Kind = UpgradeEventType.FireZone,
        Source = MoneySourceTarget.FireZone,
        Item = TransferableItemType.Wood,
        Floor = Surface("speckled", "#F1F6FC", "#DEE9F6"),
        Terrace = Surface("bricks", "#B9B4B6", "#E6ECF4"),
        Fence = "snowyRail",
        Landmark = RestLandmarks.Hearth,
        Decoration =
        [
            Pair("hearthFir", 7.8f, 7.6f), Pair("hearthFir", 8, 4.6f, 0.75f), One("hearthSnowman", -7.9f, -5.4f, 1.15f),
            One("choppingBlock", 8, -4.6f),
        ],
        Places = new("Fireplace", UpgradeEventType.Fireplace, 7, "firePit", "burningLogs", "coldAshes", new(0, 0.5f, 0.55f))
        {
            Enliven = (inUse, _, _) => RestLandmarks.Emit(inUse, ParticleStyles.Flames with { Count = 8 }, new(0, 0.3f, -0.55f)),
        },
        Worker = new("Lumberjack", UpgradeEventType.Lumberjack, RestStaffLooks.Lumberjacks),
    };

    /// <summary>
    /// The seat's height of 0.28 is just above the top of the spread mat, 0.27 in
    /// StoneGardenProps.SpreadMat, so deck, mat and seat have to change together.
    /// </summary>
    private static readonly RestAreaStyle StoneGarden = new()
    {
        Id = "StoneGarden",
        Kind = UpgradeEventType.StoneGarden,
        Source = MoneySourceTarget.Stone_Garden,
        Item = TransferableItemType.Mat,
        Floor = Surface("bricks", "#CFD0C2", "#93B877"),
        Terrace = Surface("stripes", "#F7EBCB", "#EBDBB4"),
        Fence = "zenFence",
        Landmark = RestLandmarks.Garden,
        Decoration =
        [
            Pair("zenCherry", 7.6f, 7.6f), Pair("zenLantern", 7.9f, 3.4f), Pair("zenLantern", 8, -3.4f),
            One("zenCherry", -7.9f, -5.4f, 0.7f),
            One("zenCairn", 8, -5),
        ],
        Places = new("YogaPlace", UpgradeEventType.YogaPlace, 6, "yogaDeck", "spreadMat", "fallenLeaves", new(0, 0.28f, -0.1f)),
        Worker = new("YogaCleaner", UpgradeEventType.YogaCleaner, RestStaffLooks.Gardeners),
    };

    /// <summary>
    /// A yaw of 0 instead of the usual 180 turns guests away from the camera, towards the stage at
    /// the back. The usher shares the PoolCleaner kind with the pool's worker, so OwnSign supplies
    /// a separate icon, name and money placement.
    /// </summary>
    private static readonly RestAreaStyle Cinema = new()
    {
        Id = "Cinema",
        Kind = UpgradeEventType.Cinema,
        Source = MoneySourceTarget.Cinema,
        Item = TransferableItemType.CinemaPillow,
        Floor = Surface("diamonds", "#3F86A8", "#4893B4"),
        Terrace = Surface("carpet", "#34467F", "#F2C96B"),
        Fence = "cinemaRope",
        Landmark = RestLandmarks.Cinema,
        Decoration =
        [
            Pair("cinemaReef", 7.7f, 7.6f, 1.4f), Pair("cinemaReef", 7.9f, 4), One("popcornCart", -7.9f, -5.2f),
            One("cinemaReef", 8, -4.6f, 0.8f),
        ],
        Places = new("Seat", UpgradeEventType.CinemaSeat, 6, "cinemaChair", "cinemaTreats", "spiltPopcorn", new(0, 0.66f, 0.1f))
        {
            SeatYaw = 0,
        },
        Worker = new("Usher", UpgradeEventType.PoolCleaner, RestStaffLooks.Ushers)
        {
            OwnSign = (RestAreaIcons.Torch, "zone_usher", MoneySourceTarget.CinemaCleaner_Upgrade),
        },
    };

    /// <summary>
    /// Guests lie down here as at the pool, but the mess is dry, so Drips stays empty. The
    /// undertaker has an upgrade kind of its own and needs no OwnSign.
    /// </summary>
    private static readonly RestAreaStyle Graveyard = new()
    {
        Id = "Graveyard",
        Kind = UpgradeEventType.Graveyard,
        Source = MoneySourceTarget.Graveyard,
        Item = TransferableItemType.GraveyardRug,
        Floor = Surface("bricks", "#8580A0", "#676285"),
        Terrace = Surface("speckled", "#557F6E", "#4A7163"),
        Fence = "graveyardRailing",
        Landmark = RestLandmarks.Crypt,
        Decoration =
        [
            Pair("cryptTree", 7.7f, 7.4f), Pair("cryptPumpkin", 7.9f, 3.6f), One("cryptTree", -7.9f, -5.2f, 0.7f),
            Pair("cryptPumpkin", 8, -3.3f, 0.8f),
        ],
        Places = new("Grave", UpgradeEventType.Grave, 6, "openGrave", "spreadRug", "oldBones", new(0, 0.3f, -0.15f)) { IsForLying = true },
        Worker = new("Undertaker", UpgradeEventType.Undertaker, RestStaffLooks.Undertakers),
    };

    /// <summary>
    /// The prop of a place is only the stand: RestLandmarks.Saucer hangs the saucer itself on the
    /// node that carries the guest, so that both move as one. The mechanic needs OwnSign for the
    /// same reason as the usher.
    /// </summary>
    private static readonly RestAreaStyle Lunapark = new()
    {
        Id = "Lunapark",
        Kind = UpgradeEventType.Lunapark,
        Source = MoneySourceTarget.LunaPark,
        Item = TransferableItemType.Battery,
        Floor = Surface("tiles", "#C9D0EA", "#A3ACD3"),
        Terrace = Surface("checker", "#51479A", "#5B51A8"),
        Fence = "neonRail",
        Landmark = RestLandmarks.Fair,
        Decoration =
        [
            Pair("fairRocket", 7.8f, 7.6f), Pair("fairBalloons", 7.9f, 3.6f), One("fairRocket", -7.9f, -5.3f, 0.65f),
            One("fairBalloons", 8.1f, -4.6f, 0.8f),
        ],
        Places = new("Ride", UpgradeEventType.LunaparkSeat, 6, "saucerStand", "saucerGlow", "oilLeak", new(0, 0.8f, 0.05f))
        {
            Enliven = RestLandmarks.Saucer,
        },
        Worker = new("Mechanic", UpgradeEventType.PoolCleaner, RestStaffLooks.Mechanics)
        {
            OwnSign = (RestAreaIcons.Spanner, LocalizationKeys.upgrade_mechanic, MoneySourceTarget.LunaparkCleaner_Upgrade),
        },
    };

    /// <summary>
    /// Has to stay below the six fields: static initialisers run from top to bottom, and higher up
    /// the list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<RestAreaStyle> All { get; } = [Pool, FireZone, StoneGarden, Cinema, Graveyard, Lunapark];

    /// <summary>
    /// Ids are compared exactly, including case. An unknown one throws with the list of known ids,
    /// so callers never get null.
    /// </summary>
    public static RestAreaStyle Of(string id) =>
        All.FirstOrDefault(style => style.Id == id) ?? throw PlanException.Unknown("rest area", id, All.Select(style => style.Id));

    private static SurfaceStyle Surface(string pattern, string color, string second) =>
        new() { Pattern = pattern, Color = color, Second = second };

    private static PropPlacement One(string prop, float x, float z, float scale = 1) =>
        new() { Prop = prop, At = new(x, z), Scale = scale };

    /// <summary>One to each side of the middle.</summary>
    private static PropPlacement Pair(string prop, float x, float z, float scale = 1) =>
        new() { Prop = prop, At = new(-x, z), Scale = scale, Count = 2, Step = new(2 * x, 0) };
}
