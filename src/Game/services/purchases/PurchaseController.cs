using Game.Data;
using Game.Framework;
using Game.Shell;

namespace Game.Services;

/// <summary>Sells the configured products. The store is not contacted until there is something to buy or to collect.</summary>
public sealed partial class PurchaseController : TovaStoreManager
{
    private readonly Dictionary<string, StoreProduct> _closedStoreProductsDict = [];
    private OrderedDictionary<string, StoreProduct>? _purchasableStoreProductsDict;

    /// <summary>The latest buy that waits for the store's initialisation.</summary>
    private Action<bool>? _initialized;

    public event Action? LocalizedPricesUpdated;

    /// <summary>The list of purchasable products has been made anew.</summary>
    public event Action? ProductsEligibilityChecked;

    /// <summary>What the player may buy, in the configured order; null until start-up has ended.</summary>
    public List<StoreProduct>? GetPurchasableStoreProducts() => _purchasableStoreProductsDict?.Values.ToList();

    public bool IsStoreProductPurchased(StoreProduct storeProduct) => FindPurchasable(storeProduct.GetProductId()) is null;

    public string? GetLocalizedPrice(string productId) => GetProduct(productId)?.PriceText;

    public void Buy(string productId)
    {
        if (_closedStoreProductsDict.ContainsKey(productId))
        {
            // The store would take the money again: it knows every product as a consumable.
            OnPurchaseItemFailed(productId, PurchaseFailure.NotOffered);
        }
        else if (IsInitialized() || _purchasableStoreProductsDict is null)
        {
            BuyProduct(productId);
        }
        else
        {
            // After a failed initialisation this reports that the store is unavailable.
            InitListener(_ => BuyProduct(productId));
            Init();
        }
    }

    public void Init()
    {
        if (!IsInitialized() && !IsInitializing() && _purchasableStoreProductsDict is { } products)
            Init(products.Keys.ToDictionary(id => id, _ => ProductKind.Consumable), TovaStoreManager_Initialized);
    }

    protected override void OnEnable() => Zelvik.AppInitializeCompleted += ZelvikAppInitializeCompleted;

    protected override void OnDisable() => Zelvik.AppInitializeCompleted -= ZelvikAppInitializeCompleted;

    protected override void OnPurchaseItemFailed(string productId, PurchaseFailure reason)
    {
        base.OnPurchaseItemFailed(productId, reason);
        Log.Info($"{productId} Failed: {reason}");
    }

    private void ZelvikAppInitializeCompleted()
    {
        InitiliazeStoreManager();
        ResumeAfterRestart();

        // Nobody should have to start another buy to get what they have paid for.
        if (Store.HasPendingPurchases)
            Init();
    }

    private void InitiliazeStoreManager()
    {
        var zelvik = Zelvik.Instance;
        zelvik.PurchaseController = this;
        CheckProductsEligibility(zelvik.UserData);
        if (IsInitialized())
            UpdateLocalizedPrices();
    }

    private void CheckProductsEligibility(UserData player)
    {
        _purchasableStoreProductsDict = [];
        _closedStoreProductsDict.Clear();
        foreach (var product in ReferenceManager.Configs.CommonConfig.StoreProducts)
        {
            var id = product.GetProductId();
            if (product.OneTimeOnly && player.PurchasedProducts.Contains(id))
                _closedStoreProductsDict.Add(id, product);
            else
                _purchasableStoreProductsDict.Add(id, product);
        }

        ProductsEligibilityChecked.SafeInvoke();
    }

    private void InitListener(Action<bool> callback) => _initialized = callback;

    private void TovaStoreManager_Initialized(bool success)
    {
        OneShot.Raise(ref _initialized, success);
        if (!success)
        {
            Log.Error("PurchaseController >>> Initialization Failed");
            return;
        }

        Log.Info("PurchaseController >>> Initialization Success");
        UpdateLocalizedPrices();
    }

    private void UpdateLocalizedPrices()
    {
        foreach (var (id, product) in _purchasableStoreProductsDict ?? [])
        {
            if (GetLocalizedPrice(id) is { } price)
                product.SetLocalizedPrice(price);
        }

        LocalizedPricesUpdated.SafeInvoke();
    }

    private StoreProduct? FindPurchasable(string productId) => _purchasableStoreProductsDict?.GetValueOrDefault(productId);
}
