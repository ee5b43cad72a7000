namespace Velvora.Playtest.Gallery;

/// <summary>A picture's file name without ".png", and the steps that set up what it shows.</summary>
public sealed record GalleryPicture(string Name, Action<Studio> Stage)
{
    /// <summary>The pictures of every page, by name.</summary>
    public static IEnumerable<GalleryPicture> All => typeof(GalleryPicture).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryPage)))
        .SelectMany(type => ((IGalleryPage)Activator.CreateInstance(type)!).Pictures())
        .OrderBy(picture => picture.Name, StringComparer.Ordinal);
}
