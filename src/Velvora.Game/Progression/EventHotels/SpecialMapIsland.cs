/*
 * Dresses the map's event island for one hotel: the root of the matching type is shown, or the
 * default root for HotelId.None. For an event hotel the indicator is then loaded asynchronously,
 * so Initialize may return before it exists.
 */
namespace Velvora.Game.Progression.EventHotels;

/// <summary>The island of seasonal events, dressed for the one that is on.</summary>
public sealed class SpecialMapIsland : MapClickableItem
{
    public required List<HotelRootByType> roots;
    public required Node defaultRoot;
    public required string indicatorTemplateAsset;

    public required Node IndicatorRoot { get; init; }

    public void Initialize(HotelId hotel, Node followRoot, Func<TimeSpan> getTime, bool isHere)
    {
        // Entries that don't match are switched off, so a hotel without an entry leaves both these
        // roots and the default one hidden.
        roots.ForEach(entry => entry.root.SetActive(entry.hotelType == hotel));
        defaultRoot.SetActive(hotel == HotelId.None);
        if (hotel != HotelId.None)
        {
            AddIndicator().Forget();
        }

        async FrameTask AddIndicator()
        {
            var indicator = await Asset.Instantiate(indicatorTemplateAsset, IndicatorRoot);
            indicator.AddFollowing(followRoot, inverse: true);
            indicator.Get<SpecialEventIndicator>().Initialize(hotel, getTime, isHere);
        }
    }

    /// <summary>What stands on the island during one hotel's event.</summary>
    public sealed record HotelRootByType(HotelId hotelType, Node root);
}
