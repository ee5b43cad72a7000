/*
 * Lays a text out once, in the constructor, so that drawing it only has to place finished pieces.
 * The constructor takes a colour mark out of the text, wraps and shrinks until the lines fit, then
 * cuts each line into the runs before, within and after the mark. Draw colours and places the
 * runs' blobs, and Dispose frees them, so it must come after the last Draw.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>A text broken into lines at the largest size that fits a box.</summary>
internal sealed partial class TextBlock : IDisposable
{
    private const float LineHeight = 1.18f;
    private const float CapHeight = 0.727f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 0.01f;

    private readonly List<(Run[] Runs, float Width)> lines = [];
    private readonly Color markColor;

    /// <param name="wraps">False keeps each paragraph on one line, so that only shrinking makes it fit.</param>
    public TextBlock(string text, float size, Vector2 box, bool wraps = true)
    {
        var (markStart, markEnd) = (0, 0);
        // "a <#FF0000>b</> c" becomes "a b c" with the mark from 2 to 3. Without a match the range
        // stays empty, and so does every marked run.
        if (Mark().Match(text) is { Success: true, Groups: [var whole, var color, var words] })
        {
            (markStart, markEnd, markColor) = (whole.Index, whole.Index + words.Length, Color.Hex(color.Value));
            text = text.Replace(whole.Value, words.Value);
        }

        using var font = Fonts.Bold(size);
        var width = wraps ? box.X : float.PositiveInfinity;
        var broken = Wrap(text, font, width);
        // Wraps again at each size, since smaller letters may need fewer lines: 40, 38, 36.1 and
        // so on. At about a hundredth of the asked size it stops, fitting or not.
        while (font.Size > size * SmallestSize && !Fits(broken, font, box))
        {
            font.Size *= ShrinkStep;
            broken = Wrap(text, font, width);
        }

        FontSize = font.Size;
        var offset = 0;
        foreach (string line in broken)
        {
            // Wrapping drops the space or line break between lines, so each line's place in the
            // text is searched for from the end of the one before.
            offset = text.IndexOf(line, offset, StringComparison.Ordinal);
            // A mark from 8 to 14 on a line that starts at 10 covers its characters 0 to 4.
            var (from, to) = (Math.Clamp(markStart - offset, 0, line.Length), Math.Clamp(markEnd - offset, 0, line.Length));
            Run Cut(int start, int end, bool isMarked) =>
                new(SKTextBlob.Create(line[start..end], font), font.MeasureText(line[..start]), isMarked);

            lines.Add(([Cut(0, from, false), Cut(from, to, true), Cut(to, line.Length, false)], font.MeasureText(line)));
            offset += line.Length;
            Width = MathF.Max(Width, lines[^1].Width);
        }
    }

    public float FontSize { get; }

    public float Width { get; }

    /// <summary>From the first line's tops to the last line's descenders.</summary>
    public float Height => FontSize * LineHeight * lines.Count;

    /// <summary>Draws the lines centred vertically; <paramref name="align"/> runs from 0 (left) to 1 (right).</summary>
    public void Draw(SKCanvas canvas, SKRect area, float align, SKPaint paint)
    {
        // Centres the span from the first line's capital tops to the last baseline. At size 100
        // the first baseline lies 36.35 below the middle for one line, and 22.65 above it for two.
        float baseline = area.MidY + (FontSize * (CapHeight - ((lines.Count - 1) * LineHeight)) / 2);
        var plain = paint.Color;
        // Only fills take the mark's colour, with the paint's own alpha so that both fade alike; a
        // stroke keeps one colour throughout.
        var marked = paint.Style == SKPaintStyle.Fill ? markColor.ToSkia().WithAlpha(plain.Alpha) : plain;
        foreach (var (runs, width) in lines)
        {
            foreach (var (blob, x, isMarked) in runs)
            {
                if (blob != null)
                {
                    paint.Color = isMarked ? marked : plain;
                    canvas.DrawText(blob, area.Left + ((area.Width - width) * align) + x, baseline, paint);
                }
            }

            baseline += FontSize * LineHeight;
        }

        paint.Color = plain;
    }

    public void Dispose()
    {
        foreach (var run in lines.SelectMany(line => line.Runs))
        {
            run.Blob?.Dispose();
        }
    }

    [GeneratedRegex("<#([0-9A-Fa-f]{6})>(.*?)</>")]
    private static partial Regex Mark();

    /// <summary>
    /// The first line counts as one font size and each further one as LineHeight: three lines at
    /// size 10 need 33.6. Widths are checked too, as a single long word can exceed the box.
    /// </summary>
    private static bool Fits(List<string> lines, SKFont font, Vector2 box) =>
        font.Size * (1 + ((lines.Count - 1) * LineHeight)) <= box.Y && lines.All(line => font.MeasureText(line) <= box.X);

    /// <summary>
    /// Fills each line greedily. A word wider than the width is not broken but gets its own line,
    /// and an empty paragraph still yields an empty line.
    /// </summary>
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

    private readonly record struct Run(SKTextBlob? Blob, float X, bool IsMarked);
}
