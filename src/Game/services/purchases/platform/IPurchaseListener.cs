namespace Game.Services;

/// <summary>What the store tells the game, always on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IStoreConnection connection);

    void OnInitializeFailed(string reason);

    /// <summary>Something has been paid for. It stays pending with the store until it is confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}
