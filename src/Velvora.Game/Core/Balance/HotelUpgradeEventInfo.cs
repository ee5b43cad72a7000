namespace Velvora.Game.Core.Balance;

/// <summary>The stars earned when an object of one kind reaches one level.</summary>
public sealed class HotelUpgradeEventInfo
{
    public UpgradeEventType upgradeType;
    public int level;
    public int starsReward;
}
