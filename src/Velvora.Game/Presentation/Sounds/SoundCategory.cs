namespace Velvora.Game.Presentation.Sounds;

/// <summary>Which of the player's settings governs a sound.</summary>
public enum SoundCategory
{
    None,
    Sound,
    Music,
}
