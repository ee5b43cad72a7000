namespace Velvora.Playtest.Gallery;

/// <summary>One feature's pictures. The gallery finds every class that implements this.</summary>
public interface IGalleryPage
{
    /// <summary>Only names the pictures; all the work belongs in their staging, which runs for the chosen ones alone.</summary>
    IEnumerable<GalleryPicture> Pictures();
}
