/*
 * Swaps its picture between two sprites and reports a press with the TabData from Initialize,
 * which has to run before the first press because the field starts out null.
 */
namespace Velvora.Game.UI.TabGroups;

/// <summary>The button of one tab.</summary>
public sealed class TabBtn : Component
{
    public required UiButton button;
    public required UiImage image;
    public required Sprite activeTexture;
    public required Sprite inactiveTexture;

    private TabData data = null!;

    public event Action<TabData>? OnClick;

    public void Initialize(TabData entry)
    {
        data = entry;
        SetActive(false);
    }

    public void SetActive(bool isActive) => image.Sprite = isActive ? activeTexture : inactiveTexture;

    protected override void OnCreate() => button.OnClick += () => OnClick?.Invoke(data);
}
