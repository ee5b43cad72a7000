namespace Velvora.Game.Core.Balance;

/// <summary>The hiring price of one receptionist in the staff tabs.</summary>
public sealed class ConciergeData
{
    public ConciergeId Id;
    public Cost cost = new(Currency.Dollar, RemoteData.DefaultStaffPrice);
}
