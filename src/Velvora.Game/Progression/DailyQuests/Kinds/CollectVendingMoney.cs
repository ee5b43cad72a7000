namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Empty the money stacks of toilets and machines.</summary>
public sealed class CollectVendingMoney : QuestBase
{
    protected override bool Counts(IEvent record) => record is StackOfMoneyEmptyEvent
    {
        stack.Placement: MoneySourceTarget.Toilet or MoneySourceTarget.Vending or MoneySourceTarget.Coffee,
    };
}
