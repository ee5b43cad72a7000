namespace Velvora.Game.Monetization.Purchasing;

/// <summary>Buying and delivery.</summary>
/// <remarks>
/// The store reports a purchase again at every start until it is finished, and a grant is committed together with a mark under its
/// transaction id. So wherever the game dies, and however often the store repeats itself, a purchase is granted exactly once.
/// </remarks>
public sealed partial class Purchases
{
    private const string GrantedKey = "PurchaseGranted_";

    private IPurchaseStore store = null!;

    /// <summary>Raised with the product's id once it has been granted, before the claim popup closes the others.</summary>
    public event Action<string>? onPurchaseComplete;

    /// <summary>Raised with the product's id when a purchase was cancelled or has failed.</summary>
    public event Action<string>? onPurchaseFailed;

    private static bool CanDeliver =>
        ServiceLocator<GameSession>.IsRegistered
        && ServiceLocator<GameStateService>.Get().CurrentState == GameStateType.Ingame
        && !RewardClaimPopup.IsUp;

    public void Initialize(IPurchaseStore purchaseStore)
    {
        DownloadRemotePurchasesData();
        store = purchaseStore;
        store.OnCompleted += receipt => Deliver(receipt).Forget();
        store.OnFailed += productId => onPurchaseFailed?.Invoke(productId);
        store.ReportUnfinished();
    }

    public string GetPriceText(string productId) => store.GetPriceText(productId);

    public void Buy(string productId) => store.StartPurchase(productId);

    private async FrameTask Deliver(StoreReceipt receipt)
    {
        if (GetProductDifinition(receipt.ProductId) is not { } product)
        {
            Log.Warning($"The purchase of the unknown product {receipt.ProductId} is left with the store.");
            return;
        }

        do
        {
            await Wait.NextFrame(null);
        }
        while (!CanDeliver);

        if (!Prefs.GetBool(GrantedKey + receipt.TransactionId))
        {
            Prefs.SetBool(GrantedKey + receipt.TransactionId, true);
            Grant(product);
        }

        if (Prefs.Commit())
        {
            store.Finish(receipt);
        }
    }

    private void Grant(ProductDefinitions product)
    {
        var claim = product.Data.Do(product.Id, GameSession.Current);
        Log.Guard(() => onPurchaseComplete?.Invoke(product.Id));
        if (claim is not null)
        {
            RewardClaimPopup.Show(claim);
        }
    }
}
