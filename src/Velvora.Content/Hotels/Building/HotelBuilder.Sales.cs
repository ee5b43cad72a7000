namespace Velvora.Content.Hotels.Building;

// What the hotel sells, and the gates that hold it back.
public sealed partial class HotelBuilder
{
    public Dictionary<string, Sale> Sales { get; } = [];

    /// <summary>Gives an upgrader the gates of its id, and leaves its object looking unbought.</summary>
    public UpgradeLimiter Register(string id, Sale sale)
    {
        if (!Sales.TryAdd(id, sale))
        {
            throw new PlanException($"Two objects have the id {id}.");
        }

        sale.Show(isBought: false);
        var limiter = sale.Upgrader.Node.Add(new UpgradeLimiter());
        Finally(() =>
        {
            for (var level = 0; level < Design.Gates.GetValueOrDefault(id, []).Length; level++)
            {
                if (ConditionOf(Design.GateOf(id, level)) is { } condition)
                {
                    limiter.levels.Add(new UpgradeLimiter.ConditionForLevel { level = level, condition = condition });
                }
            }
        });
        return limiter;
    }

    /// <summary>An object that the plan lacks holds nothing back; the content check reports it.</summary>
    private ICondition? ConditionOf(GateTerm[] gate)
    {
        var conditions = new List<ICondition>();
        foreach (var term in gate)
        {
            if (term.ObjectId == null)
            {
                // Star levels are shown counted from 1.
                conditions.Add(new HotelLevelReachedCondition(term.Level - 1));
            }
            else if (Sales.TryGetValue(term.ObjectId, out var awaited))
            {
                conditions.Add(new IsLevelReachedCondition(awaited.Upgrader, term.Level));
            }
        }

        // The locked sign shows its stars only for a bare level condition.
        return conditions.Count > 1 ? new AndCondition { conditions = conditions } : conditions.FirstOrDefault();
    }
}
