namespace Velvora.Engine.Canvas;

/// <summary>Takes its node out of its canvas's order and out of any mask, for drawing and for presses alike.</summary>
public sealed class UiSortOverride : Component
{
    /// <summary>Compared with <see cref="UiCanvas.Order"/>.</summary>
    public int Order { get; set; }
}
