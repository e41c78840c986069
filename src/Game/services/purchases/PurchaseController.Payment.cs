using Game.Data;
using Game.Framework;
using Game.Shell;
using static Game.Data.TovaHTTPRequest;

namespace Game.Services;

// From the store's receipt to the goods in the player's data. The game server credits each transaction once; the device posts
// its data first, so that the server credits the latest, and then takes the goods from the data that the server returns.
// Replies go to whichever game scene is current when they arrive, and a step that finds none waits for the next one.
public sealed partial class PurchaseController
{
    private Action? _waitingForPlayer;

    /// <summary>The configured kind, also of a one-time product owned already: the server judges a second payment.</summary>
    public TovaProductType GetProductType(string productId) =>
        (FindPurchasable(productId) ?? _closedStoreProductsDict.GetValueOrDefault(productId))?.ProductType
        ?? TovaProductType.None;

    protected override bool IsReadyToVerify => CurrentPlayer() is not null;

    protected override void VerifyPayment(StorePurchase product, TovaHTTPResponseDelegate callback)
    {
        if (ConnectionController.ServerUrl.Length == 0)
        {
            Log.Warning("There is no game server to verify a purchase with");
            callback(isSuccess: false, hasServerError: false, ErrorCode.NotImplemented, "");
        }
        else if (CurrentPlayer() is { IsSyncedWithServer: true } zelvik)
        {
            var listing = product.Listing;
            var receipt = new PurchaseReceipt(product.Receipt, listing.Price, listing.IsoCurrencyCode);
            PaymentRequestHelper.PurchasePackWithReceipt(
                zelvik.UserData.UserId, receipt, GetProductType(listing.ProductId), callback);
        }
        else
        {
            // Unknown to the server, the player's id could only get the purchase refused: it waits for a start that logs in.
            callback(isSuccess: false, hasServerError: true, ErrorCode.InternalServerError, "");
        }
    }

    protected override void HandOver(StorePurchase product, Action<bool> done)
    {
        if (CurrentPlayer() is not { } zelvik)
        {
            _waitingForPlayer = () => HandOver(product, done);
            return;
        }

        if (!zelvik.IsSyncedWithServer)
        {
            done(false);
            return;
        }

        var posted = zelvik.PostedUserData();
        UserRequestHelper.SyncUserData(posted.CreateDTOClass(), (isSuccess, _, _, _) =>
        {
            if (isSuccess)
                FetchPurchases(product, posted, done);
            else
                done(false);
        });
    }

    protected override void OnPurchaseItemSuccessful(
        string productId, string transactionId, string receipt, string currency, decimal amount)
    {
        if (CurrentPlayer() is { } zelvik && FindPurchasable(productId) is { OneTimeOnly: true })
            CheckProductsEligibility(zelvik.UserData);
        base.OnPurchaseItemSuccessful(productId, transactionId, receipt, currency, amount);
    }

    /// <summary>The game scene's main object once its start-up has ended; null during a restart.</summary>
    private static Zelvik? CurrentPlayer() => SceneManager.Find<Zelvik>() is { IsLoggedIn: true } zelvik ? zelvik : null;

    private void FetchPurchases(StorePurchase product, UserData posted, Action<bool> done)
    {
        if (CurrentPlayer() is not { } zelvik)
        {
            _waitingForPlayer = () => HandOver(product, done);
            return;
        }

        UserRequestHelper.LoginUser(
            zelvik.UserData.UserId, ZelvikUtil.GetDeviceUniqueId(), forceToGet: true, (isSuccess, _, _, reply) =>
            {
                if (CurrentPlayer() is not { } current)
                    _waitingForPlayer = () => HandOver(product, done);
                else
                    done(isSuccess && current.TakePurchasesFrom(reply, posted));
            });
    }

    private void ResumeAfterRestart()
    {
        OneShot.Raise(ref _waitingForPlayer);
        CheckWaitingProductsQueue();
    }
}
