namespace Velvora.Content.Hotels.Building;

// The offers and special guests that every hotel has, and what each of them waits for.
public sealed partial class HotelBuilder
{
    /// <summary>A new player meets these one at a time, a few minutes apart.</summary>
    private static readonly OfferGates FirstHotelGates =
        new(Money: "star 2", Vip: "Zone_2.Cleaner", Wishes: "Zone_3.Cleaner", Boosters: "Zone_4.Cleaner", Rides: "Zone_4");

    /// <summary>Boosters and rides wait for nothing here, so that one that is running goes on in the new hotel.</summary>
    private static readonly OfferGates LaterHotelGates =
        new(Money: "Zone_1.Cleaner", Vip: "star 2", Wishes: "star 3", Boosters: "-", Rides: "-");

    /// <summary>Where money offers may lie. The lobby and each hallway add one; a spot counts while its node is active.</summary>
    public List<Node> OfferSpots { get; } = [];

    /// <summary>The same for rides.</summary>
    public List<Node> RideSpots { get; } = [];

    /// <summary>What the guests may wish for: the items that have a stand.</summary>
    public HashSet<TransferableItemType> WishItems { get; } = [];

    private OfferGates Gates => Design.Id == HotelId.Hotel_1 ? FirstHotelGates : LaterHotelGates;

    private HotelOffersController AddOffers(LobbyParts lobby)
    {
        var offers = Root.Child("Offers");
        return offers.Add(new HotelOffersController
        {
            IngameOfferController = offers.Add(new IngameOfferController
            {
                moneyOfferSpawnPoints = OfferSpots,
                offerSpawnCondition = ConditionOf(GateTerm.Parse(Gates.Money)),
            }),
            VipController = offers.Add(new VipCustomerController
            {
                vipComePoint = lobby.VipSpot,
                exitPoint = lobby.Door,
                temporaryTargetPoint = lobby.Start,
                vipUnlockCondition = ConditionOf(GateTerm.Parse(Gates.Vip)),
            }),
            TimeOffersController = offers.Add(new TimeLimitedOffersController
            {
                offerSpawnCondition = ConditionOf(GateTerm.Parse(Gates.Boosters)),
            }),
            TransportController = offers.Add(new TransportController
            {
                transportSpawnPoints = RideSpots,
                offerSpawnCondition = ConditionOf(GateTerm.Parse(Gates.Rides)),
            }),
        });
    }

    /// <summary>Gates in the words of gates.json.</summary>
    private sealed record OfferGates(string Money, string Vip, string Wishes, string Boosters, string Rides);
}
