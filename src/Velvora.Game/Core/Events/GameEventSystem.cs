namespace Velvora.Game.Core.Events;

/// <summary>The synchronous event bus of one hotel: every listener gets every record and picks out the types it knows.</summary>
public sealed class GameEventSystem
{
    public event Action<IEvent>? Listener;

    /// <summary>Generic so that a record is boxed once for all listeners, and not at all when nobody listens.</summary>
    public void Emit<T>(T record)
        where T : IEvent
    {
        Listener?.Invoke(record);
    }
}
