namespace Velvora.Game.Facilities.Receptions;

/// <summary>Where the first guest of a desk's line stands. The line runs from there against the spot's right axis.</summary>
public sealed record QueueEndPosition(ConciergeId Id, Node transform);
