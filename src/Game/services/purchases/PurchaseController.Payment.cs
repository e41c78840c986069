using Game.Data;
using Game.Shell;
using static Game.Data.TovaHTTPRequest;

namespace Game.Services;

// From the store's receipt to the goods in the player's data.
public sealed partial class PurchaseController
{
    public TovaProductType GetProductType(string productId) => FindPurchasable(productId)?.ProductType ?? TovaProductType.None;

    protected override void VerifyPayment(StorePurchase product, TovaHTTPResponseDelegate callback)
    {
        if (Zelvik.IsPurchaseCredited(product.TransactionId))
        {
            // Only the confirmation was lost. The server would now refuse a one-time product, which would never be confirmed.
            callback(isSuccess: true, hasServerError: false, ErrorCode.OK, "");
        }
        else if (_zelvik.OrNull() is { } zelvik)
        {
            var listing = product.Listing;
            var receipt = new PurchaseReceipt(product.Receipt, listing.Price, listing.IsoCurrencyCode);
            PaymentRequestHelper.PurchasePackWithReceipt(
                zelvik.UserData.UserId, receipt, GetProductType(listing.ProductId), callback);
        }
        else
        {
            callback(isSuccess: false, hasServerError: true, ErrorCode.InternalServerError, "");
        }
    }

    protected override bool HandOver(StorePurchase product)
    {
        var id = product.Listing.ProductId;
        var goods = FindPurchasable(id) ?? _closedStoreProductsDict.GetValueOrDefault(id);
        return goods is not null && _zelvik.OrNull() is { } zelvik && zelvik.CreditPurchase(goods, product.TransactionId);
    }

    protected override void OnPurchaseItemSuccessful(
        string productId, string transactionId, string receipt, string currency, decimal amount)
    {
        _zelvik!.SyncUserData();
        if (FindPurchasable(productId) is { OneTimeOnly: true })
            CheckProductsEligibility(_zelvik.UserData);
        base.OnPurchaseItemSuccessful(productId, transactionId, receipt, currency, amount);
    }
}
