/*
 * Looks up, in a running game, the models, icons and captions of items and zones, and then loads
 * each listed hotel to check its star rises, guests, room options and designs against fixed
 * expectations.
 */
namespace Velvora.Tests.Content.Hotels;

/// <summary>What the rules look up by kind or level, where a missing row would only leave a blank.</summary>
public sealed class HotelInventoryTests
{
    [Fact]
    public void EveryItemHasAModelAndAnIconAndEveryKindOfZoneAnIconAndACaption()
    {
        using var game = RunningGame.PastTutorial();

        // Enum.GetValues sorts by value, so Skip(1) leaves out the lowest one, and a newly added
        // item is checked without a change here.
        Assert.All(Enum.GetValues<TransferableItemType>().Skip(1), item =>
        {
            Assert.True(AssetCatalog.Current.Contains(StorageShelf.ItemPath(item)));
            Assert.NotNull(game.Data.itemsTransferData.GetItemIcon(item));
        });
        // A zone kind without a row fails as well, by a null reference before the caption is
        // looked up.
        Assert.All(Enum.GetValues<FloorZoneType>().Skip(1), kind =>
            Assert.NotNull(GameTexts.Table.Find(game.Data.RoomUpgradeData.GetIconInfoByZoneType(kind)!.name.Name!, default)));
    }

    [Theory]
    [InlineData(HotelId.Hotel_1, 7)]
    [InlineData(HotelId.Hotel_2, 10)]
    [InlineData(HotelId.Hotel_3, 12)]
    [InlineData(HotelId.Hotel_4, 12)]
    [InlineData(HotelId.Hotel_6, 9)]
    [InlineData(HotelId.Hotel_Halloween, 7)]
    [InlineData(HotelId.Hotel_7, 11)]
    public void AHotelHasItsStarRisesGuestsRoomOptionsAndDesigns(HotelId id, int rises)
    {
        using var game = RunningGame.PastTutorial();
        game.LoadHotel(id);
        var shops = game.Hotel.Customizator.custom;

        // The number is fixed per hotel, so adding a star rise means changing its row above, and
        // the next line then asks for a design at that level.
        Assert.Equal(rises, game.Data.currentRemoteData.hotelStarsInfo.Count);
        Assert.True(game.Hotel.Customizator.HasDesignForLevel(rises));
        Assert.InRange(game.Hotel.Node.FindBelow<CustomersController>()!.customerReferences.Count(), 8, int.MaxValue);
        // Levels 1 and 2 must each offer exactly three options, of which only the last has isRw
        // set.
        Assert.All([1, 2], level => Assert.Equal(
            [false, false, true], game.Data.RoomUpgradeData.GetOptionsBylevel(id, level)!.options.Select(option => option.isRw)));
        // Shops of the same type count once; both types must be there, and no other.
        Assert.Equal([CustomizeTargetType.Hotel, CustomizeTargetType.Room], shops.Select(shop => shop.type).ToHashSet());
        Assert.All(shops.SelectMany(shop => shop.Collection), page => Assert.InRange(page.Collection.Count, 3, int.MaxValue));
    }
}
