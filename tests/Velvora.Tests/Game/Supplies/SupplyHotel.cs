/*
 * Reaches the cabin row, the storage, its supplier and the player's hands from a RunningGame, and
 * can swap in a small hotel written as a JSON plan. LoadSmallHotel fills the plan, turns it into a
 * design with Hotel_1's theme, puts that in the asset catalog under the given id and only then
 * loads the hotel. The accessors look things up at each call, so objects fetched before a load
 * should be fetched again.
 */
namespace Velvora.Tests.Game.Supplies;

/// <summary>Short ways to the first cabin row and the storage, and a small hotel that has machines.</summary>
internal static class SupplyHotel
{
    /// <summary>
    /// ROW, KIND and ITEM are filled in by plain, case-sensitive text replacement: "kind" stays a
    /// key while "KIND" becomes the cabin kind.
    /// </summary>
    private const string Plan = """
        {
          "grounds": { "min": [-24, -12], "max": [14, 34] },
          "entrance": [0, -8],
          "bays": [
            { "kind": "room", "id": "Room_01" }, { "kind": "room", "id": "Room_02" },
            { "kind": "room", "id": "Room_03" }, { "kind": "cabins", "id": "ROW", "cabins": "KIND" }
          ],
          "sections": [
            { "kind": "lobby", "id": "Lobby.Reception", "at": [-9, 0] },
            { "kind": "hallway", "id": "Zone_1", "at": [-9, 14] },
            { "kind": "storage", "id": "Storage", "at": [-17, 3], "turn": 3, "items": ["ITEM", "towel"] }
          ]
        }
        """;

    public static CabinsRoomController Row(this RunningGame game) => game.FirstHallway().cabinRoomsController[0];

    public static StorageRoom Storage(this RunningGame game) => game.Hotel.Storages[0];

    public static CarrierUpgrader Suppliers(this RunningGame game) => game.Storage().Suppliers[0].Upgrader;

    public static CharacterItemsHolder Hands(this RunningGame game) => game.Hotel.playerCharacter.CarryHandler.Holder;

    /// <summary>
    /// True for a row without cabins as well, whatever the state asked for.
    /// </summary>
    public static bool AllAre(this CabinsRoomController row, BaseCabin.State state) =>
        row.Cabins.TrueForAll(cabin => cabin.CurrentState == state);

    /// <summary>Buys the first row as the player does, but for the stars and the show.</summary>
    public static void BuyRow(this RunningGame game)
    {
        game.Row().Upgrader.Upgrade(isImmediate: true, force: false);
        game.Seconds(1);
    }

    public static void LoadSmallHotel(this RunningGame game, HotelId id, string rowId, CabinKind kind)
    {
        var plan = Plan.Replace("ROW", rowId).Replace("KIND", $"{kind}").Replace("ITEM", $"{CabinStyle.Of(kind).Supply}");
        var design = new HotelDesign(
            id, PlanJson.Read<HotelPlan>("plan", plan), HotelDesign.Of(HotelId.Hotel_1).Theme, new Dictionary<string, string[]>());
        // Has to come before LoadHotel, which would otherwise load what the catalog held under
        // this id. The factory builds a new root at each call.
        AssetCatalog.Current.Replace(id.ToString(), new Template(() => new HotelBuilder(design).Root));
        game.LoadHotel(id);
        Assert.Equal(id, game.Hotel.Id);
        game.Seconds(3);
        UIController.Instance.PopupManager.CloseAll();
    }
}
