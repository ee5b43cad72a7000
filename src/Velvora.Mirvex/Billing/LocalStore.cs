using System.Globalization;

namespace Velvora.Mirvex.Billing;

/// <summary>The stand-in store: it asks the player to confirm on a sheet, charges nothing, and keeps its receipts in the save.</summary>
public sealed class LocalStore(IReadOnlyDictionary<string, string> priceTexts) : IPurchaseStore
{
    private const string SoldKey = "Mirvex_StoreSold";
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

        var number = Prefs.GetInt(SoldKey) + 1;
        var receipt = new StoreReceipt(TransactionId(number), productId);
        Prefs.SetInt(SoldKey, number);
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
        for (var number = 1; number <= Prefs.GetInt(SoldKey); number++)
        {
            var transaction = TransactionId(number);
            if (Prefs.HasKey(ReceiptKey + transaction))
            {
                OnCompleted?.Invoke(new StoreReceipt(transaction, Prefs.GetString(ReceiptKey + transaction)));
            }
        }
    }

    public void Finish(StoreReceipt receipt) => Prefs.DeleteKey(ReceiptKey + receipt.TransactionId);

    private static string TransactionId(int number) => number.ToString(CultureInfo.InvariantCulture);

    private string? TakeAwaited()
    {
        var productId = awaitedProduct;
        awaitedProduct = null;
        return productId;
    }
}
