namespace Velvora.Tests.Support;

/// <summary>Short ways to the rooms and the staff of a running game's first hallway.</summary>
public static class Lodgings
{
    public static Hallway FirstHallway(this RunningGame game) => game.Hotel.Rooms.UnlockedHallway[0];

    public static Apartment FirstRoom(this RunningGame game) => game.FirstHallway().appartments[0];

    /// <summary>Puts staff on record and restarts, so that they are at work without any camera show.</summary>
    public static void RestartWithStaff(this RunningGame game, int desks, int cleanerLevel)
    {
        for (var desk = 1; desk <= desks; desk++)
        {
            game.Data.UnlockConcierge((ConciergeId)desk);
        }

        game.Data.UpgradeCleaner(game.FirstHallway().CleanerBase!.Id, cleanerLevel);
        game.Restart();
    }

    public static Customer NewGuest(this RunningGame game, bool fillDuties = true)
    {
        var creation = game.Hotel.CustomersController.CreateCustomer(game.Hotel.Node, game.Hotel.MainEntrance.Position, fillDuties);
        game.Until(() => creation.IsCompleted);
        return creation.GetResult();
    }
}
