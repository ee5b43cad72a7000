namespace Velvora.Game.Economy.Currencies;

/// <summary>The costs of one buyable object: entry L is the step from level L to level L + 1.</summary>
public sealed class CostData
{
    public string Id = "";
    public List<Cost> costs = [];

    public CostData()
    {
    }

    public CostData(CostData other)
    {
        Id = other.Id;
        costs = other.costs.ConvertAll(cost => new Cost(cost));
    }
}
