namespace Velvora.Content.Hotels.Building;

// What the hotel sells, and the gates that hold it back.
public sealed partial class HotelBuilder
{
    public Dictionary<string, Sale> Sales { get; } = [];

    /// <summary>Gives an upgrader the gates of its id, and leaves its object looking unbought.</summary>
    public void Register(string id, Sale sale)
    {
        if (!Sales.TryAdd(id, sale))
        {
            throw new PlanException($"Two objects have the id {id}.");
        }

        if (id == Design.Plan.RateUsAt)
        {
            sale.Upgrader.Node.Add(new RateUsTrigger { Level = 1 });
        }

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
    }

    /// <summary>Hides a node for as long as the section that it stands in is a building site.</summary>
    public void ShowWithGround(Node node) => Finally(() =>
    {
        var ground = Sites.Find(site => site.Hallway == null && site.Area.Contains(site.Root.ToLocal(node.Position)));
        if (ground != null && Sales.TryGetValue(ground.Id, out var sale) && sale.Shown.Contains(ground.Built))
        {
            sale.Shown.Add(node);
        }
    });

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
