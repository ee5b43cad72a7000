namespace Velvora.Content.Hotels.Plans;

/// <summary>An opening in every wall that runs through its middle point, so that neighbours need not know of each other.</summary>
public sealed record Doorway(Vector2 At, float Width = 3);
