namespace Velvora.Game.Core.Balance;

/// <summary>The hiring price of one cleaner in the staff tabs.</summary>
public sealed class CleanerData
{
    public CleanerId Id;
    public Cost cost = new(Currency.Dollar, RemoteData.DefaultStaffPrice);
}
