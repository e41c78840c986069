using Game.Framework;
using Game.Services;
using Game.Shell;

namespace Game.UI;

/// <summary>
/// Tells the player how each purchase ended, wherever it ends: a purchase that the store delivers again at a start is
/// verified with no store page open. The store has spoken for itself when it is unavailable or the player cancelled.
/// </summary>
public sealed class PurchaseNotices : IDisposable
{
    private PurchaseController _purchaseController = null!;
    private NotificationManager _notificationManager = null!;

    public void Construct(PurchaseController purchaseController, NotificationManager notificationManager)
    {
        (_purchaseController, _notificationManager) = (purchaseController, notificationManager);
        _purchaseController.PurchaseItemSuccessful += PurchaseController_PurchaseItemSuccessful;
        _purchaseController.PurchaseItemFailed += PurchaseController_PurchaseItemFailed;
    }

    public void Dispose()
    {
        _purchaseController.PurchaseItemSuccessful -= PurchaseController_PurchaseItemSuccessful;
        _purchaseController.PurchaseItemFailed -= PurchaseController_PurchaseItemFailed;
    }

    private static string NameOf(string productId) => ReferenceManager.Configs.CommonConfig.StoreProducts
        .FirstOrDefault(product => product.GetProductId() == productId)?.ProductName ?? productId;

    private void PurchaseController_PurchaseItemSuccessful(
        string productId, string transactionId, string receipt, string currency, decimal amount) =>
        _notificationManager.Show($"Purchase complete: {NameOf(productId)}", NotificationType.Success);

    private void PurchaseController_PurchaseItemFailed(string productId, PurchaseFailure reason)
    {
        var (text, type) = reason switch
        {
            PurchaseFailure.StoreUnavailable or PurchaseFailure.Cancelled => (null, NotificationType.None),
            PurchaseFailure.Unknown => ("Not verified yet: it will be retried", NotificationType.Warning),
            PurchaseFailure.Refused => ("Purchase refused: nothing was added", NotificationType.Error),
            PurchaseFailure.NotOffered => ("This product is not for sale", NotificationType.Error),
            _ => ("The purchase failed", NotificationType.Error),
        };
        if (text is not null)
            _notificationManager.Show(text, type);
    }
}
