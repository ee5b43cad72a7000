namespace Velvora.Content.Sounds;

/// <summary>A stereo recording that notes and noises are laid into.</summary>
/// <param name="loops">Whatever rings on past the end comes in at the start, so that the recording joins without a seam.</param>
internal sealed class Track(float seconds, bool loops = false)
{
    private const int Rate = AudioMixer.SampleRate;
    private const int Channels = AudioMixer.Channels;
    private const float Peak = 0.8f;
    private const float ClosingFadeSeconds = 0.04f;

    // The delays share no common beat, so their echoes blur into a room. Odd, so that each crosses to the other ear.
    private static readonly int[] EchoDelays = [2617, 3671, 4787, 6133, 7919, 10007];

    private readonly float[] samples = new float[(int)(seconds * Rate) * Channels];
    private readonly Random random = new(7);

    public float Seconds => seconds;

    /// <param name="pitch">In semitones, with middle C at 60.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="bend">Semitones that the pitch rises by while the note is held.</param>
    public Track Note(Instrument instrument, float at, float pitch, float held, float level = 1f, float pan = 0f, float bend = 0f)
    {
        var sound = new float[(int)((held + instrument.Release) * Rate)];
        var bendPerSample = Math.Pow(2, bend / 12.0 / (held * Rate));
        foreach (var partial in instrument.Partials)
        {
            var step = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0) * partial.Ratio / Rate;
            var fade = Math.Exp(-1.0 / (partial.Decay * Rate));
            double phase = 0, strength = partial.Level;
            for (var i = 0; i < sound.Length && strength > 1e-5 && step < Math.PI; i++)
            {
                sound[i] += (float)(Math.Sin(phase) * strength);
                phase += step;
                strength *= fade;
                step *= i < held * Rate ? bendPerSample : 1;
            }
        }

        return Lay(sound, at, instrument.Attack, instrument.Release, level, pan);
    }

    /// <summary>Notes one after another, evenly spaced, wandering from left to right.</summary>
    public Track Run(Instrument instrument, float at, float spacing, float held, float level, params int[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            Note(instrument, at + (i * spacing), pitches[i], held, level, ((i + 0.5f) / pitches.Length * 0.6f) - 0.3f);
        }

        return this;
    }

    /// <summary>A breath of noise in a band that slides from one frequency to another.</summary>
    /// <param name="swell">The share of its length that it takes to reach full strength.</param>
    public Track Noise(float at, float length, float fromHertz, float toHertz, float level, float swell = 0.1f, float pan = 0f)
    {
        const float Damping = 0.7f;
        var sound = new float[(int)(length * Rate)];
        float low = 0, band = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHertz, toHertz, (float)i / sound.Length) / Rate);
            low += tuning * band;
            band += tuning * ((random.NextSingle() * 2) - 1 - low - (Damping * band));
            sound[i] = band;
        }

        return Lay(sound, at, length * swell, length * (1 - swell), level, pan);
    }

    /// <summary>Puts all that was laid so far into a small, soft room.</summary>
    public Track Room(float amount, float feedback = 0.6f)
    {
        const float Brightness = 0.3f;
        var dry = (float[])samples.Clone();
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var dulled = new float[Channels];

            // A loop is run through once unheard, so that its start has the echoes of its end.
            for (var i = loops ? -dry.Length : 0; i < dry.Length; i++)
            {
                var step = i + dry.Length;
                var echo = dulled[i & 1] += Brightness * (line[step % delay] - dulled[i & 1]);
                line[step % delay] = dry[step % dry.Length] + (echo * feedback);
                if (i >= 0)
                {
                    samples[i] += echo * amount / EchoDelays.Length;
                }
            }
        }

        return this;
    }

    /// <summary>The samples, brought to the common peak level and, unless they loop, down to silence at the end.</summary>
    public float[] Finish()
    {
        var gain = Peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * (loops ? 1 : Ease((samples.Length - 1 - i) / (ClosingFadeSeconds * Rate * Channels)));
        }

        return samples;
    }

    private static float Ease(float share) => share >= 1 ? 1 : share * share * (3 - (2 * share));

    private Track Lay(float[] sound, float at, float attack, float release, float level, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var frames = samples.Length / Channels;
        var start = (int)(at * Rate);
        for (var i = 0; i < sound.Length && (loops || start + i < frames); i++)
        {
            var value = sound[i] * level * Ease(i / (attack * Rate)) * Ease((sound.Length - i) / (release * Rate));
            var index = (start + i) % frames * Channels;
            samples[index] += value * left;
            samples[index + 1] += value * right;
        }

        return this;
    }
}
