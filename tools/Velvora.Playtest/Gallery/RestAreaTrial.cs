namespace Velvora.Playtest.Gallery;

/// <summary>A lobby, a storage and one rest area without gates, in place of the hotel whose prices and balance that kind has.</summary>
public static class RestAreaTrial
{
    private const string Plan = """
        {
          "grounds": { "min": [-24, -12], "max": [40, 30] },
          "entrance": [0, -8],
          "sections": [
            { "kind": "lobby", "id": "Lobby.Reception", "at": [-9, 0] },
            { "kind": "storage", "id": "Storage", "at": [-17, 3], "turn": 3, "items": ["ITEM"] },
            { "kind": "restArea", "id": "AREA", "at": [14, 0], "turn": TURN }
          ]
        }
        """;

    public static HotelId HotelOf(RestAreaStyle style) =>
        Enum.GetValues<HotelId>().Skip(1).First(id => HotelBalance.Read(id).record.roomUnlockData.Exists(prices => prices.Id == style.Id));

    public static HotelDesign Design(RestAreaStyle style, int turn = 0) => new(
        HotelOf(style),
        PlanJson.Read<HotelPlan>("plan", Plan.Replace("AREA", style.Id).Replace("ITEM", $"{style.Item}").Replace("TURN", $"{turn}")),
        HotelDesign.Of(HotelId.Hotel_1).Theme,
        new Dictionary<string, string[]>());

    /// <summary>Puts it into the running game's catalogue, to be loaded by the id that is returned.</summary>
    public static HotelId Install(RestAreaStyle style, int turn = 0)
    {
        var design = Design(style, turn);
        AssetCatalog.Current.Replace(design.Id.ToString(), new Template(() => new HotelBuilder(design).Root));
        return design.Id;
    }

    /// <summary>Lets a new guest appear in the area and sends it on its way.</summary>
    public static async FrameTask SendGuest(RestingRoomController area)
    {
        var hotel = GameSession.Current.Hotel;
        area.SendCustomerToPool(await hotel.CustomersController.CreateCustomer(hotel.Node, area.payPoint.Position, fillDuties: false));
    }

    public static void Stock(ItemsHolderBase holder, TransferableItemType item, int count) =>
        holder.ForceAddItems([.. Enumerable.Range(0, count).Select(_ => ItemContent.Create(item).Get<ItemToCarry>())]);
}
