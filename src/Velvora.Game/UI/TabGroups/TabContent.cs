namespace Velvora.Game.UI.TabGroups;

/// <summary>The page of a tab. It refreshes when it appears, and hears the hotel's events while it shows.</summary>
public class TabContent : Component
{
    private GameEventSystem? events;

    public event Action? OnStateUpdated;

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public virtual void UpdateState()
    {
    }

    protected override void OnEnable()
    {
        UpdateState();
        events = ServiceLocator<GameSession>.Get()?.Events;
        events?.Listener += Events_Listener;
    }

    protected override void OnDisable() => events?.Listener -= Events_Listener;

    protected virtual void Events_Listener(IEvent record)
    {
    }

    protected void RaiseStateUpdated() => OnStateUpdated?.Invoke();
}
