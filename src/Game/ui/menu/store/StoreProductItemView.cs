/*
 * Fills a built card from a product and passes a press on its button to the purchase controller.
 * Construct must supply the controller before a press, and Init the product that UpdateProductInfo
 * and the button read. Cards are pooled, so Init overwrites what an earlier product left on the
 * card.
 */
using System.Globalization;
using Game.Data;
using Game.Services;

namespace Game.UI;

/// <summary>One product's card: what it holds, and a button with its price.</summary>
public sealed partial class StoreProductItemView : Component
{
    private Label _titleText = null!;
    private Label _neuronAmountText = null!;
    private Label _priceText = null!;
    private Node _noAdsPanel = null!;
    private Node _buyButton = null!;
    private PowerUpProductItemView[] _powerUpViews = [];
    private PurchaseController _purchaseController = null!;
    private StoreProduct _storeProduct = null!;

    public void Construct(PurchaseController purchaseController) => _purchaseController = purchaseController;

    public void Init(StoreProduct storeProduct)
    {
        _storeProduct = storeProduct;
        _buyButton.Name = $"Buy{storeProduct.ProductType}";
        _titleText.Text = storeProduct.ProductName.ToUpperInvariant();
        _neuronAmountText.Text = storeProduct.NeuronAmount.ToString(CultureInfo.InvariantCulture);
        _noAdsPanel.SetActive(storeProduct.RemoveAds);
        UpdateProductInfo();

        // Slots past the product's last power-up are hidden, as a recycled card may still show
        // older ones: with two power-ups, slots 2 to 4 are switched off.
        foreach (var (index, view) in _powerUpViews.Index())
        {
            var powerUp = storeProduct.PowerUps.ElementAtOrDefault(index);
            view.Node.SetActive(powerUp is not null);
            if (powerUp is not null)
                view.Init(powerUp.PowerUpId, powerUp.Amount);
        }
    }

    /// <summary>
    /// Separate from Init so that the page can refresh the price alone when localized prices
    /// arrive.
    /// </summary>
    public void UpdateProductInfo() => _priceText.Text = _storeProduct.GetLocalizedPrice();

    private void OnBuyButtonClicked() => _purchaseController.Buy(_storeProduct.GetProductId());
}
