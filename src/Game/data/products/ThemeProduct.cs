using Game.Services;

namespace Game.Data;

/// <summary>A theme that could be sold. The configuration carries them, but no page offers one.</summary>
public sealed class ThemeProduct : IDTOWrapper<ThemeProductDTO>
{
    public ThemeProduct(
        int themeId, bool oneTimeOnly, float priceInEur, string productIdApple, string productIdGoogle, int productTier,
        TovaProductType productType, bool showInStore)
    {
        ThemeId = themeId;
        OneTimeOnly = oneTimeOnly;
        PriceInEur = priceInEur;
        ProductIdApple = productIdApple;
        ProductIdGoogle = productIdGoogle;
        ProductTier = productTier;
        ProductType = productType;
        ShowInStore = showInStore;
    }

    public int ThemeId { get; set; }
    public bool OneTimeOnly { get; set; }
    public float PriceInEur { get; set; }
    public string ProductIdApple { get; set; }
    public string ProductIdGoogle { get; set; }
    public int ProductTier { get; set; }
    public TovaProductType ProductType { get; set; }
    public bool ShowInStore { get; set; }

    public string GetProductId() => ProductIdGoogle;

    public ThemeProductDTO CreateDTOClass() => new(
        ThemeId, OneTimeOnly, PriceInEur, ProductIdApple, ProductIdGoogle, ProductTier, ProductType, ShowInStore);
}
