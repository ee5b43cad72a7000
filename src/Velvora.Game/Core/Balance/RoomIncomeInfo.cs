namespace Velvora.Game.Core.Balance;

/// <summary>What a guest pays for a room of one level.</summary>
public sealed class RoomIncomeInfo
{
    public int level = 1;
    public Price rentPrice = new(Currency.Dollar, 10);
    public Price tips = new(Currency.Dollar, 2);
}
