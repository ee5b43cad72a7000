namespace Velvora.Tests.Support;

/// <summary>Games in the small hotel that has a bar and a restaurant.</summary>
public static class Dining
{
    /// <param name="save">The same medium again is a restart.</param>
    public static RunningGame Start(MemoryMedium? save = null, Action? prepare = null)
    {
        var game = RunningGame.PastTutorial(options => options with { Medium = save }, DiningTrial.Install + prepare);
        if (game.Hotel.Id != DiningTrial.Id)
        {
            game.LoadHotel(DiningTrial.Id);
        }

        game.Seconds(3);
        DiningTrial.ClosePopups();
        game.Seconds(1);
        return game;
    }
}
