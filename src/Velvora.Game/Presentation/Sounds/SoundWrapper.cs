namespace Velvora.Game.Presentation.Sounds;

/// <summary>One playing sound.</summary>
public sealed class SoundWrapper : Component
{
    private const float FadeSeconds = 0.3f;

    private float fadeFrom;
    private float fadeTo;
    private float fadeLeft;

    public required AudioSource Source { get; init; }

    public float InitialVolume { get; private set; }

    public SoundType Type { get; private set; }

    public SoundCategory Category { get; private set; }

    /// <param name="isMuted">Runs it without a sound, from its very first sample.</param>
    public void Initialize(SoundInfo info, bool isMuted = false)
    {
        Type = info.key;
        Category = info.category;
        InitialVolume = info.volume;
        Source.Clip = info.clip;
        Source.Loop = info.isLoop;
        Source.Volume = isMuted ? 0f : info.volume;
        Source.Play();
    }

    public void SetVolume(float value, bool immediately)
    {
        (fadeFrom, fadeTo, fadeLeft) = (Source.Volume, value, immediately ? 0f : 1f);
        if (immediately)
        {
            Source.Volume = value;
        }
    }

    public void RestoreDefaultVolume(bool immediately) => SetVolume(InitialVolume, immediately);

    protected override void Update()
    {
        if (fadeLeft > 0f)
        {
            fadeLeft = MathF.Max(0f, fadeLeft - (Time.Delta / FadeSeconds));
            Source.Volume = float.Lerp(fadeTo, fadeFrom, fadeLeft * fadeLeft);
        }
    }
}
