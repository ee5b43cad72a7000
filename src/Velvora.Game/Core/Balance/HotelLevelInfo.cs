namespace Velvora.Game.Core.Balance;

/// <summary>One rise of a hotel's star level.</summary>
public sealed class HotelLevelInfo
{
    /// <summary>The stars needed, counted from the start of the prestige cycle.</summary>
    public int starsCount;
    public List<Price> reachReward = [];

    /// <summary>The Token reward by prestige level.</summary>
    public List<Price> reachRewardTokens = [];
}
