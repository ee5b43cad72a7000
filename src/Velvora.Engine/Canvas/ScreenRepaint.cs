using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>
/// A picture of the screen's interface that is kept from frame to frame and painted again only where a widget came, went or
/// changed, or waits for a picture: the same pixels as painting it all anew, at a fraction of the cost while little moves.
/// </summary>
public sealed class ScreenRepaint
{
    private const int Tile = 32;

    /// <summary>Past this share of the tiles, one pass over everything costs less than the clipped passes.</summary>
    private const float MostChangedShare = 0.5f;

    /// <summary>Each area painted again is a pass over the widgets that reach into it.</summary>
    private const int MostAreas = 6;

    /// <summary>Antialiasing reaches into the pixels round a shape's edge.</summary>
    private const int Bleed = 2;

    private readonly TileMask changed = new(Tile);
    private readonly TileMask covered = new(Tile);
    private readonly List<SKRectI> areas = [];
    private readonly Dictionary<Node, int> inLast = [];
    private readonly Dictionary<Node, int> inNew = [];
    private List<Shown> last = [];
    private List<Shown> shown = [];
    private readonly List<SKRectI> coverage = [];
    private (SKSizeI Size, float Scale, bool Defers)? painted;

    /// <summary>Rectangles that do not overlap, in pixels from the top left, outside which the picture is clear.</summary>
    public IReadOnlyList<SKRectI> Covered => coverage;

    /// <summary>Whether a widget of the picture waits for a picture that was not ready when it was last painted.</summary>
    public bool Waits
    {
        get
        {
            foreach (ref readonly var widget in CollectionsMarshal.AsSpan(last))
            {
                if (widget.WaitsForPicture)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Paints all, when the picture is lost (and so must be painted whole in the next call).</summary>
    public void Forget() => painted = null;

    /// <summary>Brings the picture on <paramref name="canvas"/>, which holds what the last call left, up to date.</summary>
    /// <returns>Whether anything was painted.</returns>
    internal bool Paint(SKCanvas canvas, UiItemList items, bool defersPictures)
    {
        var pixels = Display.Current.Size;
        var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
        var setting = (size, UiSpace.Scale, defersPictures);
        Collect(items, size);
        changed.Clear(size);
        bool isWhole = painted != setting;
        if (!isWhole)
        {
            Compare();
            if (changed.Marked == 0)
            {
                (last, shown) = (shown, last);
                return false;
            }

            isWhole = changed.Marked > changed.Tiles * MostChangedShare;
        }

        painted = setting;
        if (isWhole)
        {
            areas.Clear();
            areas.Add(new SKRectI(0, 0, size.Width, size.Height));
        }
        else
        {
            changed.Cover(areas);
            TileMask.Join(areas, MostAreas);
            TakeInWhole();
        }

        var spans = CollectionsMarshal.AsSpan(shown);
        for (int i = 0; i < spans.Length; i++)
        {
            spans[i].IsPainted = false;
        }

        foreach (var area in areas)
        {
            PaintArea(canvas, items, area, pixels, defersPictures);
        }

        covered.Clear(size);
        foreach (ref readonly var widget in spans)
        {
            covered.Mark(widget.Footprint);
        }

        covered.Cover(coverage);
        (last, shown) = (shown, last);
        return true;
    }

    private void Collect(UiItemList items, SKSizeI size)
    {
        shown.Clear();
        inNew.Clear();
        var toPixels = Matrix3x2.CreateScale(UiSpace.Scale, -UiSpace.Scale) * Matrix3x2.CreateTranslation(size.Width / 2f, size.Height / 2f);
        for (int i = 0; i < items.Count; i++)
        {
            if (items.Shows(i, out var look, out var area))
            {
                var onScreen = area.Transformed(toPixels);
                var footprint = new SKRectI(
                    (int)MathF.Floor(onScreen.Min.X) - Bleed,
                    (int)MathF.Floor(onScreen.Min.Y) - Bleed,
                    (int)MathF.Ceiling(onScreen.Max.X) + Bleed,
                    (int)MathF.Ceiling(onScreen.Max.Y) + Bleed);
                inNew[look.Node] = shown.Count;
                shown.Add(new Shown(look, i, footprint));
            }
        }
    }

    /// <summary>
    /// Marks where the widgets that differ from the last picture's were and are. The others, taken in order, are the same on both
    /// sides of every pixel that is left unmarked, so those pixels stay as they were.
    /// </summary>
    private void Compare()
    {
        inLast.Clear();
        for (int i = 0; i < last.Count; i++)
        {
            inLast[last[i].Look.Node] = i;
        }

        var now = CollectionsMarshal.AsSpan(shown);
        var (before, after) = (0, 0);
        while (before < last.Count || after < now.Length)
        {
            bool hasBefore = before < last.Count;
            bool hasAfter = after < now.Length;
            if (hasBefore && hasAfter && last[before].Look.Node == now[after].Look.Node)
            {
                if (last[before].WaitsForPicture || last[before].Look != now[after].Look)
                {
                    changed.Mark(last[before].Footprint);
                    changed.Mark(now[after].Footprint);
                }

                (before, after) = (before + 1, after + 1);
            }
            else if (hasBefore && !inNew.ContainsKey(last[before].Look.Node))
            {
                changed.Mark(last[before++].Footprint);
            }
            else if (hasAfter && !inLast.ContainsKey(now[after].Look.Node))
            {
                changed.Mark(now[after++].Footprint);
            }
            else
            {
                // Both are still shown, in another order.
                if (hasBefore)
                {
                    changed.Mark(last[before++].Footprint);
                }

                if (hasAfter)
                {
                    changed.Mark(now[after++].Footprint);
                }
            }
        }
    }

    /// <summary>
    /// Grows each area until every widget that reaches into it lies wholly inside: a clip that cuts through a widget changes the
    /// smoothing of its edge even in the pixels that it keeps.
    /// </summary>
    private void TakeInWhole()
    {
        var now = CollectionsMarshal.AsSpan(shown);
        var spans = CollectionsMarshal.AsSpan(areas);
        for (int i = 0; i < spans.Length; i++)
        {
            ref var area = ref spans[i];
            for (bool grew = true; grew;)
            {
                grew = false;
                foreach (ref readonly var widget in now)
                {
                    if (widget.Footprint.IntersectsWith(area) && !area.Contains(widget.Footprint))
                    {
                        area = SKRectI.Union(area, widget.Footprint);
                        grew = true;
                    }
                }
            }
        }
    }

    private void PaintArea(SKCanvas canvas, UiItemList items, SKRectI area, Vector2 pixels, bool defersPictures)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(pixels.X / 2, pixels.Y / 2);
        canvas.Scale(UiSpace.Scale);
        foreach (ref var widget in CollectionsMarshal.AsSpan(shown))
        {
            if (widget.Footprint.IntersectsWith(area))
            {
                bool waits = items.Paint(canvas, widget.Index, UiSpace.Scale, defersPictures);
                widget.WaitsForPicture = (widget.IsPainted && widget.WaitsForPicture) || waits;
                widget.IsPainted = true;
            }
        }

        canvas.Restore();
    }

    /// <summary>A widget that shows, where its paint may fall, and whether the picture holds it as it should be.</summary>
    private record struct Shown(UiItemList.WidgetLook Look, int Index, SKRectI Footprint)
    {
        public bool IsPainted { get; set; }

        public bool WaitsForPicture { get; set; }
    }
}
