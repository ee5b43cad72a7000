namespace Velvora.Content.Hotels.Hotel_6;

/// <summary>The corals that an <see cref="InstantiateItemMarker"/> asks for: alive where the hotel is open, bleached where not.</summary>
internal sealed class ReefLevelItems : IContentModule
{
    private static readonly Palette Seabed = new() { Stone = 0x8FA6DC, Leaf = 0x2FB37E };

    public void Register(AssetCatalog assets)
    {
        Add(assets, InstantiateLevelItemType.CorallsOpenDecor, nameof(ReefLifeProps.ReefGarden));
        Add(assets, InstantiateLevelItemType.CorallsLockedDecor, nameof(ReefLifeProps.ReefBleachedGarden));
    }

    private static void Add(AssetCatalog assets, InstantiateLevelItemType item, string prop) => assets.AddTemplate(item.ToString(), () =>
        new Node(item.ToString()).Add(new MeshRenderer { Mesh = PropModel.Find(prop).MeshIn(Seabed), IsStill = true }).Node);
}
