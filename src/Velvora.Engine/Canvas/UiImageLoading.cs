namespace Velvora.Engine.Canvas;

/// <summary>Gives an image its sprite by key.</summary>
public static class UiImageLoading
{
    /// <summary>Shows the sprite once it has loaded, unless the image is gone by then.</summary>
    public static void Load(this UiImage image, string key) => Assign(image, key).Forget();

    private static async FrameTask Assign(UiImage image, string key) => image.Sprite = await Asset.Load<Sprite>(key, image);
}
