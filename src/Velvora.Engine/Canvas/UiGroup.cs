namespace Velvora.Engine.Canvas;

/// <summary>Fades everything under its node together, and decides whether any of it answers the pointer.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the widgets still swallow presses but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
