namespace Velvora.Game.UI.Buttons;

/// <summary>A row of a list that shows one of two looks.</summary>
public class ListItem : Component
{
    public required Node ActiveState;
    public required Node InctiveState;

    public void SetActiveState(bool isActive)
    {
        ActiveState.SetActive(isActive);
        InctiveState.SetActive(!isActive);
    }
}
