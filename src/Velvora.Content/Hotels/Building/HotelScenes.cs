namespace Velvora.Content.Hotels.Building;

/// <summary>Offers the scene of every hotel, under the hotel's id.</summary>
internal sealed class HotelScenes : IContentModule
{
    public void Register(AssetCatalog assets)
    {
        foreach (var id in HotelDesign.AvailableIds)
        {
            assets.AddTemplate(id.ToString(), () => new HotelBuilder(HotelDesign.Load(id)).Root);
        }
    }
}
