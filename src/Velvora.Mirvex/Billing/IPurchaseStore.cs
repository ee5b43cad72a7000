namespace Velvora.Mirvex.Billing;

/// <summary>A store that sells the game's products. It owes a completed purchase to the game until the game finishes it.</summary>
public interface IPurchaseStore
{
    /// <summary>May be raised more than once for one receipt.</summary>
    event Action<StoreReceipt>? OnCompleted;

    /// <summary>Raised with the product's id for a purchase that was cancelled or could not be made.</summary>
    event Action<string>? OnFailed;

    /// <summary>The price as the player should read it; blank while it is not known.</summary>
    string GetPriceText(string productId);

    void StartPurchase(string productId);

    /// <summary>Raises <see cref="OnCompleted"/> again for every purchase that has not been finished.</summary>
    void ReportUnfinished();

    /// <summary>Tells the store that the purchase has been delivered.</summary>
    void Finish(StoreReceipt receipt);
}
