namespace Velvora.Game.Core.Conditions;

/// <summary>The part that all conditions share: reporting when a change leaves them true.</summary>
public abstract class Condition : ICondition
{
    public event Action<ICondition>? OnConditionFullfiled;

    public abstract ICondition Copy();

    public abstract bool IsTrue();

    public abstract void Initialize();

    public abstract void Deinitialize();

    protected void ReportIfTrue()
    {
        if (IsTrue())
        {
            OnConditionFullfiled?.Invoke(this);
        }
    }
}
