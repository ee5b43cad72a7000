using SDL;

namespace Velvora.Tests.Desktop;

/// <summary>What the renderer spares in a large window and in a still scene, and that the picture keeps all the same.</summary>
[Collection(RendererTests.InProcessWindow)]
public class RenderingCostTests
{
    private const int ShadowMapTexels = 2048 * 2048;

    private static readonly Mesh Crate = new MeshBuilder().Block(Vector3.Zero, new(1, 2, 1), new Color(1, 0, 0)).Build();

    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(3000, 200, 3000, 200)]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1080, 1920, 720, 1280)]
    [InlineData(2000, 2000, 960, 960)]
    public void TheWorldIsDrawnAtNoMoreThanAWideWindowsPixels(int width, int height, int drawnWidth, int drawnHeight) =>
        Assert.Equal(new PixelSize(drawnWidth, drawnHeight), GameRenderer.WorldSize(new PixelSize(width, height)));

    [LinuxFact]
    public void MergedTrianglesThatNeverFaceTheCameraAreLeftOutWithoutChangingAPixel()
    {
        using var screen = new VirtualScreen();
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11"u8);
        using var window = new GlWindow(PixelSize.Portrait);
        using var renderer = new GameRenderer(window, Quality.Low);
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor();
        var camera = studio.LookAt(Vector3.Zero, yaw: -12);
        var shapes = new MeshBuilder()
            .Sphere(new(0, 1, 0), 1, 0x3D8BD9, 16)
            .Lathe(new(2, 0, 0), [new(0.6f, 0), new(0.9f, 0.8f), new(0.3f, 1.6f)], 0xE0A040)
            .MirrorX(side => side.Turned(new(3, 0.5f, 2), new(20, 35, 0), box => box.Block(default, new(1, 1, 2), 0x66BB55)))
            .Build();
        for (var i = 0; i < 9; i++)
        {
            studio.Root.Prop("Shapes", shapes, new((i % 3 * 7) - 7, 0, (i / 3 * 7) - 7), yaw: i * 40);
        }

        // First with all triangles, then once the view has held still, and again after a turn of the camera.
        foreach (var yaw in new[] { -12, -2 })
        {
            camera.Node.Rotation = Rotations.Euler(50, yaw, 0);
            using var whole = Capture();
            var allTriangles = renderer.Stats.Triangles;
            for (var i = 0; i < 30; i++)
            {
                Capture().Dispose();
            }

            using var facing = Capture();
            Assert.InRange(renderer.Stats.Triangles, allTriangles / 4, allTriangles * 3 / 4);
            Assert.Equal(whole.Bytes, facing.Bytes);
        }

        SkiaSharp.SKBitmap Capture()
        {
            studio.Frames();
            return renderer.Capture(PixelSize.Portrait);
        }
    }

    [LinuxFact]
    public void LiveShadowsAreDrawnAgainOnlyWhereACasterMoved()
    {
        using var screen = new VirtualScreen();
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11"u8);
        using var window = new GlWindow(PixelSize.Portrait);
        using var renderer = new GameRenderer(window, Quality.High);
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        var camera = studio.LookAt(Vector3.Zero, pitch: 89);
        var (here, there) = (new Vector3(-2, 0, 3), new Vector3(1, 0, -3));
        var crate = studio.Root.Model("Crate", Crate, here);
        for (var i = 0; i < 20; i++)
        {
            studio.Root.Prop("Still", Crate, new(4 + (i * 0.02f), 0, 0));
        }

        Assert.Equal((true, true), Look(here, PixelSize.Portrait));
        for (var i = 0; i < 15; i++)
        {
            Look(here, PixelSize.Portrait);
        }

        Assert.Equal(0, renderer.Stats.ShadowTexels);

        crate.LocalPosition = there;
        Assert.Equal((true, true), Look(there, PixelSize.Portrait));
        Assert.InRange(renderer.Stats.ShadowTexels, 1, ShadowMapTexels / 20);
        Assert.Equal((false, false), Look(here, PixelSize.Portrait));
        Assert.Equal(0, renderer.Stats.ShadowTexels);

        crate.SetActive(false);
        Assert.Equal((false, false), Look(there, PixelSize.Portrait));
        Assert.InRange(renderer.Stats.ShadowTexels, 1, ShadowMapTexels / 20);

        // Drawn smaller and scaled up, the world still lies where the camera puts it.
        crate.SetActive(true);
        studio.Resize(1920, 1080);
        Assert.Equal((true, true), Look(there, new PixelSize(1920, 1080)));

        (bool HasCrate, bool HasShadow) Look(Vector3 spot, PixelSize size)
        {
            studio.Frames();
            using var picture = renderer.Capture(size);
            var shadowSpot = spot - (Lighting.Day.ToSun.Flat() * 2.2f);
            return (At(spot) is { Red: > 200, Green: < 50 }, At(shadowSpot) is { Red: < 175, Green: > 100 });

            SkiaSharp.SKColor At(Vector3 point)
            {
                var pixel = camera.WorldToScreenPoint(point);
                return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
            }
        }
    }
}
