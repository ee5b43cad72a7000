/*
 * Plays Hotel_6 just far enough to see its decoration change: the turtle appears with a raised
 * hotel level, and the wing's locked corals give way to open ones after everything is unlocked.
 */
namespace Velvora.Tests.Content.Hotels;

/// <summary>The decoration of the reef hotel's coral beds.</summary>
public sealed class CoralBedTests
{
    [Fact]
    public void CoralsBloomWhenTheirWingIsBoughtAndTheTurtleComesWithTheSecondStar()
    {
        using var game = RunningGame.PastTutorial();
        game.DecliningOffers().LoadHotel(HotelId.Hotel_6);
        game.Seconds(1);
        var markers = game.Hotel.Node.FindAllBelow<InstantiateItemMarker>(includeInactive: true);
        // Inactive markers count too, and each must hold exactly one child, named after its item
        // type.
        Assert.All(markers, marker => Assert.Equal(marker.itemType.ToString(), Assert.Single(marker.Node.Children).Name));

        var wing = game.Hotel.Node.FindNamed("Zone_2")!;
        // Searches the scene again at each call, so the same function serves before and after the
        // purchase.
        IEnumerable<InstantiateLevelItemType> Shown() =>
            wing.FindAllBelow<InstantiateItemMarker>().Select(marker => marker.itemType).Distinct();
        Assert.Equal([InstantiateLevelItemType.CorallsLockedDecor], Shown());

        var turtle = Assert.Single(game.Hotel.Node.FindAllBelow<ItemDisabler>()).rootForDisable;
        Assert.False(turtle.IsActive);
        game.Data.UpdateHotelLevel(HotelId.Hotel_6, 1);
        game.Seconds(0.4f);
        Assert.True(turtle.IsActive);

        game.Hotel.UnlockAll();
        game.Seconds(3);
        Assert.Equal([InstantiateLevelItemType.CorallsOpenDecor], Shown());
    }
}
