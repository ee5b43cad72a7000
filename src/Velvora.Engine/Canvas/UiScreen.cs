using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>Every canvas on the screen, as one picture and one surface to press.</summary>
public sealed class UiScreen
{
    private readonly List<UiCanvas> canvases = [];
    private readonly UiItemList items = new();
    private readonly List<UiCanvas> aside = [];
    private readonly UiItemList asideItems = new();

    public UiScreen() => Runtime.Current.Loop.On(FramePhase.Cameras, ArrangeStale);

    public static UiScreen Current => Runtime.Slot<UiScreen>();

    /// <summary>Whether any canvas is painted out of sight.</summary>
    public bool HasAside => aside.Count > 0;

    /// <summary>Whether a picture on a canvas out of sight was not ready when it was last painted.</summary>
    public bool AsideWaits { get; private set; }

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

    /// <summary>
    /// Brings a picture of the canvases that are out of sight, on a canvas of the display's size that is never shown and holds
    /// what the last call left, up to date as <see cref="Repaint"/> does the screen's: clearing and painting the same areas as
    /// the screen would, so that the painter meets each kind of clear and draw there first. Their pictures come when they are
    /// ready, as in a window.
    /// </summary>
    public void PaintAside(SKCanvas canvas, ScreenRepaint kept)
    {
        asideItems.Clear();
        foreach (var each in aside)
        {
            asideItems.Add(each);
        }

        kept.Paint(canvas, asideItems, defersPictures: true);
        AsideWaits = kept.Waits;
    }

    internal Node? TargetAt(Vector2 pixel) => Collect().TargetAt(UiSpace.FromScreen(pixel).AsVector2());

    internal void Add(UiCanvas canvas) => (canvas.IsAside ? aside : canvases).Add(canvas);

    internal void Remove(UiCanvas canvas) => (canvas.IsAside ? aside : canvases).Remove(canvas);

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
