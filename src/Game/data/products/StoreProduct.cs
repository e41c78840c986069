using System.Globalization;
using Game.Services;

namespace Game.Data;

/// <summary>Something that the store page sells.</summary>
public sealed class StoreProduct(
    string productName, int neuronAmount, bool oneTimeOnly, PowerUpData[] powerUps, float priceInEur, string productIdApple,
    string productIdGoogle, int productTier, TovaProductType productType, bool removeAds, bool showInStore)
    : IDTOWrapper<StoreProductDTO>
{
    private string? _localizedPrice;

    public string ProductName { get; set; } = productName;
    public int NeuronAmount { get; set; } = neuronAmount;
    public bool OneTimeOnly { get; set; } = oneTimeOnly;
    public PowerUpData[] PowerUps { get; set; } = powerUps;
    public float PriceInEur { get; set; } = priceInEur;
    public string ProductIdApple { get; set; } = productIdApple;
    public string ProductIdGoogle { get; set; } = productIdGoogle;
    public int ProductTier { get; set; } = productTier;
    public TovaProductType ProductType { get; set; } = productType;
    public bool RemoveAds { get; set; } = removeAds;
    public bool ShowInStore { get; set; } = showInStore;

    public string GetProductId() => ProductIdGoogle;

    /// <summary>The store's own price text or, until the store has reported one, the bare price in euros.</summary>
    public string GetLocalizedPrice() => _localizedPrice ?? PriceInEur.ToString(CultureInfo.CurrentCulture);

    public void SetLocalizedPrice(string localizedPrice) => _localizedPrice = localizedPrice;

    public StoreProductDTO CreateDTOClass() =>
        throw new NotImplementedException("The game only reads this record, so writing it is not implemented.");
}
