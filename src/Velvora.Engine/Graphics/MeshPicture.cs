using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velvora.Engine.Graphics;

/// <summary>Makes full-colour pictures of models without a graphics card, for the icons of items, rooms and people.</summary>
public static class MeshPicture
{
    private const float Units = 256;
    private const int Pixels = 640;
    private const float Margin = 0.05f;
    private const float OutlineWidth = 4;
    private const float Brightness = 1.08f;

    /// <summary>
    /// A square sprite that the model fills. The model is built and drawn when the sprite is first shown, so keep the sprite in a
    /// static field. At a yaw of 0 the model's +Z side faces the viewer; the pitch is how far the viewer looks down.
    /// </summary>
    public static Sprite Of(Func<Mesh> model, float yaw = 30, float pitch = 28, Color? outline = null)
    {
        var image = new Lazy<SKImage>(() => Render(model(), yaw, pitch));
        return new Sprite(Units, Units, canvas => Paint(canvas, image.Value, outline));
    }

    private static void Paint(SKCanvas canvas, SKImage image, Color? outline)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var area = SKRect.Create(Units, Units);
        if (outline is { } color)
        {
            using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
            using var silhouette = new SKPaint { ColorFilter = filter };
            foreach (var shift in Outline.Circle(OutlineWidth, sides: 12))
            {
                canvas.DrawImage(image, SKRect.Create(shift.X, shift.Y, Units, Units), sampling, silhouette);
            }
        }

        canvas.DrawImage(image, area, sampling);
    }

    private static SKImage Render(Mesh mesh, float yaw, float pitch)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(180 + yaw));
        var view = turn * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));
        var points = new Vector3[mesh.Vertices.Length];
        var colors = new Vector3[points.Length];
        var bounds = Bounds.Empty;
        for (var i = 0; i < points.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var daylight = Lighting.Day.On(Vector3.TransformNormal(vertex.Normal, turn)) * Brightness;
            var light = Vector3.Lerp(daylight, Vector3.One, vertex.Glow / 255f);
            points[i] = Vector3.Transform(vertex.Position, view);
            colors[i] = vertex.Color.ToVector().AsVector3() * light;
            bounds = bounds.Including(points[i]);
        }

        var scale = Pixels * (1 - 2 * Margin) / Math.Max(bounds.Size.X, bounds.Size.Y);
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = (points[i] - bounds.Center) * new Vector3(scale, -scale, 1) + new Vector3(Pixels / 2f, Pixels / 2f, 0);
        }

        var pixels = new uint[Pixels * Pixels];
        var depths = new float[pixels.Length];
        Array.Fill(depths, float.MaxValue);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Fill(mesh.Indices.Slice(i, 3), points, colors, pixels, depths);
        }

        var info = new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    private static void Fill(ReadOnlySpan<int> triangle, Vector3[] points, Vector3[] colors, uint[] pixels, float[] depths)
    {
        var (a, b, c) = (points[triangle[0]], points[triangle[1]], points[triangle[2]]);
        var area = Side(a, b, c.X, c.Y);
        if (area <= 0)
        {
            return;
        }

        var min = Vector3.Min(a, Vector3.Min(b, c));
        var max = Vector3.Max(a, Vector3.Max(b, c));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var weights = new Vector3(Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y)) / area;
                var depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                var index = y * Pixels + x;
                if (Math.Min(weights.X, Math.Min(weights.Y, weights.Z)) >= -1e-5f && depth <= depths[index])
                {
                    var color = colors[triangle[0]] * weights.X + colors[triangle[1]] * weights.Y + colors[triangle[2]] * weights.Z;
                    depths[index] = depth;
                    pixels[index] = new Color(color.X, color.Y, color.Z).Packed;
                }
            }
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
