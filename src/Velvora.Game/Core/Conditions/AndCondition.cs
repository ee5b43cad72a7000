namespace Velvora.Game.Core.Conditions;

/// <summary>Holds when all of its children do, and so also when it has none.</summary>
public sealed class AndCondition : CompositeCondition
{
    public override ICondition Copy() => new AndCondition { conditions = CopyChildren() };

    public override bool IsTrue() => conditions.TrueForAll(static condition => condition.IsTrue());
}
