/*
 * Creates a node for each sound played and keeps its wrapper in activeSounds until it ends or is
 * stopped. Play checks the setting and the copy limit, Update clears away finished sounds, and
 * both go through that one list. Volume follows from two values per category, an on/off state and
 * a level, which ApplyVolumes combines for the sounds already playing. Background music is changed
 * by lowering the music level, swapping the sound and raising the level again.
 */
namespace Velvora.Game.Presentation.Sounds;

/// <summary>Plays the sound effects and the music within their limits and the player's two settings.</summary>
public sealed partial class SoundService
{
    private const string SoundKey = "IsSoundEnabled";
    private const string MusicKey = "IsMusicEnabled";
    private const float MusicChangeSeconds = 0.4f;

    private readonly Node soundsRoot;
    private readonly SoundData data;
    /// <summary>
    /// Play adds to it and only Stop(SoundWrapper) removes, destroying the node at the same time,
    /// so a listed sound still has its node as far as this class is concerned.
    /// </summary>
    private readonly List<SoundWrapper> activeSounds = [];
    private readonly Dictionary<SoundCategory, bool> stateByCategory = [];
    private readonly Dictionary<SoundCategory, float> levelByCategory = [];
    /// <summary>
    /// Doubles as the flag for a running change: anything but None means FadeToNextMusic is
    /// waiting.
    /// </summary>
    private SoundType nextMusic;

    public SoundService(TimeService time, SoundData data, Node soundsRoot)
    {
        this.data = data;
        this.soundsRoot = soundsRoot;
        stateByCategory[SoundCategory.Sound] = IsSoundEnabled;
        stateByCategory[SoundCategory.Music] = IsMusicEnabled;
        time.SubscribeOnUpdate(Update, TimeService.UpdateType.Default);
    }

    /// <summary>
    /// The setter only stores the preference. ChangeSoundAvailability also adjusts the sounds that
    /// are playing.
    /// </summary>
    public bool IsSoundEnabled
    {
        get => Prefs.GetBool(SoundKey, true);
        set => Prefs.SetBool(SoundKey, value);
    }

    public bool IsMusicEnabled
    {
        get => Prefs.GetBool(MusicKey, true);
        set => Prefs.SetBool(MusicKey, value);
    }

    /// <returns>Null when effects are off, the type has no sound, or as many copies play as it allows.</returns>
    public SoundWrapper? Play(SoundType type)
    {
        if (data.GetAudio(type) is not { } info
            || (info.category == SoundCategory.Sound && !IsSoundEnabled)
            || CountPlaying(type) >= (info.allowMultiple ? info.maxSoundsCount : 1))
        {
            return null;
        }

        // Music that is off runs silently, so that switching it on makes it heard.
        var wrapper = data.soundTemplate.Instantiate(soundsRoot).Get<SoundWrapper>();
        wrapper.Initialize(info, isMuted: info.category == SoundCategory.Music && !IsMusicEnabled);
        activeSounds.Add(wrapper);
        return wrapper;
    }

    public void Stop(SoundWrapper? wrapper)
    {
        // Remove succeeds once per wrapper, so a holder may stop a sound that Update has already
        // cleared away without destroying its node twice.
        if (wrapper is not null && activeSounds.Remove(wrapper))
        {
            wrapper.Node.Destroy();
        }
    }

    public void Stop(SoundType type)
    {
        // Runs backwards because Stop removes the entry from the list being walked.
        for (var i = activeSounds.Count - 1; i >= 0; i--)
        {
            if (activeSounds[i].Type == type)
            {
                Stop(activeSounds[i]);
            }
        }
    }

    public void ChangeSoundAvailability(bool isAvailable)
    {
        if (isAvailable != IsSoundEnabled)
        {
            IsSoundEnabled = isAvailable;
            // Playing effects are silenced, not stopped, so a loop is heard again once effects are
            // back on.
            UpdateCategoryState(SoundCategory.Sound, isAvailable);
        }
    }

    public void ChangeMusicAvailability(bool isAvailable)
    {
        if (isAvailable != IsMusicEnabled)
        {
            IsMusicEnabled = isAvailable;
            UpdateCategoryState(SoundCategory.Music, isAvailable);
        }
    }

    public void UpdateCategoryState(SoundCategory category, bool state)
    {
        stateByCategory[category] = state;
        ApplyVolumes(category, immediately: true);
    }

    /// <summary>Fades a category to a level; no sound rises above its authored volume, so 1 brings them all back.</summary>
    public void UpdateCategotyLevel(SoundCategory category, float level)
    {
        levelByCategory[category] = level;
        ApplyVolumes(category, immediately: false);
    }

    public SoundType GetActiveMusicType() => activeSounds.Find(sound => sound.Category == SoundCategory.Music)?.Type ?? SoundType.None;

    /// <summary>Fades the playing music out and starts the other. A request made during the fade replaces the earlier one.</summary>
    public void ChangeBackgroundMusic(SoundType type)
    {
        // Read before nextMusic is overwritten, so that only the first request starts a fade. If B
        // is asked for while A plays, and C during the wait, A is followed by C and B is never
        // started.
        var isChanging = nextMusic != SoundType.None;
        if (GetActiveMusicType() == SoundType.None && !isChanging)
        {
            Play(type);
            return;
        }

        nextMusic = type;
        if (!isChanging)
        {
            FadeToNextMusic().Forget();
        }
    }

    private async FrameTask FadeToNextMusic()
    {
        UpdateCategotyLevel(SoundCategory.Music, 0f);
        await Wait.Seconds(MusicChangeSeconds, soundsRoot);
        // The old music goes first, so it neither counts against the limit when the same type is
        // asked for again nor remains the one GetActiveMusicType finds.
        Stop(GetActiveMusicType());
        Play(nextMusic);
        // Cleared only after the wait and the start; until then later requests just replace the
        // type.
        nextMusic = SoundType.None;
        // Without this the stored level would stay 0 and the next ApplyVolumes would silence the
        // new music. If music is switched off, it stays silent all the same.
        UpdateCategotyLevel(SoundCategory.Music, 1f);
    }

    private void ApplyVolumes(SoundCategory category, bool immediately)
    {
        // A category without entries counts as on and at level 1. The level is a ceiling, not a
        // factor: at 0.3 a sound authored at 0.5 drops to 0.3, while one at 0.2 keeps 0.2.
        var level = stateByCategory.GetValueOrDefault(category, true) ? levelByCategory.GetValueOrDefault(category, 1f) : 0f;
        foreach (var sound in activeSounds)
        {
            if (sound.Category == category && level < sound.InitialVolume)
            {
                sound.SetVolume(level, immediately);
            }
            else if (sound.Category == category)
            {
                sound.RestoreDefaultVolume(immediately);
            }
        }
    }

    private int CountPlaying(SoundType type)
    {
        var count = 0;
        // A sound that has ended still counts until Update removes it.
        foreach (var sound in activeSounds)
        {
            count += sound.Type == type ? 1 : 0;
        }

        return count;
    }

    private void Update(float deltaTime)
    {
        // Backwards, as Stop shortens the list. Removing ended sounds is also what frees their
        // places under the copy limit.
        for (var i = activeSounds.Count - 1; i >= 0; i--)
        {
            if (!activeSounds[i].Source.IsPlaying)
            {
                Stop(activeSounds[i]);
            }
        }
    }
}
