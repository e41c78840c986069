using Game.Data;
using Game.Framework;
using Game.Services;

namespace Game.UI;

/// <summary>A card for each product that the player can still buy.</summary>
public sealed partial class StorePageView : PageView
{
    private readonly List<StoreProductItemView> _instantiatedStoreItems = [];
    private PurchaseController _purchaseController = null!;
    private Routine? _lateSetup;
    private bool _isOpen;

    public void Construct(PurchaseController purchaseController) => _purchaseController = purchaseController;

    /// <summary>Shows nothing before the products have been sorted out, and runs again whenever they are.</summary>
    public override void Setup()
    {
        Clear();
        foreach (var product in _purchaseController.GetPurchasableStoreProducts() ?? [])
            AddCard(product);

        HideEmptyShelves();
        ShowCurrencyNote();
    }

    public override void Clear()
    {
        foreach (var card in _instantiatedStoreItems)
            TovaPoolManager.Recycle(card.Node);
        _instantiatedStoreItems.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _purchaseController.ProductsEligibilityChecked += PurchaseController_ProductsEligibilityChecked;
        _purchaseController.LocalizedPricesUpdated += PurchaseController_LocalizedPricesUpdated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _lateSetup?.Stop();
        _purchaseController.ProductsEligibilityChecked -= PurchaseController_ProductsEligibilityChecked;
        _purchaseController.LocalizedPricesUpdated -= PurchaseController_LocalizedPricesUpdated;
    }

    public override void OnOpened() => _isOpen = true;

    public override void OnClosed() => _isOpen = false;

    /// <summary>A page at rest beside another is hidden; a slide reveals every page it may pass.</summary>
    private bool MayBeInSight => _isOpen || Node.Get<AlphaGroup>().Alpha > 0;

    /// <summary>
    /// Unless the player may be looking at this page, the cards are made from the next frame on, one a frame: the products
    /// are first sorted out in the frame in which the Play page first opens, which has enough to do, and the first cards
    /// of all took 6-8 ms together.
    /// </summary>
    private void PurchaseController_ProductsEligibilityChecked()
    {
        _lateSetup?.Stop();
        if (MayBeInSight)
            Setup();
        else
            _lateSetup = StartRoutine(SetupOutOfSight());
    }

    /// <summary>Makes the rest at once as soon as the page may come into sight.</summary>
    private IEnumerator<Wait> SetupOutOfSight()
    {
        yield return Wait.NextFrame;
        Clear();
        foreach (var product in _purchaseController.GetPurchasableStoreProducts() ?? [])
        {
            if (_instantiatedStoreItems.Count > 0 && !MayBeInSight)
                yield return Wait.NextFrame;
            AddCard(product);
        }

        HideEmptyShelves();
        ShowCurrencyNote();
    }

    private void AddCard(StoreProduct product)
    {
        if (!_storeProductsTemplateDict.TryGetValue(product.ProductType, out var template))
            return;

        var card = TovaPoolManager.Spawn(template, ShelfOf(product.ProductType));
        card.Init(product);
        card.Node.SetActive(true);
        _instantiatedStoreItems.Add(card);
    }

    private void PurchaseController_LocalizedPricesUpdated()
    {
        foreach (var card in _instantiatedStoreItems)
            card.UpdateProductInfo();
        ShowCurrencyNote();
    }

    /// <summary>Until the store has named its prices, the cards show bare numbers.</summary>
    private void ShowCurrencyNote() => _currencyNote.SetActive(!_purchaseController.IsInitialized());
}
