using Microsoft.Extensions.Logging;

namespace Velvora.Content.Hosting;

/// <summary>All that a game is handed from outside.</summary>
public sealed record GameOptions
{
    public required ILogger Logger { get; init; }

    public int Seed { get; init; } = 1;

    public TimeProvider Clock { get; init; } = new SimulatedClock();

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>The scene to start with; with none the stage stays empty.</summary>
    public string? FirstScene { get; init; } = GameHost.BootScene;
}
