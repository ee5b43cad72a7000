namespace Velvora.Content.Hotels.Building;

/// <summary>
/// Marks a place that somebody must be able to walk to whenever its node is active. The content check holds plans to that.
/// </summary>
public sealed class StandingSpot : Component
{
    public static Node At(Node parent, string name, Vector3 position = default, float yaw = 0) =>
        parent.Child(name, position, yaw).Add(new StandingSpot()).Node;
}
