namespace Velvora.Game.Core.Conditions;

/// <summary>Holds when any of its children does.</summary>
public sealed class OrCondition : CompositeCondition
{
    public override ICondition Copy() => new OrCondition { conditions = CopyChildren() };

    public override bool IsTrue() => conditions.Exists(static condition => condition.IsTrue());
}
