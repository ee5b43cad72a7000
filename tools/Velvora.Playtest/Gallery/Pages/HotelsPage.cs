/*
 * Makes three pictures of each built-in hotel: new and fully built from above, and at work with
 * the player in it. FromAbove hides the interface and frames the whole grounds. AtWork fills the
 * wallet, lets Crowd bring guests to the pool or fire zone if there is one, and only then puts the
 * player at the hotel's sight with goods in hand. The special offers get an empty sequence there,
 * so that no popup of theirs covers the view.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Every hotel from above, new and fully built, and as the player sees it when it is busy.</summary>
internal sealed class HotelsPage : IGalleryPage
{
    private const int RestingGuests = 5;
    private const int CrowdingLimitSeconds = 90;
    private const int CarriedItems = 2;
    private const float TowardsViewer = 205;

    /// <summary>Where the player stands, to have in view what only this hotel has.</summary>
    private static readonly Dictionary<HotelId, Vector2> Sights = new()
    {
        [HotelId.Hotel_1] = new(-0.5f, 11),
        [HotelId.Hotel_2] = new(21.3f, 2.6f),
        [HotelId.Hotel_3] = new(-1.2f, 42.2f),
        [HotelId.Hotel_4] = new(-2.5f, 26.5f),
        [HotelId.Hotel_6] = new(-1.2f, 42.2f),
        [HotelId.Hotel_7] = new(21.6f, -5),
        [HotelId.Hotel_Halloween] = new(-1.3f, 48.4f),
    };

    public IEnumerable<GalleryPicture> Pictures() => HotelDesign.BuiltInIds.SelectMany<HotelId, GalleryPicture>(id =>
    [
        new($"hotel-{id}-new", studio => FromAbove(studio, studio.Enter(id))),
        new($"hotel-{id}-full", studio => FromAbove(studio, studio.EnterBuilt(id))),
        new($"hotel-{id}-play", studio => AtWork(studio, studio.EnterBuilt(id, new { specialOffersSequence = "[]" }))),
    ]);

    private static void FromAbove(Studio studio, Hotel hotel)
    {
        var grounds = HotelDesign.Of(hotel.Id).Plan.Grounds;
        UIController.Instance.Node.SetActive(false);
        studio.Resize(1600, 1200);
        studio.Frame(new Bounds(FloorArea.Lift(grounds.Min), FloorArea.Lift(grounds.Max)));
    }

    private static void AtWork(Studio studio, Hotel hotel)
    {
        // Counts from 1, so that later hotels show larger sums: the third gets 39330 in cash, 51
        // gems and 6 tickets. A hotel missing from the sequence has rank 0 and gets only 3
        // tickets.
        var rank = Data.HotelsData.HotelsSequence.ToList().IndexOf(hotel.Id) + 1;
        Give(Data.CurrentCurrency, rank * rank * 4370);
        Give(Currency.Gem, rank * 17);
        Give(Currency.Ticket, rank + 3);
        var supply = TransferableItemType.ToiletPaper;
        // A hotel with neither area skips the crowd, and its player carries toilet paper.
        if ((hotel.Pool ?? hotel.Firezone) is { } area)
        {
            supply = RestAreaStyles.Of(area.upgrader.LinkedObject!.Id).Item;
            Crowd(studio, area, supply);
        }

        // A hotel without an entry in Sights puts the player at the origin.
        Player.Position = FloorArea.Lift(Sights.GetValueOrDefault(hotel.Id));
        Player.Rotation = Rotations.Euler(0, TowardsViewer, 0);
        RestAreaTrial.Stock(hotel.playerCharacter.CarryHandler.Holder, supply, CarriedItems);
        studio.Undisturbed(2);
    }

    private static void Crowd(Studio studio, RestingRoomController area, TransferableItemType supply)
    {
        bool IsCrowded() => area.sunBeds.Count(place => place.CurrentState == Apartment.ApartmentState.Busy) >= RestingGuests;

        // Ends as soon as five places are busy. Reaching 90 seconds is no failure, and the picture
        // is then taken with the guests there are.
        for (var second = 0; second < CrowdingLimitSeconds && !IsCrowded(); second++)
        {
            // Tops the shelf up to its limit each second, so that guests don't run out: with 7 of
            // 10 left, 3 are added.
            RestAreaTrial.Stock(area.towelsShelf, supply, area.towelsShelf.MaxItemsCount - area.towelsShelf.CurrentBoxesCount);
            // Sends one guest a second, and no more than there are places. With 8 places, the last
            // sets out at second 7, and the remaining time is for walking.
            if (second < area.sunBeds.Count)
            {
                RestAreaTrial.SendGuest(area).Forget();
            }

            studio.Undisturbed(1);
        }
    }
}
