/*
 * Checks that a hotel whose currency entry was replaced before the start pays its check-ins and
 * sells a room design in that currency, leaving the dollar balance untouched.
 */
namespace Velvora.Tests.Game.Facilities.Hotels;

/// <summary>A hotel that earns another currency than dollars.</summary>
public sealed class MainCurrencyTests
{
    [Fact]
    public void AHotelOfAnotherCurrencyEarnsAndSellsInIt()
    {
        const Currency Spooky = Currency.SpookyDollar;
        using var game = RunningGame.PastTutorial(
            prepare: () => DataRun.Asset.HotelsData.currecyForHotel[0] = new(HotelId.Hotel_1, Spooky));
        // The dollar balance is taken before any income or purchase, so the closing comparison
        // covers both.
        var (reception, dollars) = (game.Hotel.Reception!, game.Wallet.GetValue(Currency.Dollar));
        game.PutPlayerAt(reception.zone.Node.Position);
        game.Until(() => reception.stack.CurrentValue > 0);
        game.PutPlayerAt(reception.stack.Node.Position);
        game.Until(() => game.Wallet.GetValue(Spooky) > 0, 3);

        game.Give(Spooky, 5000);
        game.StandOnZoneOf("Zone_1.Room_02");
        game.Until(() => game.Upgrader("Zone_1.Room_02").IsUnlocked, 5);
        // The design is bought only after the room is unlocked, and its price has to come out of
        // the 5000 given above.
        var design = game.Hotel.Customizator.Find(CustomizeTargetType.Room, CustomizationItemType.Bed, 1)!;
        Assert.True(game.Session.BuyCustomize(CustomizeTargetType.Room, design));
        Assert.Equal(dollars, game.Wallet.GetValue(Currency.Dollar));
    }
}
