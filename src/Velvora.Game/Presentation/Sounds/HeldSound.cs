namespace Velvora.Game.Presentation.Sounds;

/// <summary>A sound that lasts while something goes on, such as a fill: it starts once however often it is asked, and stops with it.</summary>
public sealed class HeldSound(SoundType type)
{
    private SoundWrapper? wrapper;

    private static SoundService Sound => ServiceLocator<SoundService>.Get();

    /// <summary>Starts the sound unless it plays already.</summary>
    public void Play() => wrapper ??= Sound.Play(type);

    /// <summary>Starts the sound at a place in the hotel, if the camera sees that place, unless it plays already.</summary>
    public void PlayAt(Vector3 position) => wrapper ??= Sound.PlayAtPosition(type, position);

    /// <summary>Also when the game has closed and the service is gone, as whatever held the sound lets it go.</summary>
    public void Stop()
    {
        if (wrapper is not null)
        {
            ServiceLocator<SoundService>.Get()?.Stop(wrapper);
            wrapper = null;
        }
    }
}
