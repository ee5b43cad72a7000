namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Every hotel from above, new and fully built, and as the player sees it when it is busy.</summary>
internal sealed class HotelsPage : IGalleryPage
{
    private const float WarmUpSeconds = 50;

    public IEnumerable<GalleryPicture> Pictures() => HotelDesign.BuiltInIds.SelectMany<HotelId, GalleryPicture>(id =>
    [
        new($"hotel-{id}-new", studio => FromAbove(studio, Enter(studio, id))),
        new($"hotel-{id}-full", studio => FromAbove(studio, Fill(studio, Enter(studio, id)))),
        new($"hotel-{id}-play", studio => Play(studio, Fill(studio, Enter(studio, id)))),
    ]);

    public static Hotel Enter(Studio studio, HotelId id)
    {
        static bool IsPlayable() => UIController.Instance.ScreenManager is { ActiveScreen: HudScreen, LoaderScreen.IsShown: false };

        studio.StartGame();
        Array.ForEach(Enum.GetValues<TutorialService.TutorialStateNew>(), TutorialSaves.Add);
        studio.Until(IsPlayable);
        if (GameSession.Current.Hotel.Id != id)
        {
            ServiceLocator<HotelsController>.Get().LoadHotel(id.ToString()).Forget();
            studio.Until(() => IsPlayable() && GameSession.Current.Hotel.Id == id);
        }

        studio.Seconds(6);

        // The offer that greets a player in a later hotel would hold its camera shows back.
        UIController.Instance.PopupManager.CloseAll();
        return GameSession.Current.Hotel;
    }

    public static Hotel Fill(Studio studio, Hotel hotel)
    {
        hotel.UnlockAll();
        foreach (var (i, room) in hotel.Rooms.UnlockedApartments.Index())
        {
            room.Upgrader.ShowOption(room.Level, i % RoomOptionContent.OptionsPerLevel, isImmediate: true);
        }

        studio.Seconds(WarmUpSeconds);
        return hotel;
    }

    private static void FromAbove(Studio studio, Hotel hotel)
    {
        var grounds = HotelDesign.Of(hotel.Id).Plan.Grounds;
        UIController.Instance.Node.SetActive(false);
        studio.Resize(1600, 1200);
        studio.Frame(new Bounds(FloorArea.Lift(grounds.Min), FloorArea.Lift(grounds.Max)));
    }

    /// <summary>Waits for a moment at which a guest sleeps in one of the rooms nearest to the lobby.</summary>
    private static void Play(Studio studio, Hotel hotel)
    {
        studio.Until(() => hotel.Rooms.UnlockedApartments[0].CurrentState == Apartment.ApartmentState.Busy);
        studio.Seconds(2);
    }
}
