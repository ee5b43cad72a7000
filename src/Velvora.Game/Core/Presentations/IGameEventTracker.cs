namespace Velvora.Game.Core.Presentations;

/// <summary>Tells the presentation queue when a launched presentation has ended.</summary>
public interface IGameEventTracker
{
    event Action<IGameEventTracker>? OnEventEnded;

    GameEventType GameEventType { get; }

    void Initialize(GameEventTrackerData data, GameEventType type);

    void Deinitialize();
}
