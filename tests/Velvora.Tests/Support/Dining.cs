namespace Velvora.Tests.Support;

/// <summary>Games in the first hotel that has a bar and a restaurant.</summary>
public static class Dining
{
    private const int RisesForTheBar = 3;

    /// <param name="save">The same medium again is a restart.</param>
    public static RunningGame Start(MemoryMedium? save = null, Action? prepare = null)
    {
        var game = RunningGame.PastTutorial(options => options with { Medium = save }, prepare);
        if (game.Hotel.Id != HotelId.Hotel_2)
        {
            game.Data.UpdateHotelLevel(HotelId.Hotel_2, RisesForTheBar);
            game.LoadHotel(HotelId.Hotel_2);
        }

        game.Seconds(3);
        UIController.Instance.PopupManager.CloseAll();
        game.Seconds(1);
        return game;
    }
}
