/*
 * Makes one picture for each landmark in its table, named like "close-Hotel_2-cove". The staging
 * enters the hotel already built and then takes a close-up of the landmark's point at ground
 * height.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The landmarks of the fully built hotels from close by.</summary>
internal sealed class CloseViewsPage : IGalleryPage
{
    /// <summary>
    /// A landmark's name has to be unique only within its hotel, because the hotel's id is part of
    /// the picture's name; "lobby" stands under all six. A new row here is enough to get a new
    /// picture.
    /// </summary>
    private static readonly Dictionary<HotelId, (string Name, float X, float Z)[]> Views = new()
    {
        [HotelId.Hotel_2] = [("cove", 0, -5), ("lobby", 0, 9), ("lighthouse", -7, 25), ("dining", -20, -1), ("pool", 22, 0)],
        [HotelId.Hotel_3] = [("lobby", 0, 6), ("pond", 0, 26), ("lift", -20, 25), ("dining", -12, -4), ("bar", 9, -5), ("hearth", 6, 42)],
        [HotelId.Hotel_4] = [("lobby", 0, 10), ("ponds", 0, 25), ("dining", 18, 27), ("bar", -8, -7), ("garden", 0, 50)],
        [HotelId.Hotel_6] = [("lobby", 0, 7), ("wreck", 0, 24), ("dock", -11, -7), ("bar", 15, -4), ("cinema", -7, 43)],
        [HotelId.Hotel_7] = [("lobby", 0, 7), ("planet", 0, 21), ("lunapark", 23, -6)],
        [HotelId.Hotel_Halloween] = [("gate", 0, -5), ("lobby", 0, 12), ("court", -8, 30), ("bar", -13, -5), ("graveyard", 0, 49)],
    };

    public IEnumerable<GalleryPicture> Pictures() =>
        from hotel in Views
        from view in hotel.Value
        select new GalleryPicture($"close-{hotel.Key}-{view.Name}", studio =>
        {
            studio.EnterBuilt(hotel.Key);
            studio.CloseUp(new Vector3(view.X, 0, view.Z));
        });
}
