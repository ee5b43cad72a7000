namespace Velvora.Tests.Game.Facilities.Storages;

/// <summary>Short ways to the first cabin row and the storage.</summary>
internal static class SupplyHotel
{
    public static CabinsRoomController Row(this RunningGame game) => game.FirstHallway().cabinRoomsController[0];

    public static StorageRoom Storage(this RunningGame game) => game.Hotel.Storages[0];

    public static CarrierUpgrader Suppliers(this RunningGame game) => game.Storage().Suppliers[0].Upgrader;

    public static CharacterItemsHolder Hands(this RunningGame game) => game.Hotel.playerCharacter.CarryHandler.Holder;

    public static bool AllAre(this CabinsRoomController row, BaseCabin.State state) =>
        row.Cabins.TrueForAll(cabin => cabin.CurrentState == state);

    /// <summary>Buys the first row as the player does, but for the stars and the show.</summary>
    public static void BuyRow(this RunningGame game)
    {
        game.Row().Upgrader.Upgrade(isImmediate: true, force: false);
        game.Seconds(1);
    }

    /// <summary>Loads another hotel and waits until the player is free to act in it.</summary>
    public static void SettleIn(this RunningGame game, HotelId id)
    {
        game.LoadHotel(id);
        Assert.Equal(id, game.Hotel.Id);
        game.Seconds(3);
        UIController.Instance.PopupManager.CloseAll();
    }
}
