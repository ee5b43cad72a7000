namespace Velvora.Game.UI.TabGroups;

/// <summary>The page of a tab. It refreshes when it appears, and hears the hotel's events while it shows.</summary>
public class TabContent : Component
{
    public event Action? OnStateUpdated;

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public virtual void UpdateState()
    {
    }

    protected override void OnEnable() => UpdateState();

    protected void RaiseStateUpdated() => OnStateUpdated?.Invoke();
}
