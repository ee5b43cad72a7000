/*
 * Shows rest areas at work, one just bought, and the staff of all styles. Busy and JustBought both
 * begin with Enter, which opens the hotel that RestAreaTrial names for the style, buys the area
 * and puts the player near its pay point. Busy then upgrades, stocks and peoples the area, whereas
 * JustBought leaves it plain. Staff needs no hotel and sets figures on a sheet.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Each kind of rest area at work, one that was just bought as the player sees it, and the staff.</summary>
internal sealed class RestAreasPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        .. RestAreaStyles.All.Select(style => new GalleryPicture($"rest-{style.Id}", studio => Busy(studio, style))),
        new("rest-new", JustBought),
        new("rest-staff", Staff),
    ];

    private static RestingRoomController Enter(Studio studio, RestAreaStyle style)
    {
        studio.Enter(RestAreaTrial.HotelOf(style));
        // The pool wins if the hotel has one; with neither a pool nor a fire zone the next line
        // throws.
        var area = CurrentHotel.Pool ?? CurrentHotel.Firezone!;
        area.upgrader.Upgrade(isImmediate: true, force: true);
        Player.Position = area.payPoint.Position + new Vector3(-2.2f, 0, 1.6f);
        return area;
    }

    private static void Busy(Studio studio, RestAreaStyle style)
    {
        var area = Enter(studio, style);
        area.sunBeds.ForEach(place => place.Upgrader.ForceFullUpgrade());
        area.poolCleaner.CleanerUpgrader.Upgrade(isImmediate: true, force: true);
        RestAreaTrial.Stock(area.towelsShelf, style.Item, area.towelsShelf.MaxItemsCount);
        studio.Seconds(1);
        for (var i = 0; i < 5; i++)
        {
            RestAreaTrial.SendGuest(area).Forget();
            // The guests are not awaited and set out at intervals, so they are caught at different
            // stages. The pause after the fourth is longer, which makes 1 + 1 + 1 + 5 + 1 = 9
            // seconds in all.
            studio.Seconds(i == 3 ? 5 : 1);
        }

        area.sunBeds[^1].SetState(Apartment.ApartmentState.Dirty);
        studio.Seconds(2.4f);
        studio.CloseUp(area.Node.Position, 35);
    }

    private static void JustBought(Studio studio)
    {
        var area = Enter(studio, RestAreaStyles.Of("Lunapark"));
        area.sunBeds[0].SetState(Apartment.ApartmentState.Dirty);
        studio.Seconds(1);
        for (var i = 0; i < area.maxQueue; i++)
        {
            RestAreaTrial.SendGuest(area).Forget();
        }

        // Added to the spot chosen in Enter, which puts the player 2.2 + 1.8 = 4 units from the
        // pay point along x.
        Player.Position += new Vector3(-1.8f, 0, 0);
        studio.Undisturbed(8);
    }

    private static void Staff(Studio studio)
    {
        var figures =
            from style in RestAreaStyles.All
            from look in style.Worker.Looks.Index()
            select Figure.Create(look.Item, FigureControllers.Worker, $"{style.Worker.Id} {look.Index + 1}").Node;
        studio.Sheet(figures, 2.8f);
        studio.Seconds(0.5f);
    }
}
