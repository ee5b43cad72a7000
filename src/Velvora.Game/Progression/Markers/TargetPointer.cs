namespace Velvora.Game.Progression.Markers;

/// <summary>The hotel's list of the things that want a marker on the screen. It outlives the HUD, which draws them.</summary>
public sealed class TargetPointer
{
    private readonly Dictionary<Node, UITargetStateChangedEvent> currentTargets = [];
    private GameSession? session;

    /// <summary>Raised only for a request that changes the list.</summary>
    public event Action<UITargetStateChangedEvent>? OnTargetUpdated;

    public IReadOnlyCollection<UITargetStateChangedEvent> CurrentTargets => currentTargets.Values;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        session.Events.Listener += Events_Listener;
    }

    public void Deinitialize() => session?.Events.Listener -= Events_Listener;

    private void Events_Listener(IEvent record)
    {
        if (record is UITargetStateChangedEvent request
            && (request.isShown ? currentTargets.TryAdd(request.followTarget, request) : currentTargets.Remove(request.followTarget)))
        {
            OnTargetUpdated?.Invoke(request);
        }
    }
}
