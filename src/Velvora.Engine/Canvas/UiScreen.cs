using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>Every canvas on the screen, as one picture and one surface to press.</summary>
public sealed class UiScreen
{
    private readonly List<UiCanvas> canvases = [];
    private readonly UiItemList items = new();

    public UiScreen() => Runtime.Current.Loop.On(FramePhase.Cameras, ArrangeStale);

    public static UiScreen Current => Runtime.Slot<UiScreen>();

    /// <summary>Paints the interface over whatever a canvas of the display's size already shows.</summary>
    /// <param name="defersPictures">
    /// Whether a picture shown for the first time may come a few frames later, painted on another thread meanwhile, rather than
    /// hold up this frame. Right for a window, which paints again in every frame; wrong for a single picture.
    /// </param>
    public void Paint(SKCanvas canvas, bool defersPictures = false)
    {
        canvas.Save();
        canvas.Translate(Display.Current.Size.X / 2, Display.Current.Size.Y / 2);
        canvas.Scale(UiSpace.Scale);
        Collect().Paint(canvas, UiSpace.Scale, defersPictures);
        canvas.Restore();
    }

    /// <summary>
    /// Brings a picture of the interface alone, on a clear canvas of the display's size that holds what the last call left, up
    /// to date: painting only where something changed, with the same pixels as <see cref="Paint"/> would give.
    /// </summary>
    /// <param name="defersPictures">As for <see cref="Paint"/>.</param>
    /// <returns>Whether anything was painted.</returns>
    public bool Repaint(SKCanvas canvas, ScreenRepaint kept, bool defersPictures = false) =>
        kept.Paint(canvas, Collect(), defersPictures);

    internal Node? TargetAt(Vector2 pixel) => Collect().TargetAt(UiSpace.FromScreen(pixel).AsVector2());

    internal void Add(UiCanvas canvas) => canvases.Add(canvas);

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    private UiItemList Collect()
    {
        items.Clear();
        foreach (var canvas in canvases)
        {
            items.Add(canvas);
        }

        return items;
    }

    private void ArrangeStale()
    {
        foreach (var canvas in canvases)
        {
            canvas.ArrangeIfStale();
        }
    }
}
