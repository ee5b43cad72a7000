namespace Velvora.Content.Hosting;

/// <summary>The assets of one feature. Every class of this assembly that implements it is found and asked at start.</summary>
public interface IContentModule
{
    void Register(AssetCatalog assets);
}
