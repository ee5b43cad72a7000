/*
 * Builds an alcove with a row of stands, one for each item, and enters each item in the hotel's
 * WishItems in the same loop, so what guests may wish for matches what stands here.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>An alcove, open along its entrance side, with a stand for each item that the hotel's guests may wish for.</summary>
public sealed class WishShelvesSection : Section
{
    private const float StandSpacing = 2;
    private const float Depth = 4;
    private const float StandZ = 0.7f;

    public required IReadOnlyList<TransferableItemType> Items { get; init; }

    /// <summary>
    /// One spacing more than there are stands, which leaves a full spacing between each side wall
    /// and the nearest stand. Three items give a width of 8, with stands 2, 4 and 6 from the west
    /// wall and an entrance 6 wide.
    /// </summary>
    public override Vector2 Footprint(HotelPlan plan) => new((Items.Count + 1) * StandSpacing, Depth);

    public override void Build(SectionSite site)
    {
        site.Scenery.Floor(site.Built, "lobby", site.Area);
        site.Entrance(Items.Count * StandSpacing);
        site.Walls(site.Built);
        foreach (var (index, item) in Items.Index())
        {
            WishContent.Stand(site.Built, site.Scenery, item, new Vector3(site.Area.Min.X + ((index + 1) * StandSpacing), 0, StandZ));
            site.Hotel.WishItems.Add(item);
        }

        foreach (var side in (int[])[-1, 1])
        {
            site.Scenery.Decor(site.Built, "pottedPlant", new Vector3(side * (site.Area.Max.X - 0.65f), 0, site.Area.Max.Y - 0.65f));
        }
    }
}
