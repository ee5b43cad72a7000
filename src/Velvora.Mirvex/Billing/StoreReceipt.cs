namespace Velvora.Mirvex.Billing;

/// <summary>One completed purchase. No two share a transaction id.</summary>
public sealed record StoreReceipt(string TransactionId, string ProductId);
