namespace Velvora.Engine.Assets;

/// <summary>
/// Loading by key. A load completes on a later frame and is cancelled with its owner. Assets need no release; an instance is
/// released by destroying it.
/// </summary>
public static class Asset
{
    public static async FrameTask<T> Load<T>(string key, ILifetime? owner)
        where T : class
    {
        await Wait.NextFrame(owner);
        try
        {
            return AssetCatalog.Current.Get<T>(key);
        }
        catch (Exception exception)
        {
            AssetCatalog.Current.ExceptionHandler?.Invoke(key, exception);
            throw;
        }
    }

    /// <summary>Loads a template and makes an instance under the parent, which owns the load.</summary>
    public static async FrameTask<Node> Instantiate(string key, Node parent) => (await Load<Template>(key, parent)).Instantiate(parent);
}
