namespace Velvora.Game.Economy.Upgrades;

/// <summary>Holds chosen levels of the upgrader on its node back until a condition is fulfilled.</summary>
public sealed class UpgradeLimiter : Component
{
    public List<ConditionForLevel> levels = [];

    public event Action? OnUpgradeUnlocked;

    /// <summary>The condition being waited for.</summary>
    public ICondition? CurrentCondition { get; private set; }

    /// <summary>When the answer is no, the limiter starts to wait and reports through <see cref="OnUpgradeUnlocked"/>.</summary>
    public bool CanUpgradeNextLevel(int currentLevel)
    {
        if (CurrentCondition != null)
        {
            return false;
        }

        if (GateAt(currentLevel) is not { } gate)
        {
            return true;
        }

        CurrentCondition = gate.condition.Copy();
        CurrentCondition.OnConditionFullfiled += Condition_OnConditionFullfiled;
        CurrentCondition.Initialize();
        if (CurrentCondition.IsTrue())
        {
            ReleaseCondition();
        }

        return CurrentCondition is null;
    }

    public void ReleaseCondition()
    {
        CurrentCondition?.OnConditionFullfiled -= Condition_OnConditionFullfiled;
        CurrentCondition?.Deinitialize();
        CurrentCondition = null;
    }

    /// <summary>Replaces the condition of a gate that exists.</summary>
    public void SetConditionForLevel(ICondition condition, int level) => GateAt(level)?.condition = condition;

    private ConditionForLevel? GateAt(int level) => levels.Find(gate => gate.level == level);

    private void Condition_OnConditionFullfiled(ICondition condition)
    {
        ReleaseCondition();
        OnUpgradeUnlocked?.Invoke();
    }

    /// <summary>A gate on the step from a level to the next; level 0 gates the first unlock.</summary>
    public sealed class ConditionForLevel
    {
        public int level;
        public required ICondition condition;
    }
}
