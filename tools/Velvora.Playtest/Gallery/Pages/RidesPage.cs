/*
 * Shows the rides both on sheets and in the hotel. Sheet and Portraits go through RideCatalog.All
 * without playing a hotel, the first with riders put together by Rider, the second with the rides'
 * pictures. Offer plays the hotel until a ride waits at its point, and returns that point. Riding
 * and Popup go on from Offer, so a change to its timing or unlocks shifts their pictures too.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Every ride with a rider, their pictures, and a ride on offer and in use in the hotel.</summary>
internal sealed class RidesPage : IGalleryPage
{
    private const float CellUnits = 3.8f;
    private const float SideYaw = 25;

    /// <summary>
    /// Boxes 0.29 high at steps of 0.3 leave a gap of 0.01, which keeps them apart to the eye. The
    /// mesh is built once and shared by the busy riders.
    /// </summary>
    private static readonly Mesh Boxes = new MeshBuilder()
        .Repeat(3, new(0, 0.3f, 0), box => box.Block(default, new(0.4f, 0.29f, 0.4f), 0xD9A866)).Build();

    private static TransportController Rides => CurrentHotel.OffersController.TransportController;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("sheet-rides", studio => Sheet(studio, isBusy: false)),
        new("sheet-rides-carrying", studio => Sheet(studio, isBusy: true)),
        new("rides-pictures", Portraits),
        new("rides-offer", studio => Offer(studio)),
        new("rides-riding", Riding),
        new("popup-OfferPopup-ride", studio => Popup(studio, TransportType.None)),
        new("popup-OfferPopup-ride-free", studio => Popup(studio, TransportType.Carpet)),
    ];

    private static void Sheet(Studio studio, bool isBusy)
    {
        studio.Sheet(RideCatalog.All.Select(ride => Rider(ride, isBusy)), CellUnits);
        studio.Seconds(1);
    }

    private static Node Rider(RideDesign design, bool isBusy)
    {
        var cell = new Node(design.Type.ToString());
        var character = cell.Child("Character", yaw: isBusy ? 3 * SideYaw : SideYaw);
        var skin = PlayerContent.Skin(PlayerSkinType.PlayerSkinDefault, StaffLooks.Player);
        var ride = RideContent.Create(design);
        character.Attach(skin.Node);
        // Set before the calls below on the same animator, so that they act on the ride's
        // controller and not on the one it replaces.
        skin.Animator.Anim.Controller = ride.NewCharAnimator;
        if (isBusy)
        {
            var pile = new Node("Pile");
            pile.Model("Boxes", Boxes);
            skin.PointsHandler.SetBoxesPoint(pile);
            skin.Animator.SetHasSmthInHands(true);
            skin.Animator.Move(6);
            // Rider and ride get the same speed, so that their movements match.
            ride.TransportAnimator.Move(6);
        }

        skin.SetTransport(ride, character);
        return cell;
    }

    private static void Portraits(Studio studio)
    {
        var grid = InterfacePictures.Start(studio).PopupManager.root.Grid(columns: 3);
        foreach (var ride in RideCatalog.All)
        {
            grid.Image(RideContent.Picture(ride.Type), At.Size(290));
        }

        studio.Seconds(1);
    }

    private static Node Offer(Studio studio)
    {
        studio.Play(prepare: () => OpenOffers.Prepare());
        studio.Seconds(11);
        Data.UnlockTransport(TransportType.Pony);
        // The ride, or its point, may not be there yet. The pattern treats both cases as not
        // ready, and so the point can be taken without a check on the next line.
        studio.Until(() => Rides.CurrentTransport?.Point is not null);
        var point = Rides.CurrentTransport!.Point!.Node;
        Player.Position = point.Position + new Vector3(2, 0, 0.5f);
        studio.Seconds(2);
        return point;
    }

    private static void Riding(Studio studio)
    {
        Offer(studio);
        Rides.ForceLaunchOffer(TransportType.Dolphin, 45);
        studio.Seconds(2);
    }

    private static void Popup(Studio studio, TransportType owned)
    {
        var point = Offer(studio);
        Data.SetPermanentTransport(owned);
        // Offer left the player two units to the side, and stepping onto the point is what brings
        // up the popup. What the player owns is therefore set before the move.
        Player.Position = point.Position;
        studio.Seconds(3);
    }
}
