/*
 * Starts a clip on an audio source and later moves its volume, at once or through a fade.
 * Initialize comes first, because it records the volume that RestoreDefaultVolume returns to.
 */
namespace Velvora.Game.Presentation.Sounds;

/// <summary>One playing sound.</summary>
public sealed class SoundWrapper : Component
{
    private const float FadeSeconds = 0.3f;

    private Tween? fade;

    public required AudioSource Source { get; init; }

    public float InitialVolume { get; private set; }

    public SoundType Type { get; private set; }

    public SoundCategory Category { get; private set; }

    /// <param name="isMuted">Runs it without a sound, from its very first sample.</param>
    public void Initialize(SoundInfo info, bool isMuted = false)
    {
        Type = info.key;
        Category = info.category;
        // Stored even when muted, so RestoreDefaultVolume can bring a silent start up to
        // info.volume.
        InitialVolume = info.volume;
        Source.Clip = info.clip;
        Source.Loop = info.isLoop;
        Source.Volume = isMuted ? 0f : info.volume;
        Source.Play();
    }

    public void SetVolume(float value, bool immediately)
    {
        // A fade still running would keep writing Source.Volume over the new value.
        fade?.Kill();
        if (immediately)
        {
            Source.Volume = value;
        }
        else
        {
            fade = Tween.Value(this, Source.Volume, value, FadeSeconds, volume => Source.Volume = volume);
        }
    }

    public void RestoreDefaultVolume(bool immediately) => SetVolume(InitialVolume, immediately);
}
