namespace Velvora.Engine.Audio;

/// <summary>A sound of known length whose samples are made on a worker thread, and only once something wants to hear it.</summary>
/// <param name="render">Makes interleaved stereo samples at the mixer's rate.</param>
public sealed class AudioClip(float seconds, Func<float[]> render)
{
    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    public float Seconds { get; } = seconds;

    /// <summary>The samples, or null while they are being made. The first call starts that work.</summary>
    public float[]? Samples => rendering.Value.IsCompleted ? WaitForSamples() : null;

    public float[] WaitForSamples() => rendering.Value.GetAwaiter().GetResult();
}
