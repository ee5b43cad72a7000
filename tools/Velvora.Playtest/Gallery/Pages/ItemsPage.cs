/*
 * Lays out one cell for each key of the item icon table, built by ItemContent.Create.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Everything that can be carried.</summary>
public sealed class ItemsPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
        [new("sheet-items", studio => studio.Sheet(ItemContent.Icons.Keys.Select(ItemContent.Create), cellUnits: 1))];
}
