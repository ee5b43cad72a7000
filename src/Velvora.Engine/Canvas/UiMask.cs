namespace Velvora.Engine.Canvas;

/// <summary>Shows, and lets the pointer reach, only what lies inside its node's rectangle.</summary>
public sealed class UiMask : Component;
