/*
 * Builds the table that ties sound keys to clips, volumes and playback limits. The group methods
 * list the sounds, and Effect, Loop and Music turn a line into a SoundInfo with the flags of its
 * kind. Clip wraps a recipe in a delegate that creates a Track, runs the recipe on it and returns
 * the finished samples, so building the table renders nothing. The bare names of instruments,
 * pitches and sound keys come from the three static imports.
 */
using static Velvora.Content.Sounds.Instrument;
using static Velvora.Content.Sounds.Pitch;
using static Velvora.Game.Presentation.Sounds.SoundType;

namespace Velvora.Content.Sounds;

/// <summary>Every sound of the game: its length, its volume, and the recipe that makes it when it is first heard.</summary>
public static class SoundTable
{
    /// <summary>
    /// Both pieces of music share this volume; effects and loops bring their own.
    /// </summary>
    private const float MusicVolume = 0.4f;

    /// <summary>
    /// Reading Seconds creates both scores along with the table, but Render is passed as a delegate
    /// and does not run here. A key used in hotelThemes needs its entry in infos as well.
    /// </summary>
    public static SoundData Data { get; } = new()
    {
        soundTemplate = new Template(() =>
        {
            var sound = new Node("Sound");
            // The inner Add runs first, so the audio source is already on the node when the
            // wrapper that refers to it is attached.
            sound.Add(new SoundWrapper { Source = sound.Add(new AudioSource()) });
            return sound;
        }),
        hotelThemes = [new(HotelId.Hotel_Halloween, bg_music_halloween)],
        infos =
        [
            Music(bg_music, new AudioClip(LobbyMusic.Score.Seconds, LobbyMusic.Render)),
            Music(bg_music_halloween, new AudioClip(HalloweenMusic.Score.Seconds, HalloweenMusic.Render)),
            .. MoneySounds(),
            .. WorkSounds(),
            .. RewardSounds(),
            .. InterfaceSounds(),
        ],
    };

    /// <summary>
    /// The numbered variants differ only in pitch: the first two groups climb from 1 to 3, the last
    /// one falls.
    /// </summary>
    private static SoundInfo[] MoneySounds() =>
    [
        Chink(fundraising_once_1, G5, C6),
        Chink(fundraising_once_2, A5, D6),
        Chink(fundraising_once_3, C6, E6),
        Pickup(fundraising_up_once_1, Coin, C6),
        Pickup(fundraising_up_once_2, Coin, E6),
        Pickup(fundraising_up_once_3, Coin, G6),
        Pickup(fundraising_down_once_1, Marimba, A5),
        Pickup(fundraising_down_once_2, Marimba, G5),
        Pickup(fundraising_down_once_3, Marimba, D5),
        Loop(depositing_money, 0.72f, 0.3f, track =>
        {
            // Eight notes at this spacing fill the loop's 0.72 seconds exactly, so the pulse goes
            // on evenly across the seam. Changing the spacing or the number of notes means
            // changing the length too.
            const float Spacing = 0.09f;
            track.Run(Coin, 0, Spacing, 0.03f, 0.5f, C5, E5, G5, E5, D5, G5, A5, G5);
            // Adding 0.09 repeatedly gathers rounding errors. The margin of 0.01 stops a sum that
            // falls just short of 0.72 from adding a ninth noise at the seam; the last one starts
            // at about 0.63.
            for (var at = 0f; at < track.Seconds - 0.01f; at += Spacing)
            {
                track.Noise(at, 0.05f, 2200, 3600, 0.3f);
            }
        }),
        Effect(cash_register, 1.1f, 0.45f, track => track
            .Noise(0, 0.06f, 900, 600, 1.2f).Note(WoodBlock, 0, C4, 0.05f, 0.7f).Noise(0.07f, 0.1f, 2500, 4500, 0.5f)
            .Note(DeskBell, 0.14f, G6, 0.4f, 0.35f, -0.2f).Note(DeskBell, 0.2f, C7, 0.45f, 0.35f, 0.2f).Room(0.4f)),
    ];

