namespace Velvora.Engine.Physics;

/// <summary>A shape on a node: solid, or a trigger that reports overlaps.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; init; }
}
