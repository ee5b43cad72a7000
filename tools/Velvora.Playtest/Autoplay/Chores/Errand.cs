namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>A place to walk to and to stand at until something is done.</summary>
/// <param name="Name">Says what is done; with the place it tells this errand from others.</param>
/// <param name="Worth">In seconds of walking: the errand with the most worth left after its walk goes first.</param>
/// <param name="IsOver">Asked every frame, also on the way.</param>
public sealed record Errand(string Name, Vector3 Place, float Worth, Func<bool> IsOver)
{
    /// <summary>How long to stand there. An errand that is not over by then is left alone for a while.</summary>
    public float Patience { get; init; } = 8;

    public override string ToString() => $"{Name} at ({Place.X:0.0}, {Place.Z:0.0})";
}
