using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velvora.Engine.Graphics;

/// <summary>Makes full-colour pictures of models without a graphics card, for the icons of items, rooms and people.</summary>
public static class MeshPicture
{
    private const float Units = 256;
    private const int FewestPixels = 32;
    private const int MostPixels = 640;
    private const float Oversampling = 3;
    private const float Margin = 0.05f;
    private const float OutlineWidth = 4;
    private const float Brightness = 1.08f;
    private const uint Opaque = 0xFF000000;

    /// <summary>
    /// A square sprite that the model fills. The model is built and drawn when the sprite is first shown, so keep the sprite in a
    /// static field. At a yaw of 0 the model's +Z side faces the viewer; the pitch is how far the viewer looks down.
    /// </summary>
    public static Sprite Of(Func<Mesh> model, float yaw = 30, float pitch = 28, Color? outline = null)
    {
        var mesh = new Lazy<Mesh>(model);
        return new Sprite(Units, Units, canvas =>
        {
            var shown = canvas.TotalMatrix.MapRadius(Units);
            using var image = Render(mesh.Value, yaw, pitch, Math.Clamp((int)(shown * Oversampling), FewestPixels, MostPixels));
            Paint(canvas, image, outline);
        });
    }

    private static void Paint(SKCanvas canvas, SKImage image, Color? outline)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var area = SKRect.Create(Units, Units);
        if (outline is { } color)
        {
            // Shrinking is the dear part, so it is done once and the outline is stamped from the result.
            var side = Math.Max((int)MathF.Round(canvas.TotalMatrix.MapRadius(Units)), 1);
            using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888));
            surface.Canvas.DrawImage(image, SKRect.Create(side, side), sampling);
            surface.Canvas.DrawColor(color, SKBlendMode.SrcIn);
            using var silhouette = surface.Snapshot();
            var stamping = new SKSamplingOptions(side < Units / 2 ? SKFilterMode.Linear : SKFilterMode.Nearest);
            foreach (var shift in Outline.Circle(OutlineWidth, sides: 12))
            {
                canvas.DrawImage(silhouette, SKRect.Create(shift.X, shift.Y, Units, Units), stamping);
            }
        }

        canvas.DrawImage(image, area, sampling);
    }

    /// <summary>
    /// Where pictures are drawn before they are copied out: kept from the first picture on, at the most pixels, since a picture is
    /// drawn anew at each sharpness that the interface comes to need, and fresh buffers of that size would each be a large heap's
    /// worth. Grown only as larger sizes were asked for, they would fall due at whichever frame first showed a larger icon.
    /// </summary>
    private static readonly Lock Scratch = new();
    private static Vector3[] scratchPoints = [];
    private static Vector3[] scratchColors = [];
    private static uint[] scratchPixels = [];
    private static float[] scratchDepths = [];

    private static SKImage Render(Mesh mesh, float yaw, float pitch, int side)
    {
        lock (Scratch)
        {
            Grow(ref scratchPoints, mesh.Vertices.Length);
            Grow(ref scratchColors, mesh.Vertices.Length);
            Grow(ref scratchPixels, MostPixels * MostPixels);
            Grow(ref scratchDepths, MostPixels * MostPixels);
            var corners = mesh.Vertices.Length;
            return Render(
                mesh,
                yaw,
                pitch,
                side,
                scratchPoints.AsSpan(0, corners),
                scratchColors.AsSpan(0, corners),
                scratchPixels.AsSpan(0, side * side),
                scratchDepths.AsSpan(0, side * side));
        }
    }

    private static void Grow<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new T[length];
        }
    }

    private static SKImage Render(
        Mesh mesh, float yaw, float pitch, int side, Span<Vector3> points, Span<Vector3> colors, Span<uint> pixels, Span<float> depths)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(180 + yaw));
        var view = turn * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));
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

        var scale = side * (1 - 2 * Margin) / Math.Max(bounds.Size.X, bounds.Size.Y);
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = (points[i] - bounds.Center) * new Vector3(scale, -scale, 1) + new Vector3(side / 2f, side / 2f, 0);
        }

        pixels.Clear();
        depths.Fill(float.MaxValue);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Fill(mesh.Indices.Slice(i, 3), points, colors, pixels, depths, side);
        }

        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels));
    }

    // The few calls that a popup makes would all be over before the runtime came to optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(
        ReadOnlySpan<int> triangle, ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector3> colors, Span<uint> pixels, Span<float> depths, int side)
    {
        var (a, b, c) = (points[triangle[0]], points[triangle[1]], points[triangle[2]]);
        var area = Side(a, b, c.X, c.Y);
        if (area <= 0)
        {
            return;
        }

        var min = Vector3.Min(a, Vector3.Min(b, c));
        var max = Vector3.Max(a, Vector3.Max(b, c));
        var cornerDepths = new Vector3(a.Z, b.Z, c.Z);
        var weightsPerPixel = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area;
        var left = (int)min.X;
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            var (middleX, middleY) = (left + 0.5f, y + 0.5f);
            var firstWeights = new Vector3(Side(b, c, middleX, middleY), Side(c, a, middleX, middleY), Side(a, b, middleX, middleY)) / area;
            for (var x = left; x <= max.X; x++)
            {
                var weights = firstWeights + weightsPerPixel * (x - left);
                var index = y * side + x;
                if (Vector3.GreaterThanOrEqualAll(weights, new Vector3(-1e-5f))
                    && Vector3.Dot(weights, cornerDepths) is var depth && depth <= depths[index])
                {
                    var color = colors[triangle[0]] * weights.X + colors[triangle[1]] * weights.Y + colors[triangle[2]] * weights.Z;
                    var bytes = Vector3.Min(color, Vector3.One) * byte.MaxValue + new Vector3(0.5f);
                    depths[index] = depth;
                    pixels[index] = (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16) | Opaque;
                }
            }
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
