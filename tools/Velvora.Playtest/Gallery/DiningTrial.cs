namespace Velvora.Playtest.Gallery;

/// <summary>A small hotel of a lobby, a bar and a restaurant, which stands in for the second hotel and takes its balance.</summary>
public static class DiningTrial
{
    public const HotelId Id = HotelId.Hotel_2;

    /// <summary>The restaurant lies north of the lobby, and the bar, turned, west of it. Nothing is gated.</summary>
    private const string Plan = """
        {
          "grounds": { "min": [-24, -8], "max": [14, 32] },
          "entrance": [0, -4],
          "sections": [
            { "kind": "lobby", "id": "Lobby.Reception", "at": [-9, 0] },
            { "kind": "restaurant", "id": "Restaurant", "at": [-3, 14], "floor": "corridor", "dishes": ["DishSteak", "DishSalad"] },
            { "kind": "bar", "id": "Bar", "at": [-19, 2], "turn": 3, "floor": "deck", "colors": { "main": "#7A5CD0" } }
          ]
        }
        """;

    public static HotelDesign Design { get; } = HotelDesign.Read(Id, ReadFile);

    public static string ReadFile(string file) => file switch
    {
        "plan.json" => Plan,
        "gates.json" => "{}",
        _ => ContentFiles.ReadText(HotelDesign.PathOf(HotelId.Hotel_1, file)),
    };

    /// <summary>Call it before the game's first frame.</summary>
    public static void Install() => AssetCatalog.Current.Replace(Id.ToString(), new Template(() => new HotelBuilder(Design).Root));

    /// <summary>Closes what greets a player who comes to a second hotel, and would hold its camera shows back.</summary>
    public static void ClosePopups() => UIController.Instance.PopupManager.ActivePopups.ToList().ForEach(popup => popup.Close());

    /// <summary>Sends a new guest to the restaurant.</summary>
    public static async FrameTask SendDiner(Hotel hotel)
    {
        var guest = await hotel.CustomersController.CreateCustomer(hotel.Node, hotel.spawnPlayerPosition.Position, fillDuties: false);
        await hotel.Restaurant!.SendCustomerToRestaurant(guest);
    }
}
