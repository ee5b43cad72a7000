/*
 * Relays the reports of its children: a child's event leads to ReportIfTrue, which asks the
 * subclass's IsTrue about the whole list before the composite raises its own event.
 */
namespace Velvora.Game.Core.Conditions;

/// <summary>A condition made of others, which is looked at again whenever one of them reports.</summary>
public abstract class CompositeCondition : Condition
{
    public List<ICondition> conditions = [];

    public override void Initialize()
    {
        foreach (var condition in conditions)
        {
            // Unsubscribing first keeps a repeated Initialize from subscribing twice; removing an
            // absent handler does nothing.
            condition.OnConditionFullfiled -= Child_OnConditionFullfiled;
            condition.OnConditionFullfiled += Child_OnConditionFullfiled;
            condition.Initialize();
        }
    }

    public override void Deinitialize()
    {
        foreach (var condition in conditions)
        {
            condition.OnConditionFullfiled -= Child_OnConditionFullfiled;
            condition.Deinitialize();
        }
    }

    protected List<ICondition> CopyChildren() => conditions.ConvertAll(condition => condition.Copy());

    private void Child_OnConditionFullfiled(ICondition child) => ReportIfTrue();
}
