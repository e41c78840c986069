using Game.Services;

namespace Game.Data;

/// <summary>The JSON form of <see cref="StoreProduct"/>.</summary>
public sealed class StoreProductDTO : BaseJSONWrapper, IDataWrapper<StoreProduct>
{
    public StoreProductDTO()
    {
    }

    public StoreProductDTO(string jsonResponse) => Deserialize(jsonResponse);

    public string ProductName { get; set; } = "";
    public int NeuronAmount { get; set; }
    public bool OneTimeOnly { get; set; }
    public PowerUpDTO[] PowerUps { get; set; } = [];
    public float PriceInEur { get; set; }
    public string ProductIdApple { get; set; } = "";
    public string ProductIdGoogle { get; set; } = "";
    public int ProductTier { get; set; }
    public TovaProductType ProductType { get; set; }
    public bool RemoveAds { get; set; }
    public bool ShowInStore { get; set; }

    public StoreProduct CreateDataClass() => new(
        ProductName, NeuronAmount, OneTimeOnly, PowerUps.CreateDataClasses(), PriceInEur, ProductIdApple, ProductIdGoogle,
        ProductTier, ProductType, RemoveAds, ShowInStore);

    internal override void Read(JsonRecord json)
    {
        ProductName = json.Text("productName");
        NeuronAmount = json.Int("neuronAmount");
        OneTimeOnly = json.Bool("oneTimeOnly");
        PowerUps = json.RecordsOrEmpty<PowerUpDTO>("powerups");
        PriceInEur = json.Float("priceInEur");
        ProductIdApple = json.Text("productIdApple");
        ProductIdGoogle = json.Text("productIdGoogle");
        ProductTier = json.Int("productTier");
        ProductType = (TovaProductType)json.Int("productType");
        RemoveAds = json.Bool("removeAds");
        ShowInStore = json.Bool("showInStore");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("productName", ProductName);
        json.Add("neuronAmount", NeuronAmount);
        json.Add("oneTimeOnly", OneTimeOnly);
        json.Add("powerups", PowerUps);
        json.Add("priceInEur", PriceInEur);
        json.Add("productIdApple", ProductIdApple);
        json.Add("productIdGoogle", ProductIdGoogle);
        json.Add("productTier", ProductTier);
        json.Add("productType", (int)ProductType);
        json.Add("removeAds", RemoveAds);
        json.Add("showInStore", ShowInStore);
    }
}
