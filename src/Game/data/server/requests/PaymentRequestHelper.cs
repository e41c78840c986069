/*
 * Posts a store purchase to the PurchasePackWithReceipt endpoint: the receipt, price and currency
 * code come from the PurchaseReceipt, and the product type goes as its enum name, so renaming a
 * TovaProductType member changes what the server receives.
 */
using Game.Services;
using static Game.Data.TovaHTTPRequest;

namespace Game.Data;

/// <summary>The request that has a purchase verified and credited.</summary>
public static class PaymentRequestHelper
{
    public static void PurchasePackWithReceipt(
        string userId, PurchaseReceipt product, TovaProductType productType, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.PurchasePackWithReceipt, callback)
            .With("userId", userId)
            .With("receiptData", product.Receipt)
            .With("productType", productType.ToString())
            .With("paymentAmount", product.LocalizedPrice)
            .With("currencyCode", product.IsoCurrencyCode)
            .SendRequest();
}
