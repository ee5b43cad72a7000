namespace Velvora.Engine.Audio;

/// <summary>Plays one clip. Whether it is still playing follows the game's clock, so it is the same with and without a device.</summary>
public sealed class AudioSource : Component
{
    private AudioVoice? voice;
    private double endsAt;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1f;

    public bool IsPlaying => Time.Elapsed < endsAt;

    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            endsAt = Loop ? double.PositiveInfinity : Time.Elapsed + Clip.Seconds;
            voice = AudioMixer.Current.Play(Clip, Loop, Volume);
        }
    }

    public void Stop()
    {
        // A clip that has run its time is left to ring out, because the device lags a little behind the game.
        if (IsPlaying)
        {
            voice?.Stop();
        }

        voice = null;
        endsAt = 0;
    }

    protected override void OnDisable() => Stop();
}
