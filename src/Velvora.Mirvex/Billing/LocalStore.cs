using System.Globalization;

namespace Velvora.Mirvex.Billing;

/// <summary>The stand-in store: it asks the player to confirm on a sheet, charges nothing, and keeps its receipts in the save.</summary>
public sealed class LocalStore(IReadOnlyDictionary<string, string> priceTexts) : IPurchaseStore
{
    /// <summary>Followed by the purchase's number. A finished receipt stays, empty, so that no number is ever given out twice.</summary>
    private const string ReceiptKey = "Mirvex_StoreReceipt_";

    private string? awaitedProduct;

    public event Action<StoreReceipt>? OnCompleted;

    public event Action<string>? OnFailed;

    /// <summary>Raised with the product's id for whoever draws the sheet, who answers with Confirm or Cancel.</summary>
    public event Action<string>? OnSheetRequested;

    public string GetPriceText(string productId) => priceTexts.GetValueOrDefault(productId, "");

    public void StartPurchase(string productId)
    {
        if (productId == awaitedProduct)
        {
            return;
        }

        if (awaitedProduct is not null || OnSheetRequested is null || !priceTexts.ContainsKey(productId))
        {
            OnFailed?.Invoke(productId);
            return;
        }

        awaitedProduct = productId;
        OnSheetRequested(productId);
    }

    /// <summary>The receipt is on disk before anyone hears of it.</summary>
    public void Confirm()
    {
        if (TakeAwaited() is not { } productId)
        {
            return;
        }

        var number = Transactions().Count() + 1;
        var receipt = new StoreReceipt(TransactionId(number), productId);
        Prefs.SetString(ReceiptKey + receipt.TransactionId, productId);
        Prefs.Commit();
        OnCompleted?.Invoke(receipt);
    }

    public void Cancel()
    {
        if (TakeAwaited() is { } productId)
        {
            OnFailed?.Invoke(productId);
        }
    }

    public void ReportUnfinished()
    {
        foreach (var transaction in Transactions())
        {
            if (Prefs.GetString(ReceiptKey + transaction) is { Length: > 0 } productId)
            {
                OnCompleted?.Invoke(new StoreReceipt(transaction, productId));
            }
        }
    }

    public void Finish(StoreReceipt receipt) => Prefs.SetString(ReceiptKey + receipt.TransactionId, "");

    private static IEnumerable<string> Transactions() =>
        Enumerable.InfiniteSequence(1, 1).Select(TransactionId).TakeWhile(transaction => Prefs.HasKey(ReceiptKey + transaction));

    private static string TransactionId(int number) => number.ToString(CultureInfo.InvariantCulture);

    private string? TakeAwaited()
    {
        var productId = awaitedProduct;
        awaitedProduct = null;
        return productId;
    }
}
