namespace Velvora.Game.Presentation.Sounds;

/// <summary>The sounds that belong to a place in the loaded hotel.</summary>
public sealed partial class SoundService
{
    /// <summary>The session of the loaded hotel. Clearing it ends the looping effects, which nobody would be left to stop.</summary>
    public GameSession? GameSession
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                activeSounds.FindAll(sound => sound.Category == SoundCategory.Sound && sound.Source.Loop).ForEach(Stop);
            }
        }
    }

    /// <summary>Plays only what happens within the hotel camera's picture.</summary>
    public SoundWrapper? PlayAtPosition(SoundType type, Vector3 position)
    {
        var wrapper = GameSession?.Hotel?.WorldCamera is { } camera && position.IsVisible(camera) ? Play(type) : null;
        wrapper?.Node.Position = position;
        return wrapper;
    }
}
