namespace Velvora.Game.Core.Balance;

/// <summary>One speed level of the receptionists.</summary>
public sealed class ConciergeUpgradeSpeedData
{
    public float speedMovement = 4;
    public float serveTime = 1;
    public Cost cost = new(Currency.Dollar, RemoteData.DefaultStaffPrice);
}
