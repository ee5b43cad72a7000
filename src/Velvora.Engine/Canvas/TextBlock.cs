using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>A text broken into lines at the largest size that fits a box.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineHeight = 1.18f;
    private const float CapHeight = 0.727f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 0.01f;

    private readonly List<(SKTextBlob? Blob, float Width)> lines = [];

    public TextBlock(string text, float size, Vector2 box)
    {
        using var font = Fonts.Bold(size);
        var broken = Wrap(text, font, box.X);
        while (font.Size > size * SmallestSize && !Fits(broken, font, box))
        {
            font.Size *= ShrinkStep;
            broken = Wrap(text, font, box.X);
        }

        FontSize = font.Size;
        foreach (string line in broken)
        {
            lines.Add((SKTextBlob.Create(line, font), font.MeasureText(line)));
            Width = MathF.Max(Width, lines[^1].Width);
        }
    }

    public float FontSize { get; }

    public float Width { get; }

    /// <summary>Draws the lines centred vertically; <paramref name="align"/> runs from 0 (left) to 1 (right).</summary>
    public void Draw(SKCanvas canvas, SKRect area, float align, SKPaint paint)
    {
        float baseline = area.MidY + (FontSize * (CapHeight - ((lines.Count - 1) * LineHeight)) / 2);
        foreach (var (blob, width) in lines)
        {
            if (blob != null)
            {
                canvas.DrawText(blob, area.Left + ((area.Width - width) * align), baseline, paint);
            }

            baseline += FontSize * LineHeight;
        }
    }

    public void Dispose()
    {
        foreach (var (blob, _) in lines)
        {
            blob?.Dispose();
        }
    }

    private static bool Fits(List<string> lines, SKFont font, Vector2 box) =>
        font.Size * (1 + ((lines.Count - 1) * LineHeight)) <= box.Y && lines.All(line => font.MeasureText(line) <= box.X);

    private static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(longer) > width)
                {
                    lines.Add(line);
                    longer = word;
                }

                line = longer;
            }

            lines.Add(line);
        }

        return lines;
    }
}
