namespace Velvora.Tests.Engine.Graphics;

/// <summary>The pictures of models that icons are made of.</summary>
public class MeshPictureTests
{
    /// <summary>A picture of 128 pixels, drawn oversampled at 384.</summary>
    private const float SmallerPixelsPerUnit = 0.3f;

    /// <summary>One drawn at the most pixels.</summary>
    private const float LargerPixelsPerUnit = 1.4f;

    /// <summary>
    /// A picture is drawn again at each sharpness that the interface comes to need, as a window grows. Its drawing surface would
    /// be fresh memory each time, hundreds of kilobytes that fall due in the middle of play, and so would a surface that grew
    /// only when a larger picture was first asked for; the same pixels come out either way.
    /// </summary>
    [Fact]
    public void DrawsEachSharpnessWithoutFreshBuffersAndTheSamePixels()
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new(1, 2, 1), Color.White);
        var mesh = builder.Build();
        Sprite Picture() => MeshPicture.Of(() => mesh);
        using var drawnFirst = Picture().Image(SmallerPixelsPerUnit);
        var (again, larger) = (Picture(), Picture());

        var before = GC.GetAllocatedBytesForCurrentThread();
        using var largerImage = larger.Image(LargerPixelsPerUnit);
        using var smaller = again.Image(SmallerPixelsPerUnit);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, 2 * 64 * 1024);
        Assert.Equal(drawnFirst.Encode().ToArray(), smaller.Encode().ToArray());
    }
}
