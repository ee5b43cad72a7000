namespace Velvora.Game.Core.Balance;

/// <summary>The money per second that one kind of object earns while the player is away. The level matters for rooms only.</summary>
public sealed class PassiveIncomeInfo
{
    public UpgradeEventType upgradeType;
    public int level;
    public float income;
}