    /// <summary>
    /// Timings are fitted to the clip lengths. The cleaning loop of 0.64 seconds holds two strokes,
    /// starting at 0 and 0.32, one on each side, so it repeats evenly. The progress bar's ten
    /// notes, 0.15 apart, span its 1.5 seconds, the last starting at 1.35.
    /// </summary>
    private static SoundInfo[] WorkSounds() =>
    [
        Effect(reception_bell, 1.3f, 0.4f, track => track.Note(DeskBell, 0, A6, 0.8f).Note(WoodBlock, 0, A4, 0.02f, 0.4f).Room(0.4f)),
        Effect(object_transfer, 0.16f, 0.4f, track => track.Note(Bubble, 0, G4, 0.06f, bend: 5).Noise(0, 0.04f, 1200, 800, 0.4f)),
        Loop(cleaning_process, 0.64f, 0.25f, track => track
            .Noise(0, 0.3f, 1300, 2800, 0.8f, 0.45f, -0.3f).Noise(0.32f, 0.3f, 2500, 1100, 0.7f, 0.45f, 0.3f)
            .Note(Bubble, 0.2f, E6, 0.03f, 0.08f, bend: 3).Note(Bubble, 0.52f, C6, 0.03f, 0.08f, bend: 4)),
        Effect(completion_cleaning_quiet, 0.6f, 0.3f, track => track.Run(MusicBox, 0, 0.07f, 0.12f, 1, D6, G6).Room(0.4f)),
        Effect(completion_cleaning, 1.1f, 0.45f, track => track
            .Run(MusicBox, 0, 0.055f, 0.3f, 1, G5, C6, E6, G6, C7).Noise(0.05f, 0.5f, 4000, 6500, 0.12f, 0.3f).Room(0.7f)),
        Effect(progress_bar, 1.5f, 0.2f, track => track.Run(Bubble, 0, 0.15f, 0.04f, 1, C4, D4, E4, G4, A4, C5, D5, E5, G5, A5), copies: 1),
        Effect(car_motion, 1.5f, 0.35f, track => track
            .Note(Motor, 0, C2, 1f, 0.6f, bend: 9).Noise(0, 1.4f, 250, 700, 0.9f, 0.4f)
            .Run(Horn, 0.02f, 0.17f, 0.04f, 0.3f, A4, A4), copies: 2),
    ];

    /// <summary>
    /// Run serves both as a melody and as a chord, depending on its spacing. In level_up the horns
    /// climb 0.12 apart, and the G5 at 0.36 continues that pace; at 0.72 five notes follow 0.004
    /// apart, so they spread over 16 milliseconds and sound as one chord. Room ends these recipes
    /// because it affects only what was laid before it.
    /// </summary>
    private static SoundInfo[] RewardSounds() =>
    [
        Effect(level_up, 2.2f, 0.6f, track => track
            .Run(Horn, 0, 0.12f, 0.06f, 0.8f, G4, C5, E5).Note(Horn, 0.36f, G5, 0.16f).Note(Horn, 0.6f, E5, 0.06f, 0.8f)
            .Run(Horn, 0.72f, 0.004f, 0.75f, 0.42f, C4, G4, E5, G5, C6).Note(Bass, 0.72f, C3, 0.8f, 0.6f)
            .Run(MusicBox, 0.78f, 0.07f, 0.3f, 0.4f, C6, E6, G6, C7, E7).Room(0.8f), copies: 1),
        Effect(upgrade_worker, 1f, 0.5f, track => track
            .Run(Marimba, 0, 0.08f, 0.1f, 1, C5, G5, E5).Run(Vibes, 0.26f, 0.005f, 0.3f, 0.45f, G5, C6).Room(0.5f)),
        Effect(appear_room, 1.1f, 0.55f, track => track
            .Note(Bubble, 0, C3, 0.12f, 1.2f, bend: 12).Noise(0, 0.35f, 500, 2400, 0.7f, 0.2f)
            .Run(Marimba, 0.12f, 0.05f, 0.25f, 0.55f, C4, G4, C5, D5, E5, G5).Room(0.6f)),
        Effect(open_upgrade, 0.7f, 0.45f, track => track.Note(Bubble, 0, D5, 0.07f, bend: 7).Note(Vibes, 0.1f, D6, 0.15f, 0.6f).Room(0.5f)),
        Effect(flight_stars_bar, 1.1f, 0.35f, track => track
            .Run(Coin, 0, 0.06f, 0.15f, 1, E5, G5, A5, C6, D6, E6, G6, A6, C7).Noise(0, 0.7f, 2500, 6500, 0.15f, 0.7f).Room(0.9f)),
        Effect(receive_transport, 1.1f, 0.45f, track => track
            .Note(Motor, 0, G2, 0.35f, 0.5f, bend: 17).Noise(0, 0.5f, 500, 3000, 0.4f, 0.6f)
            .Run(DeskBell, 0.38f, 0.09f, 0.1f, 0.4f, E6, G6, E6, G6).Room(0.3f), copies: 1),
        Effect(appear_vip_guest, 1.8f, 0.45f, track => track
            .Run(Keys, 0, 0.05f, 0.7f, 0.6f, A3, E4, G4, C5, D5, E5).Run(Vibes, 0.4f, 0.2f, 0.45f, 0.8f, G5, A5, E6).Room(0.9f), copies: 1),
        Effect(appear_new_bonus, 1f, 0.4f, track => track.Run(MusicBox, 0, 0.11f, 0.2f, 1, A5, E6, A6).Room(0.7f), copies: 1),
    ];

