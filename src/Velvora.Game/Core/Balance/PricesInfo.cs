namespace Velvora.Game.Core.Balance;

/// <summary>One entry of the remote prices: an object id in lower case and the price of each level.</summary>
public sealed class PricesInfo
{
    public string? id;
    public List<int>? prices;
}
