namespace Velvora.Tests.Content.Interface;

/// <summary>The icons that are pictures of models, made of the hotels' content.</summary>
public sealed class ModelIconTests
{
    /// <summary>Small enough that each picture is drawn at its fewest pixels.</summary>
    private const float FewPixelsPerUnit = 0.05f;

    /// <summary>
    /// A window paints a picture that is not ready on another thread, where no game runs. A picture that needs the game there
    /// never comes: its widget stays blank, and waits, and is painted again in every frame.
    /// </summary>
    [Fact]
    public void TheRoomOptionsPaintOnAThreadWhereNoGameRuns()
    {
        using var game = RunningGame.PastTutorial();
        var rooms = HotelDesign.AvailableIds.SelectMany(hotel => Enumerable.Range(1, RoomOptionContent.UpgradeLevels)
            .SelectMany(level => RoomOptionContent.Options(hotel, level).Select(option => option.iconAsset)));
        var sprites = rooms.Select(AssetCatalog.Current.Get<Sprite>).ToList();
        Exception? failure = null;
        var painter = new Thread(() => failure = Record.Exception(() => sprites.ForEach(sprite => sprite.Image(FewPixelsPerUnit))));

        painter.Start();
        painter.Join();

        Assert.NotEmpty(sprites);
        Assert.Null(failure);
    }
}
