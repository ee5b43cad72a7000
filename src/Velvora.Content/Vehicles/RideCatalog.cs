/*
 * Gathers the rides that other classes declare into one list and ties their types to hotels.
 * RideContent walks All to build its lookups of pictures, footprints and pile places and to
 * register assets, while UnlocksOf and InfoOf turn the same rides into offer data. A ride that a
 * hotel unlocks must therefore stand in All too, or its keys lead to no registered asset.
 */
using static Velvora.Game.Monetization.Rides.TransportType;

namespace Velvora.Content.Vehicles;

/// <summary>Every ride, and the hallway that unlocks it. Those of later hotels are faster.</summary>
public static class RideCatalog
{
    /// <summary>The level-up popup announces a ride at the star that its hallway is numbered after, so these open at that star.</summary>
    private static readonly Dictionary<HotelId, IngameOfferData.TransportUnlockInfo[]> Unlocks = new()
    {
        [HotelId.Hotel_1] = [new(Monocycle, "Zone_4"), new(Suitcase, "Zone_5"), new(Pony, "Zone_7")],
        [HotelId.Hotel_2] = [new(Dolphin, "Zone_2"), new(Bicycle, "Zone_5"), new(Fan, "Zone_8")],
        [HotelId.Hotel_3] = [new(Barrel, "Zone_2"), new(Pogo, "Zone_4")],
        [HotelId.Hotel_4] = [new(Carpet, "Zone_2"), new(Rolvane, "Zone_3"), new(Wings, "Zone_4")],
        [HotelId.Hotel_Halloween] = [new(Broom, "Zone_2")],
        [HotelId.Hotel_6] = [new(Chair, "Zone_2"), new(HatHelicopter, "Zone_4")],
        [HotelId.Hotel_7] = [new(Jetpack, "Zone_2"), new(LunarRover, "Zone_5"), new(UFO, "Zone_8")],
    };

    /// <summary>
    /// A type may stand here once: RideContent keys dictionaries by it, and ToDictionary throws on
    /// a second.
    /// </summary>
    public static IReadOnlyList<RideDesign> All { get; } =
    [
        WheeledRides.Monocycle, BoundingRides.Pony, FlyingRides.Carpet, WheeledRides.Suitcase, WheeledRides.Barrel, WheeledRides.Chair,
        WheeledRides.Rolvane, FlyingRides.Fan, FlyingRides.HatHelicopter, FlyingRides.Jetpack, BoundingRides.Pogo, FlyingRides.Broom,
        FlyingRides.Wings, WheeledRides.Bicycle, BoundingRides.Dolphin, WheeledRides.LunarRover, FlyingRides.Ufo,
    ];

    /// <summary>
    /// Copies the row into a new list, so adding or removing there leaves the table alone. A hotel
    /// without a row throws.
    /// </summary>
    public static List<IngameOfferData.TransportUnlockInfo> UnlocksOf(HotelId hotel) => [.. Unlocks[hotel]];

    /// <summary>
    /// Holds keys instead of assets; RideContent.Register uses the same key methods, so both sides
    /// agree.
    /// </summary>
    public static IngameOfferData.TransportInfo InfoOf(RideDesign ride) => new()
    {
        offerType = ride.Type,
        iconSmall = RideContent.PictureKey(ride.Type),
        iconBig = RideContent.PictureKey(ride.Type),
        iconUnlockStars = RideContent.PictureKey(ride.Type),
        model = RideContent.PointKey(ride.Type),
        ingameTransport = RideContent.RideKey(ride.Type),
        boosterText = LocalizationKeys.transport_popup_header,
        boosterOfferText = LocalizationKeys.transport_popup_body,
        rewardAmountFormat = "+{0:0}%",
        speedIncreaseValue = ride.Speed,
    };
}
