namespace Velvora.Game.Progression.Markers;

/// <summary>Asks for a marker on the screen that points at a node of the hotel, or takes it away.</summary>
public readonly record struct UITargetStateChangedEvent(
    Node followTarget, bool isShown, Sprite? sprite = null, bool showOnScreenAlways = false, Action? clickAction = null) : IEvent;
