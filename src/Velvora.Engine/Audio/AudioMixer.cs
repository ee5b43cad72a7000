namespace Velvora.Engine.Audio;

/// <summary>Sums what is playing into interleaved stereo floats. A sound device may pull from it on any thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the sum is bent smoothly, so that many sounds at once never clip.</summary>
    private const float Knee = 0.7f;

    private readonly List<AudioVoice> voices = [];

    public static AudioMixer Current => Runtime.Slot<AudioMixer>();

    /// <summary>Set by whoever will call <see cref="Mix"/>. Without a listener no voice starts and no sample is ever made.</summary>
    public bool HasListener { get; set; }

    public AudioVoice? Play(AudioClip clip, bool loops, float volume)
    {
        if (!HasListener)
        {
            return null;
        }

        var voice = new AudioVoice(clip, loops, volume);
        lock (voices)
        {
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
            {
                sample = MathF.CopySign(Knee + ((1f - Knee) * MathF.Tanh(excess / (1f - Knee))), sample);
            }
        }
    }
}