    /// <summary>
    /// The timer's second tick starts at 0.5, so its clip cannot be much shorter than 0.65. The
    /// camera's two noises overlap from 0.15 to 0.45 while the sound passes from one side to the
    /// other.
    /// </summary>
    private static SoundInfo[] InterfaceSounds() =>
    [
        Effect(button, 0.12f, 0.4f, track => track.Note(WoodBlock, 0, E5, 0.04f).Note(Bubble, 0, E4, 0.03f, 0.5f)),
        Effect(pop_up, 0.35f, 0.35f, track => track
            .Note(Bubble, 0, C4, 0.09f, bend: 12).Note(Bubble, 0.07f, C5, 0.07f, 0.7f, bend: 7).Room(0.3f)),
        Effect(timer, 0.65f, 0.3f, track => track.Note(WoodBlock, 0, C6, 0.04f).Note(WoodBlock, 0.5f, G5, 0.04f, 0.8f), copies: 1),
        Effect(motion_camera, 0.6f, 0.2f, track => track
            .Noise(0, 0.45f, 300, 1500, 1, 0.55f, -0.4f).Noise(0.15f, 0.42f, 1400, 500, 0.8f, 0.35f, 0.4f), copies: 2),
    ];

    /// <summary>
    /// A very short grace note comes 0.05 seconds before the main one, which makes the pair sound
    /// like a single clink.
    /// </summary>
    private static SoundInfo Chink(SoundType key, int grace, int pitch) =>
        Effect(key, 0.3f, 0.3f, track => track.Note(Coin, 0, grace, 0.02f, 0.7f).Note(Coin, 0.05f, pitch, 0.15f));

    private static SoundInfo Pickup(SoundType key, Instrument instrument, int pitch) =>
        Effect(key, 0.24f, 0.24f, track => track.Note(instrument, 0, pitch, 0.1f).Noise(0, 0.04f, 3000, 4500, 0.2f));

    /// <summary>
    /// One number sets both limits: the default of 3 allows overlapping and caps it at 3, while 1
    /// turns overlapping off. Long or prominent sounds therefore pass copies: 1.
    /// </summary>
    private static SoundInfo Effect(SoundType key, float seconds, float volume, Action<Track> recipe, int copies = 3) =>
        new() { key = key, clip = Clip(seconds, false, recipe), volume = volume, allowMultiple = copies > 1, maxSoundsCount = copies };

    /// <summary>
    /// The looping is set twice, once for the track that renders the samples and once as isLoop on
    /// the entry; the two have to agree.
    /// </summary>
    private static SoundInfo Loop(SoundType key, float seconds, float volume, Action<Track> recipe) =>
        new() { key = key, clip = Clip(seconds, true, recipe), volume = volume, isLoop = true, allowMultiple = false };

    /// <summary>
    /// Takes a finished clip instead of a recipe, since the length comes from the score and Render
    /// builds its own track.
    /// </summary>
    private static SoundInfo Music(SoundType key, AudioClip clip) =>
        new() { key = key, category = SoundCategory.Music, clip = clip, volume = MusicVolume, isLoop = true, allowMultiple = false };

    /// <summary>
    /// The same length goes to the clip and to the track, so the two cannot drift apart. A recipe
    /// works by changing the track it is given; what its chained calls return is dropped. Each
    /// rendering starts from a new Track, so nothing carries over between runs.
    /// </summary>
    private static AudioClip Clip(float seconds, bool loops, Action<Track> recipe) => new(seconds, () =>
    {
        var track = new Track(seconds, loops);
        recipe(track);
        return track.Finish();
    });
}
