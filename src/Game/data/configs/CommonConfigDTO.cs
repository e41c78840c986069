/*
 * Carries the common settings between JSON text and CommonConfig. Read fills the properties from a
 * JSON object, and CreateDataClass builds the game's object from them. In the other direction
 * CommonConfig.CreateDTOClass calls the long constructor, and Write emits the same six keys. A new
 * setting has to be added at each of these steps, or it is lost on the way.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="CommonConfig"/>.</summary>
public sealed class CommonConfigDTO : BaseJSONWrapper, IDataWrapper<CommonConfig>
{
    public CommonConfigDTO()
    {
    }

    public CommonConfigDTO(string jsonResponse) => Deserialize(jsonResponse);

    /// <summary>
    /// Arguments are matched by position and the first two are both int, so swapping them at a call
    /// still compiles but exchanges the two prompt levels.
    /// </summary>
    public CommonConfigDTO(
        int rateUsPopupAppearLevelId, int notificationPopupAppearLevelId, StoreProductDTO[] storeProducts,
        ThemeProductDTO[] themeProducts, HourlyRewardDTO[] hourlyRewards, DailyRewardDTO[] dailyRewards)
    {
        RateUsPopupAppearLevelId = rateUsPopupAppearLevelId;
        NotificationPopupAppearLevelId = notificationPopupAppearLevelId;
        StoreProductDTOs = storeProducts;
        ThemeProductDTOs = themeProducts;
        HourlyRewardDTOs = hourlyRewards;
        DailyRewardDTOs = dailyRewards;
    }

    public int RateUsPopupAppearLevelId { get; set; }
    public int NotificationPopupAppearLevelId { get; set; }
    public StoreProductDTO[] StoreProductDTOs { get; set; } = [];
    public ThemeProductDTO[] ThemeProductDTOs { get; set; } = [];
    public HourlyRewardDTO[] HourlyRewardDTOs { get; set; } = [];
    public DailyRewardDTO[] DailyRewardDTOs { get; set; } = [];

    public CommonConfig CreateDataClass() => new(
        RateUsPopupAppearLevelId, NotificationPopupAppearLevelId, StoreProductDTOs.CreateDataClasses(),
        ThemeProductDTOs.CreateDataClasses(), HourlyRewardDTOs.CreateDataClasses(), DailyRewardDTOs.CreateDataClasses());

    internal override void Read(JsonRecord json)
    {
        RateUsPopupAppearLevelId = json.Int("rateUsPopupAppearLevelId");
        NotificationPopupAppearLevelId = json.Int("notificationPopupAppearLevelId");
        // The keys lack the "DTOs" ending of the property names, and must stay equal to those in
        // Write for a written object to be read back.
        StoreProductDTOs = json.Records<StoreProductDTO>("storeProducts");
        ThemeProductDTOs = json.Records<ThemeProductDTO>("themeProducts");
        HourlyRewardDTOs = json.Records<HourlyRewardDTO>("hourlyRewards");
        DailyRewardDTOs = json.Records<DailyRewardDTO>("dailyRewards");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("rateUsPopupAppearLevelId", RateUsPopupAppearLevelId);
        json.Add("notificationPopupAppearLevelId", NotificationPopupAppearLevelId);
        json.Add("storeProducts", StoreProductDTOs);
        json.Add("themeProducts", ThemeProductDTOs);
        json.Add("hourlyRewards", HourlyRewardDTOs);
        json.Add("dailyRewards", DailyRewardDTOs);
    }
}
