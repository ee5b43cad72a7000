/*
 * Stages one cabin row per cabin kind, plus the storage room with a worker carrying supplies. Both
 * stagings go through Start, which loads the first hotel from an altered design, upgrades its
 * first row and leaves cabin 0 without supplies. They then move guests, player and workers, and
 * wait for a state rather than a fixed time where the moment varies.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The storage room, and each kind of cabin row with one cabin in use and one empty.</summary>
internal sealed class SupplyPage : IGalleryPage
{
    private static CabinsRoomController Row => CurrentHotel.Rooms.UnlockedHallway[0].cabinRoomsController[0];

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        .. Enum.GetValues<CabinKind>().Select(kind =>
            new GalleryPicture($"supply-{kind.ToString().ToLowerInvariant()}", studio => Cabins(studio, kind))),
        new("supply-storage", Storage),
    ];

    /// <summary>The first hotel, with another kind of cabin in place of its toilets.</summary>
    private static void Start(Studio studio, CabinKind kind)
    {
        // The quotes are part of each search text, so replacing "toilet" leaves "toiletPaper"
        // whole for the next replacement. Cabin and supply must change together to match.
        var design = HotelDesign.Read(HotelId.Hotel_1, file => ContentFiles.ReadText(HotelDesign.PathOf(HotelId.Hotel_1, file))
            .Replace("\"toilet\"", $"\"{kind}\"")
            .Replace("\"toiletPaper\"", $"\"{CabinStyle.Of(kind).Supply}\""));
        // A prepare action takes the place of SkipTutorial, so it has to skip the tutorial itself.
        // The template is swapped before the first frame, so that the hotel loads from the altered
        // design.
        studio.Play(prepare: () =>
        {
            SkipTutorial();
            AssetCatalog.Current.Replace(nameof(HotelId.Hotel_1), new Template(() => new HotelBuilder(design).Root));
        });
        studio.Seconds(2);
        Row.Upgrader.Upgrade(isImmediate: true, force: true);
        Row.Cabins[0].SetState(BaseCabin.State.OutOfResource);
        studio.Seconds(1);
    }

    private static void Cabins(Studio studio, CabinKind kind)
    {
        Start(studio, kind);
        var door = Row.Node.ToWorld(new Vector3(0, 0, -5));
        for (var i = 0; i < 4; i++)
        {
            var creation = CurrentHotel.CustomersController.CreateCustomer(CurrentHotel.Node, door, fillDuties: false);
            // Creation finishes over later frames, so the game is stepped until the result can be
            // read.
            studio.Until(() => creation.IsCompleted);
            Row.SendCustomerToCabin(creation.GetResult());
        }

        Player.Position = Row.Node.ToWorld(new Vector3(0, 0, 0.2f)) + new Vector3(0, 0, -1.6f);
        // Cabin 0 is out of supplies, so cabin 1 is the one awaited as in use.
        studio.Until(() => Row.Cabins[1].CurrentState == BaseCabin.State.Busy);
        studio.Seconds(1.8f);
    }

    private static void Storage(Studio studio)
    {
        Start(studio, CabinKind.Toilet);
        var storage = CurrentHotel.Storages[0];
        var post = storage.Suppliers[0].Upgrader;
        Player.Position = storage.Shelves[0].InteractionHandler.Node.Position;
        studio.Seconds(3);
        Player.Position += new Vector3(1.2f, 0, -2.4f);
        // Cabin 0 is already empty from Start; with this one, two cabins lack supplies when the
        // workers are hired.
        Row.Cabins[1].SetState(BaseCabin.State.OutOfResource);
        for (var level = 0; level < 3; level++)
        {
            post.Upgrade(isImmediate: true, force: true);
        }

        // Waits for exactly two boxes in one worker's hands; Until throws if that takes over 60
        // seconds.
        studio.Until(() => post.Workers.Any(worker => worker.Holder.CurrentBoxesCount == 2));
        studio.Seconds(0.7f);
    }
}
