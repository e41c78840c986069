using System.Globalization;
using Game.Services;

namespace Game.Data;

/// <summary>Something that the store page sells.</summary>
public sealed class StoreProduct : IDTOWrapper<StoreProductDTO>
{
    private string? _localizedPrice;

    public StoreProduct(
        string productName, int neuronAmount, bool oneTimeOnly, PowerUpData[] powerUps, float priceInEur, string productIdApple,
        string productIdGoogle, int productTier, TovaProductType productType, bool removeAds, bool showInStore)
    {
        ProductName = productName;
        NeuronAmount = neuronAmount;
        OneTimeOnly = oneTimeOnly;
        PowerUps = powerUps;
        PriceInEur = priceInEur;
        ProductIdApple = productIdApple;
        ProductIdGoogle = productIdGoogle;
        ProductTier = productTier;
        ProductType = productType;
        RemoveAds = removeAds;
        ShowInStore = showInStore;
    }

    public string ProductName { get; set; }
    public int NeuronAmount { get; set; }
    public bool OneTimeOnly { get; set; }
    public PowerUpData[] PowerUps { get; set; }
    public float PriceInEur { get; set; }
    public string ProductIdApple { get; set; }
    public string ProductIdGoogle { get; set; }
    public int ProductTier { get; set; }
    public TovaProductType ProductType { get; set; }
    public bool RemoveAds { get; set; }
    public bool ShowInStore { get; set; }

    public string GetProductId() => ProductIdGoogle;

    /// <summary>The store's own price text or, until the store has reported one, the bare price in euros.</summary>
    public string GetLocalizedPrice() => _localizedPrice ?? PriceInEur.ToString(CultureInfo.CurrentCulture);

    public void SetLocalizedPrice(string localizedPrice) => _localizedPrice = localizedPrice;

    public StoreProductDTO CreateDTOClass() =>
        throw new NotImplementedException("The game only reads this record, so writing it is not implemented.");
}
