using Game.Data;
using Game.Framework;
using static Game.Data.TovaHTTPRequest;

namespace Game.Services;

// Paid purchases go one at a time through three steps: verify, hand over, confirm. Until the last one the store keeps the
// purchase, so stopping anywhere on the way loses nothing: the store delivers it again, and each step may be repeated.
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

    /// <summary>False while nothing can be verified, such as during a restart: purchases then wait in the queue.</summary>
    protected virtual bool IsReadyToVerify => true;

    /// <summary>Has the purchase checked, and calls back exactly once.</summary>
    protected abstract void VerifyPayment(StorePurchase product, TovaHTTPResponseDelegate callback);

    /// <summary>
    /// Brings the goods that the verification credited into the player's saved data, and calls back exactly once with whether
    /// they are there. Doing it twice must change nothing.
    /// </summary>
    protected abstract void HandOver(StorePurchase product, Action<bool> done);

    protected void CheckWaitingProductsQueue()
    {
        if (_currentProduct is not null || !IsReadyToVerify || !_waitingProductsForVerification.TryDequeue(out var next))
            return;

        _currentProduct = next;
        Guard.Run(() => PurchaseItemStarted.SafeInvoke(next.Listing.ProductId));
        VerifyPayment(next, Once(next, OnVerifyPaymentRequestFinished));
    }

    private void OnVerifyPaymentRequestFinished(bool isSuccess, bool hasServerError, ErrorCode errorCode, string responseData)
    {
        var purchase = _currentProduct!;
        if (isSuccess && _storeController is not null && purchase.Receipt.Length > 0)
            HandOver(purchase, OnceDone(purchase, isThere => Finish(isThere ? ConfirmPendingPurchase : LeavePending)));
        else if (isSuccess)
            Finish(_ => { });
        else if (hasServerError)
            Finish(LeavePending);
        else
            Finish(EndRefused);
    }

    private void Finish(Action<StorePurchase> step)
    {
        var purchase = _currentProduct!;

        // A listener that throws must not hold up the purchases that wait behind this one.
        Guard.Run(() => step(purchase));
        _currentProduct = null;
        CheckWaitingProductsQueue();
    }

    private void ConfirmPendingPurchase(StorePurchase purchase)
    {
        _storeController!.Confirm(purchase);
        var listing = purchase.Listing;
        OnPurchaseItemSuccessful(
            listing.ProductId, purchase.TransactionId, purchase.Receipt, listing.IsoCurrencyCode, listing.Price);
    }

    /// <summary>Not verified now; the store delivers it again at the next start.</summary>
    private void LeavePending(StorePurchase purchase) => OnPurchaseFailed(purchase.Listing.ProductId, PurchaseFailure.Unknown);

    /// <summary>The answer will never change, so asking again would only keep the purchase pending for ever.</summary>
    private void EndRefused(StorePurchase purchase)
    {
        _storeController?.Confirm(purchase);
        OnPurchaseFailed(purchase.Listing.ProductId, PurchaseFailure.Refused);
    }

    /// <summary>Drops a second call, and one that arrives after the queue has moved on.</summary>
    private TovaHTTPResponseDelegate Once(StorePurchase purchase, TovaHTTPResponseDelegate callback)
    {
        var called = false;
        return (isSuccess, hasServerError, errorCode, responseData) =>
        {
            if (called || purchase != _currentProduct)
                return;
            called = true;
            callback(isSuccess, hasServerError, errorCode, responseData);
        };
    }

    /// <inheritdoc cref="Once(StorePurchase, TovaHTTPResponseDelegate)"/>
    private Action<bool> OnceDone(StorePurchase purchase, Action<bool> done)
    {
        var called = false;
        return isThere =>
        {
            if (called || purchase != _currentProduct)
                return;
            called = true;
            done(isThere);
        };
    }
}
