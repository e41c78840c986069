using Game.Data;
using Game.Framework;
using static Game.Data.TovaHTTPRequest;

namespace Game.Services;

// Paid purchases go one at a time through three steps: verify, hand over, confirm. Until the last one the store keeps the
// purchase, so stopping anywhere on the way loses nothing.
public abstract partial class TovaStoreManager
{
    private readonly Queue<StorePurchase> _waitingProductsForVerification = [];
    private StorePurchase? _currentProduct;

    public virtual void ProcessPurchase(StorePurchase purchase)
    {
        if (purchase != _currentProduct && !_waitingProductsForVerification.Contains(purchase))
            _waitingProductsForVerification.Enqueue(purchase);
        CheckWaitingProductsQueue();
    }

    /// <summary>Has the purchase checked, and calls back exactly once.</summary>
    protected abstract void VerifyPayment(StorePurchase product, TovaHTTPResponseDelegate callback);

    /// <summary>Gives the player the goods, unless that has been done before. True when they are safely stored.</summary>
    protected abstract bool HandOver(StorePurchase product);

    private void CheckWaitingProductsQueue()
    {
        if (_currentProduct is not null || !_waitingProductsForVerification.TryDequeue(out var next))
            return;

        _currentProduct = next;
        Guard.Run(() => PurchaseItemStarted.SafeInvoke(next.Listing.ProductId));
        VerifyPayment(next, OnVerifyPaymentRequestFinished);
    }

    private void OnVerifyPaymentRequestFinished(bool isSuccess, bool hasServerError, ErrorCode errorCode, string responseData)
    {
        var purchase = _currentProduct!;

        // A listener that throws must not hold up the purchases that wait behind this one.
        Guard.Run(isSuccess ? () => ConfirmPendingPurchase(purchase) : () => LeavePending(purchase));
        _currentProduct = null;
        CheckWaitingProductsQueue();
    }

    private void ConfirmPendingPurchase(StorePurchase purchase)
    {
        if (_storeController is null || purchase.Receipt.Length == 0)
            return;

        if (!HandOver(purchase))
        {
            LeavePending(purchase);
            return;
        }

        _storeController.Confirm(purchase);
        var listing = purchase.Listing;
        OnPurchaseItemSuccessful(
            listing.ProductId, purchase.TransactionId, purchase.Receipt, listing.IsoCurrencyCode, listing.Price);
    }

    private void LeavePending(StorePurchase purchase) => OnPurchaseFailed(purchase.Listing.ProductId, PurchaseFailure.Unknown);
}
