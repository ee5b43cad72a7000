/*
 * SoundService.Play finds an entry by its key and takes the governing setting and copy limit from
 * it.
 */
namespace Velvora.Game.Presentation.Sounds;

/// <summary>How one sound is played.</summary>
public sealed class SoundInfo
{
    public required SoundType key;
    public SoundCategory category = SoundCategory.Sound;
    public required AudioClip clip;
    public float volume = 1f;
    public bool isLoop;
    public bool allowMultiple = true;
    /// <summary>
    /// Counts only while allowMultiple is true; otherwise the limit is 1.
    /// </summary>
    public int maxSoundsCount = 3;
}
