using Game.Services;

namespace Game.Data;

/// <summary>The JSON form of <see cref="ThemeProduct"/>.</summary>
public sealed class ThemeProductDTO : BaseJSONWrapper, IDataWrapper<ThemeProduct>
{
    public ThemeProductDTO()
    {
    }

    public ThemeProductDTO(string jsonResponse) => Deserialize(jsonResponse);

    public ThemeProductDTO(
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
    public string ProductIdApple { get; set; } = "";
    public string ProductIdGoogle { get; set; } = "";
    public int ProductTier { get; set; }
    public TovaProductType ProductType { get; set; }
    public bool ShowInStore { get; set; }

    public ThemeProduct CreateDataClass() => new(
        ThemeId, OneTimeOnly, PriceInEur, ProductIdApple, ProductIdGoogle, ProductTier, ProductType, ShowInStore);

    internal override void Read(JsonRecord json)
    {
        ThemeId = json.Int("themeId");
        OneTimeOnly = json.Bool("oneTimeOnly");
        PriceInEur = json.Float("priceInEur");
        ProductIdApple = json.Text("productIdApple");
        ProductIdGoogle = json.Text("productIdGoogle");
        ProductTier = json.Int("productTier");
        ProductType = (TovaProductType)json.Int("productType");
        ShowInStore = json.Bool("showInStore");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("themeId", ThemeId);
        json.Add("oneTimeOnly", OneTimeOnly);
        json.Add("priceInEur", PriceInEur);
        json.Add("productIdApple", ProductIdApple);
        json.Add("productIdGoogle", ProductIdGoogle);
        json.Add("productTier", ProductTier);
        json.Add("productType", (int)ProductType);
        json.Add("showInStore", ShowInStore);
    }
}
