namespace Velvora.Content.Hotels.Plans;

/// <summary>A prop in a plan, or a row of them.</summary>
public sealed record PropPlacement
{
    public required string Prop { get; init; }

    public required Vector2 At { get; init; }

    /// <summary>At 0 it faces south, at 90 west.</summary>
    public float Yaw { get; init; }

    public float Scale { get; init; } = 1;

    public int Count { get; init; } = 1;

    /// <summary>The way from one prop of a row to the next.</summary>
    public Vector2 Step { get; init; }

    public IReadOnlyDictionary<string, string>? Colors { get; init; }
}
