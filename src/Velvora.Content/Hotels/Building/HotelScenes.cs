namespace Velvora.Content.Hotels.Building;

/// <summary>Offers the scene of every hotel that has a plan, under the hotel's id.</summary>
internal sealed class HotelScenes : IContentModule
{
    public void Register(AssetCatalog assets)
    {
        foreach (var id in HotelDesign.BuiltInIds)
        {
            assets.AddTemplate(id.ToString(), () => new HotelBuilder(HotelDesign.Of(id)).Root);
        }
    }
}
