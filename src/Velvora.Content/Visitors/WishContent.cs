/*
 * Sets up guest wishes in a hotel: a controller on the hotel's node, and stands where a wished
 * item can be fetched. Controller hands over a template from GuestHolder, which holds an item at
 * the guest's hands and takes it from a player alone. Stand builds one stand per call, and its
 * pick-up spot starts inactive.
 */
namespace Velvora.Content.Visitors;

/// <summary>A hotel's guest wishes, and the stands on which the wished items are kept.</summary>
internal static class WishContent
{
    private const float GuestReach = 0.9f;
    private const float SpotRadius = 0.8f;
    private const float SpotDistance = 1.5f;
    private const float ShowScale = 1.9f;

    public static GuestWishesController Controller(Node hotel, IReadOnlyCollection<TransferableItemType> items, ICondition? condition) =>
        hotel.Add(new GuestWishesController
        {
            holderTemplate = new Template(GuestHolder),
            possibleWishItems = items,
            wishAppearCondition = condition,
        });

    /// <summary>A stand that shows its item off. The ring before it, to the south, shows only while the item is wished for.</summary>
    public static void Stand(Node parent, Scenery scenery, TransferableItemType item, Vector3 position)
    {
        var stand = parent.Child($"{item}Stand", position);
        var top = Vector3.UnitY * WishProps.StandHeight;
        scenery.Prop(stand, nameof(WishProps.WishStand));
        var shown = stand.Prop("Item", ItemContent.MeshOf(item), top);
        (shown.LocalScale, shown.Yaw) = (new Vector3(ShowScale), 180);

        // The handler's node is the spot itself, so the ring and glints hung on it appear and
        // vanish with it, while the stand and its item stay in view.
        var spot = StorageParts.Source(stand, item, top, -Vector3.UnitZ * SpotDistance, SpotRadius).InteractionHandler.Node;
        ZonePlates.Spot(spot, SpotRadius, Icons.Hand);
        // The Z of 1.5 cancels the spot's own shift of 1.5 to the south, which brings the glints
        // back over the item.
        spot.Child("Glints", top with { Z = SpotDistance })
            .Add(new ParticleEmitter { Style = ParticleStyles.Glints with { Loops = true } });
        spot.SetActive(false);
    }

    private static Node GuestHolder()
    {
        var wish = new Node("Wish");
        return wish.Add(new TargetAmountHolder
        {
            HolderType = ItemsHolderType.Customer,
            ItemsRoot = wish.Child("Hands", Figure.CarryPoint),
            InteractionHandler = HolderParts.Reach(wish, default, GuestReach),
            canAddFromTypes = [ItemsHolderType.Player],
        }).Node;
    }
}
