/*
 * Holds the connection to the store and funnels the outcome of each buy into events. Init asks the
 * store to connect, and the store answers through OnInitialized or OnInitializeFailed. From then
 * on BuyProduct can start purchases, and paid ones arrive at ProcessPurchase, which queues them
 * for verification. The queue's steps use the same connection to confirm a purchase, and report
 * back through the OnPurchase methods here.
 */
using Game.Framework;

namespace Game.Services;

/// <summary>Connects to the platform's store, starts purchases there and reports how each one ends.</summary>
public abstract partial class TovaStoreManager : Component, IPurchaseListener
{
    /// <summary>
    /// Null until the store has connected, and again after Clear; IsInitialized is derived from it.
    /// </summary>
    private IStoreConnection? _storeController;
    private bool _isInitializing;

    public delegate void PurchaseItemSuccessfulDelegate(
        string productId, string transactionId, string receipt, string currency, decimal amount);

    /// <summary>How an initialisation ended. <see cref="Init"/> replaces whatever is subscribed.</summary>
    public event Action<bool>? Initialized;

    /// <summary>A paid purchase has gone to be verified.</summary>
    public event Action<string>? PurchaseItemStarted;

    /// <summary>A purchase has been verified, handed over and confirmed to the store.</summary>
    public event PurchaseItemSuccessfulDelegate? PurchaseItemSuccessful;

    /// <summary>
    /// Covers buys that never reached the store, failures that the store reports, and paid
    /// purchases that were refused or left pending. A failure therefore does not prove that nothing
    /// was paid.
    /// </summary>
    public event Action<string, PurchaseFailure>? PurchaseItemFailed;

    protected static IAppStore Store => Application.Service<IAppStore>();

    public void Init(IReadOnlyDictionary<string, ProductKind> products, Action<bool> completedCallback)
    {
        if (IsInitialized())
        {
            completedCallback(true);
            return;
        }

        Initialized = completedCallback;
        // Connecting delivers unconfirmed purchases again, so the waiting ones can be dropped. The
        // one being verified is not in this queue and carries on.
        _waitingProductsForVerification.Clear();
        // Set before connecting, so that an answer given during the call would not be overwritten.
        _isInitializing = true;
        Store.Connect(products, this);
    }

    public void Clear() => _storeController = null;

    public bool IsInitialized() => _storeController is not null;

    public bool IsInitializing() => _isInitializing;

    public StoreListing? GetProduct(string productId) => _storeController?.FindListing(productId);

    public virtual void OnInitialized(IStoreConnection connection)
    {
        _isInitializing = false;
        // Must precede the event: a buy that waited for the initialisation runs inside it and
        // needs the connection.
        _storeController = connection;
        Initialized.SafeInvoke(true);
    }

    public virtual void OnInitializeFailed(string reason)
    {
        // The connection stays null, so a waiting buy ends as StoreUnavailable and a later Init
        // may try again.
        _isInitializing = false;
        Initialized.SafeInvoke(false);
    }

    public virtual void OnPurchaseFailed(string productId, PurchaseFailure reason) => OnPurchaseItemFailed(productId, reason);

    protected void BuyProduct(string productId)
    {
        if (_storeController is null)
            OnPurchaseItemFailed(productId, PurchaseFailure.StoreUnavailable);
        else if (GetProduct(productId) is { IsAvailable: true } listing)
            _storeController.StartPurchase(listing);
        else
            OnPurchaseItemFailed(productId, PurchaseFailure.NotOffered);
    }

    protected void RestorePurchases()
    {
        if (_storeController is null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (Application.Platform == Platform.IOS || (Application.Platform == Platform.Desktop && OperatingSystem.IsMacOS()))
        {
            Log.Info("RestorePurchases started ...");
            _storeController.Restore(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Log.Error($"RestorePurchases FAIL. Not supported on this platform. Current = {Application.Platform}");
        }
    }

    protected virtual void OnPurchaseItemSuccessful(
        string productId, string transactionId, string receipt, string currency, decimal amount) =>
        PurchaseItemSuccessful?.Invoke(productId, transactionId, receipt, currency, amount);

    protected virtual void OnPurchaseItemFailed(string productId, PurchaseFailure reason) =>
        PurchaseItemFailed.SafeInvoke(productId, reason);
}
