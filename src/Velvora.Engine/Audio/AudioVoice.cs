namespace Velvora.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
public sealed class AudioVoice(AudioClip clip, bool loops, float volume)
{
    // A change of volume is spread over a few milliseconds, because a jump is heard as a click.
    private const float GainStep = 1f / (0.008f * AudioMixer.SampleRate);

    private float gain = volume;
    private int position;
    private bool isStopping;

    public float Volume { get; set; } = volume;

    public void Stop() => isStopping = true;

    /// <returns>False once there is nothing more to hear.</returns>
    internal bool MixInto(Span<float> output)
    {
        if (clip.Samples is not { } samples)
        {
            return !isStopping;
        }

        var target = isStopping ? 0f : Volume;
        for (var i = 0; i + 1 < output.Length; i += AudioMixer.Channels)
        {
            if (position == samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                position = 0;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += samples[position++] * gain;
            output[i + 1] += samples[position++] * gain;
        }

        return !isStopping || gain > 0f;
    }
}
