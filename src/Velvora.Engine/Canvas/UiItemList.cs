using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>
/// The widgets of some canvases, flattened from back to front. It is refilled for each use and allocates nothing once warm.
/// </summary>
internal sealed class UiItemList
{
    private const float Invisible = 0.002f;

    private readonly List<Item> items = [];
    private SKPaint? paint;

    public void Clear() => items.Clear();

    public void Add(UiCanvas canvas)
    {
        canvas.Arrange();
        Add(canvas.Node, new Inherited(Matrix3x2.Identity, canvas.Order, Alpha: 1, Clip: null, Interactable: true, Blocks: true));
    }

    public int Count => items.Count;

    /// <summary>Paints onto a canvas whose origin is the widgets' origin and whose unit is theirs.</summary>
    /// <param name="defersPictures">
    /// Whether a picture that is not ready yet may come a few frames later: only for a canvas that is painted in every frame.
    /// </param>
    public void Paint(SKCanvas canvas, float pixelsPerUnit, bool defersPictures = false)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (Shows(i, out _, out _))
            {
                Paint(canvas, i, pixelsPerUnit, defersPictures);
            }
        }
    }

    /// <summary>Paints one widget that <see cref="Shows"/>, as <see cref="Paint(SKCanvas, float, bool)"/> paints it among the others.</summary>
    /// <returns>Whether it waits for a picture that is not ready yet, and so has to be painted again.</returns>
    public bool Paint(SKCanvas canvas, int index, float pixelsPerUnit, bool defersPictures)
    {
        ref readonly var item = ref CollectionsMarshal.AsSpan(items)[index];
        var (matrix, _, alpha, clip, _, _) = item.State;
        var graphic = item.Graphic!;
        paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Save();
        if (clip is { } visible)
        {
            canvas.ClipRect(UiMath.ToSkia(visible));
        }

        canvas.Concat(UiMath.ToSkia(matrix));
        paint.Style = SKPaintStyle.Fill;
        paint.Color = graphic.Color.WithAlpha(graphic.Alpha * alpha);
        graphic.Paint(canvas, UiMath.ToSkia(item.Bounds), paint, pixelsPerUnit * Scale(matrix), defersPictures);
        canvas.Restore();
        return graphic.WaitsForPicture;
    }

    /// <summary>Whether a widget shows at all; if so, all that decides its pixels, and the upright area that holds them.</summary>
    public bool Shows(int index, out WidgetLook look, out UiBounds area)
    {
        ref readonly var item = ref CollectionsMarshal.AsSpan(items)[index];
        var (matrix, _, alpha, clip, _, _) = item.State;
        (look, area) = (default, default);
        if (item.Graphic is not { IsBlank: false } graphic || graphic.Alpha * alpha < Invisible || Scale(matrix) < Invisible
            || item.Bounds.Size is not { X: > 0, Y: > 0 } || clip?.Overlaps(item.Bounds.Transformed(matrix)) == false)
        {
            return false;
        }

        look = new WidgetLook(item.Node, graphic.Look, graphic.Color, item.Bounds, matrix, alpha, clip);
        var reach = new Vector2(graphic.Overhang);
        area = new UiBounds(item.Bounds.Min - reach, item.Bounds.Max + reach).Transformed(matrix);
        area = clip?.Intersect(area) ?? area;
        return true;
    }

    /// <summary>The frontmost node that stops a press at the point, or null when there is none or it does not answer.</summary>
    public Node? TargetAt(Vector2 point)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var (node, graphic, bounds, state) = items[i];
            if (state.Blocks && (graphic?.BlocksPointer == true || node.Find<IPointerHandler>() is Component { Enabled: true })
                && state.Clip?.Contains(point) != false
                && Matrix3x2.Invert(state.Matrix, out var inverse) && bounds.Contains(Vector2.Transform(point, inverse)))
            {
                return state.Interactable ? node : null;
            }
        }

        return null;
    }

    /// <summary>A hash of everything that shows.</summary>
    public int Look()
    {
        var hash = default(HashCode);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Graphic is { } graphic)
            {
                hash.Add(HashCode.Combine(graphic.Look, graphic.Color, item.Bounds, item.State.Matrix, item.State.Alpha, item.State.Clip));
            }
        }

        return hash.ToHashCode();
    }

    private static float Scale(in Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private void Add(Node node, Inherited state)
    {
        if (node.Find<UiGroup>() is { } group)
        {
            state.Alpha *= group.Alpha;
            state.Interactable &= group.Interactable;
            state.Blocks &= group.BlocksPointer;
        }

        if (node.Find<UiSortOverride>() is { Enabled: true } sorting)
        {
            state.Order = sorting.Order;
            state.Clip = null;
        }

        if (node.Find<UiRect>() is { } rect)
        {
            var bounds = rect.Bounds;
            Insert(new Item(node, node.Find<UiGraphic>() is { Enabled: true } graphic ? graphic : null, bounds, state));
            if (node.Find<UiMask>() != null)
            {
                var masked = bounds.Transformed(state.Matrix);
                state.Clip = state.Clip?.Intersect(masked) ?? masked;
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive && child.Find<UiCanvas>() == null)
            {
                Add(child, state with { Matrix = UiMath.LocalMatrix(child) * state.Matrix });
            }
        }
    }

    private void Insert(Item item)
    {
        int index = items.Count;
        while (index > 0 && items[index - 1].State.Order > item.State.Order)
        {
            index--;
        }

        items.Insert(index, item);
    }

    /// <summary>What a widget takes over from those above it.</summary>
    private record struct Inherited(Matrix3x2 Matrix, int Order, float Alpha, UiBounds? Clip, bool Interactable, bool Blocks);

    /// <summary>All that decides the pixels of one widget that shows, but for a picture that it waits for.</summary>
    internal readonly record struct WidgetLook(
        Node Node, int Graphic, Color Color, UiBounds Bounds, Matrix3x2 Matrix, float Alpha, UiBounds? Clip);

    /// <summary>One widget, ready to be painted or pressed.</summary>
    private readonly record struct Item(Node Node, UiGraphic? Graphic, UiBounds Bounds, Inherited State);
}
