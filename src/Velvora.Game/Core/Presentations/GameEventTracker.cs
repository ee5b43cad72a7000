namespace Velvora.Game.Core.Presentations;

/// <summary>A tracker that listens to the source named by its own kind of data record.</summary>
public abstract class GameEventTracker<TData> : IGameEventTracker
    where TData : GameEventTrackerData
{
    public event Action<IGameEventTracker>? OnEventEnded;

    public GameEventType GameEventType { get; private set; }

    protected TData Data { get; private set; } = null!;

    public void Initialize(GameEventTrackerData data, GameEventType type)
    {
        Data = (TData)data;
        GameEventType = type;
        Listen();
    }

    public abstract void Deinitialize();

    protected abstract void Listen();

    protected void End() => OnEventEnded?.Invoke(this);
}
