namespace Velvora.Engine.Animation;

/// <summary>A motion and when it plays. Without a motion the joints rest.</summary>
public sealed record AnimatorState(string Name, Motion? Motion = null)
{
    /// <summary>The boolean parameter that must be set; with none the state always qualifies.</summary>
    public string? While { get; init; }

    /// <summary>The trigger that plays this state once, for <see cref="Seconds"/>.</summary>
    public string? Trigger { get; init; }

    public float Seconds { get; init; } = 1;

    /// <summary>How long the blend into this state takes.</summary>
    public float BlendSeconds { get; init; } = 0.2f;

    public IStateBehaviour? Behaviour { get; init; }
}
