namespace Velvora.Engine.Graphics;

/// <summary>A component that shows in the world while it is enabled. It only describes itself; the window does the drawing.</summary>
public abstract class Drawable : Component
{
    private int index;

    /// <summary>Every enabled one, in no particular order.</summary>
    public static IReadOnlyList<Drawable> All => Runtime.Slot<Registry>();

    protected override void OnEnable()
    {
        var all = Runtime.Slot<Registry>();
        index = all.Count;
        all.Add(this);
    }

    protected override void OnDisable()
    {
        var all = Runtime.Slot<Registry>();
        all[index] = all[^1];
        all[index].index = index;
        all.RemoveAt(all.Count - 1);
    }

    /// <summary>The enabled drawables of the running game.</summary>
    private sealed class Registry : List<Drawable>;
}
