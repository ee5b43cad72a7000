namespace Velvora.Game.UI.TabGroups;

/// <summary>A row of tab buttons, of whose pages exactly one is active.</summary>
public sealed class Tabs : Component
{
    public List<TabData> data = [];

    private TabData? currentActive;

    public event Action<TabContent>? OnTabChanged;

    public TabContent? ActiveTab => currentActive?.content;

    public List<TabContent> TabContents => data.ConvertAll(entry => entry.content);

    public void Initialize()
    {
        foreach (var entry in data)
        {
            entry.button.Initialize(entry);
            entry.button.OnClick -= SetActiveTab;
            entry.button.OnClick += SetActiveTab;
        }

        SetActiveTab(data[0]);
    }

    /// <summary>Choosing the active tab again switches its page off and on, which refreshes it.</summary>
    public void SetActiveTab(TabData entry)
    {
        currentActive?.button.SetActive(false);
        currentActive?.content.SetActive(false);
        currentActive = entry;
        entry.button.SetActive(true);
        entry.content.SetActive(true);
        OnTabChanged?.Invoke(entry.content);
    }
}
