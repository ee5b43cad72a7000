using SkiaSharp;

namespace Velvora.Content.Interface.Pictures;

/// <summary>Paints vector pictures. The origin is top left, and the shapes of an icon are shaded from light to dark.</summary>
public sealed class Pen
{
    public const float IconSize = 100;

    private const float OutlineWidth = 3.5f;
    private const float Lighten = 0.2f;
    private const float Darken = 0.1f;

    private readonly SKCanvas canvas;
    private readonly float outline;
    private float alpha = 1;
    private bool isFlat;

    private Pen(SKCanvas canvas, float outline, bool isFlat)
    {
        this.canvas = canvas;
        this.outline = outline;
        this.isFlat = isFlat;
    }

    /// <summary>An icon in a square of 100, with a dark outline round the whole. Keep its shapes between 5 and 95.</summary>
    public static Sprite Icon(Action<Pen> draw) => Outlined(IconSize, IconSize, OutlineWidth, draw);

    public static Sprite Outlined(float width, float height, float outline, Action<Pen> draw) => new(width, height, canvas =>
    {
        draw(new Pen(canvas, outline, isFlat: true));
        draw(new Pen(canvas, 0, isFlat: false));
    });

    /// <summary>A picture without outline or shading. With a <paramref name="border"/> it stretches as a panel does.</summary>
    public static Sprite Picture(float width, float height, Action<Pen> draw, float border = 0) =>
        new(width, height, canvas => draw(new Pen(canvas, 0, isFlat: true))) { Border = border };

    public Pen Box(float x, float y, float width, float height, float radius, Color color) =>
        Fill(Rounded(x, y, width, height, radius), color);

    public Pen Circle(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public Pen Oval(float x, float y, float radiusX, float radiusY, Color color)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return Fill(path.Detach(), color);
    }

    /// <summary>Fills SVG path data; <paramref name="soften"/> grows the shape by that much, with round corners.</summary>
    public Pen Shape(string path, Color color, float soften = 0) => Fill(Parse(path), color, soften);

    /// <summary>Strokes SVG path data with round ends.</summary>
    public Pen Line(string path, float width, Color color) => Draw(Parse(path), color, SKPaintStyle.Stroke, width);

    public Pen Ring(float x, float y, float radius, float width, Color color)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(x, y, radius);
        return Draw(path.Detach(), color, SKPaintStyle.Stroke, width);
    }

    public Pen Star(float x, float y, float radius, Color color, int points = 5, float inner = 0.5f)
    {
        const float Softness = 0.12f;
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            float reach = radius * (1 - Softness) * (i % 2 == 0 ? 1 : inner);
            corners[i] = new SKPoint(x + (sin * reach), y - (cos * reach));
        }

        using var path = new SKPathBuilder();
        path.AddPoly(corners, true);
        return Fill(path.Detach(), color, radius * Softness);
    }

    /// <summary>Letters that are part of the picture, centred on a point. Words that need translating belong in a label.</summary>
    public Pen Letters(string text, float x, float y, float size, Color color, float soften = 0)
    {
        const float HalfCapHeight = 0.364f;
        using var font = Fonts.Bold(size);
        return Fill(font.GetTextPath(text, new SKPoint(x - (font.MeasureText(text) / 2), y + (size * HalfCapHeight))), color, soften);
    }

    /// <summary>A rounded box whose colour runs through <paramref name="colors"/> from top to bottom.</summary>
    public Pen Gradient(float x, float y, float width, float height, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [.. colors.Select(Tint)], SKShaderTileMode.Clamp);
        return Draw(Rounded(x, y, width, height, radius), colors[0], SKPaintStyle.Fill, 0, shader);
    }

    /// <summary>A soft light that fades out at <paramref name="radius"/>; with <paramref name="path"/>, only inside that shape.</summary>
    public Pen Glow(float x, float y, float radius, Color color, string? path = null)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, [Tint(color), Tint(color).WithAlpha(0)], SKShaderTileMode.Clamp);
        var shape = path == null ? Rounded(x - radius, y - radius, radius * 2, radius * 2, radius) : Parse(path);
        return Draw(shape, color, SKPaintStyle.Fill, 0, shader);
    }

    /// <summary>Another sprite, centred on a point and <paramref name="width"/> wide.</summary>
    public Pen Stamp(Sprite sprite, float x, float y, float width)
    {
        float height = width * sprite.Size.Y / sprite.Size.X;
        if (outline == 0)
        {
            sprite.Paint(canvas, SKRect.Create(x - (width / 2), y - (height / 2), width, height));
        }

        return this;
    }

    /// <summary>Draws turned clockwise and scaled about a point.</summary>
    public Pen Turned(float degrees, float x, float y, Action<Pen> draw, float scale = 1)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        canvas.Scale(scale, scale, x, y);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws see-through, unshaded and without outline: for gloss and shadow.</summary>
    public Pen Faint(float opacity, Action<Pen> draw)
    {
        if (outline == 0)
        {
            var before = (alpha, isFlat);
            (alpha, isFlat) = (alpha * opacity, true);
            draw(this);
            (alpha, isFlat) = before;
        }

        return this;
    }

    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not path data: {path}");

    private static SKPath Rounded(float x, float y, float width, float height, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path.Detach();
    }

    private SKColor Tint(Color color) => color.WithAlpha(color.A * alpha);

    private Pen Fill(SKPath path, Color color, float soften = 0)
    {
        var box = path.TightBounds;
        SKColor[] shades = [Tint(color.Lighter(Lighten)), Tint(color), Tint(Color.Lerp(color, UiColors.Ink, Darken))];
        using var shader = isFlat ? null : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), shades, SKShaderTileMode.Clamp);
        if (soften > 0)
        {
            // Stroked and filled in one go, a path that winds both ways would cancel itself out in places.
            Draw(new SKPath(path), color, SKPaintStyle.Stroke, soften * 2, shader);
        }

        return Draw(path, color, SKPaintStyle.Fill, 0, shader);
    }

    private Pen Draw(SKPath path, Color color, SKPaintStyle style, float width, SKShader? shader = null)
    {
        using var owned = path;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Style = style };
        paint.StrokeWidth = width + (outline * 2);
        if (outline > 0)
        {
            paint.Color = Tint(UiColors.Ink);
            paint.Style = SKPaintStyle.Stroke;
        }
        else if (shader == null)
        {
            paint.Color = Tint(color);
        }
        else
        {
            paint.Shader = shader;
        }

        canvas.DrawPath(path, paint);
        return this;
    }
}
