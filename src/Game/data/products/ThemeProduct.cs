using Game.Services;

namespace Game.Data;

/// <summary>A theme that could be sold. The configuration carries them, but no page offers one.</summary>
public sealed class ThemeProduct(
    int themeId, bool oneTimeOnly, float priceInEur, string productIdApple, string productIdGoogle, int productTier,
    TovaProductType productType, bool showInStore)
    : IDTOWrapper<ThemeProductDTO>
{
    public int ThemeId { get; set; } = themeId;
    public bool OneTimeOnly { get; set; } = oneTimeOnly;
    public float PriceInEur { get; set; } = priceInEur;
    public string ProductIdApple { get; set; } = productIdApple;
    public string ProductIdGoogle { get; set; } = productIdGoogle;
    public int ProductTier { get; set; } = productTier;
    public TovaProductType ProductType { get; set; } = productType;
    public bool ShowInStore { get; set; } = showInStore;

    public string GetProductId() => ProductIdGoogle;

    public ThemeProductDTO CreateDTOClass() => new(
        ThemeId, OneTimeOnly, PriceInEur, ProductIdApple, ProductIdGoogle, ProductTier, ProductType, ShowInStore);
}
