namespace Velvora.Game.Economy.Currencies;

/// <summary>A kind of money. The name keys the stored balance; the number is saved.</summary>
public enum Currency
{
    Dollar = 0,
    Ticket = 1,
    Token = 2,
    SpookyDollar = 3,
    Gem = 4,
}
