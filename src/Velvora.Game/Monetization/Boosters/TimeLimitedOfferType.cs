namespace Velvora.Game.Monetization.Boosters;

/// <summary>The kinds of booster.</summary>
public enum TimeLimitedOfferType
{
    None = 0,
    WorkersBoost = 1,
    IncomeBoost = 2,
}
