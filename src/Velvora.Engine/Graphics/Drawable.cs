namespace Velvora.Engine.Graphics;

/// <summary>
/// A component that shows in the world while it is enabled. It only describes itself; the window does the drawing, and learns
/// of changes through <see cref="DrawableChanges"/>, so a property that changes how it shows notes the change.
/// </summary>
public abstract class Drawable : Component
{
    private int index;
    private DrawableChanges? changes;

    /// <summary>Every enabled one, in no particular order.</summary>
    public static IReadOnlyList<Drawable> All => Runtime.Slot<Registry>();

    /// <summary>Notes that this one may show otherwise, while it is enabled.</summary>
    internal void NoteChange()
    {
        if (IsActiveAndEnabled)
        {
            changes?.Note(this);
        }
    }

    /// <summary>Sets a property's field and notes a change of its value.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            NoteChange();
        }
    }

    protected override void OnEnable()
    {
        var all = Runtime.Slot<Registry>();
        index = all.Count;
        all.Add(this);
        Node.EnabledDrawables++;
        changes = DrawableChanges.Current;
        changes.Note(this);
    }

    protected override void OnDisable()
    {
        var all = Runtime.Slot<Registry>();
        all[index] = all[^1];
        all[index].index = index;
        all.RemoveAt(all.Count - 1);
        Node.EnabledDrawables--;
        changes?.Note(this);
    }

    /// <summary>The enabled drawables of the running game.</summary>
    private sealed class Registry : List<Drawable>;
}
