namespace Velvora.Game.Core.Conditions;

/// <summary>Holds a feature of a hotel back until its condition is met. A hotel that was restarted has everything from the start.</summary>
public sealed class FeatureGate
{
    private ICondition? awaited;
    private Action? opened;

    public bool IsOpen { get; private set; }

    /// <param name="onOpened">Called only when the gate opens later, not when it is open at once.</param>
    public void Initialize(ICondition? condition, GameData data, Action? onOpened = null)
    {
        (awaited, opened) = (data.currentHotel.PrestigeLevel > 0 ? null : condition, onOpened);
        awaited?.OnConditionFullfiled += Condition_OnConditionFullfiled;
        awaited?.Initialize();
        if (awaited?.IsTrue() != false)
        {
            Deinitialize();
            IsOpen = true;
        }
    }

    public void Deinitialize()
    {
        awaited?.OnConditionFullfiled -= Condition_OnConditionFullfiled;
        awaited?.Deinitialize();
        awaited = null;
    }

    private void Condition_OnConditionFullfiled(ICondition condition)
    {
        Deinitialize();
        IsOpen = true;
        opened?.Invoke();
    }
}
