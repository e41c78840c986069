/*
 * Holds the levels for the one-time prompts and the product and reward lists in the form the game
 * works with, and converts them to a CommonConfigDTO when they are to become JSON. The way back is
 * CommonConfigDTO.CreateDataClass, which builds this class through the long constructor.
 */
namespace Game.Data;

/// <summary>When the one-time prompts appear, and the products and rewards on offer.</summary>
public sealed class CommonConfig : IDTOWrapper<CommonConfigDTO>
{
    public CommonConfig()
    {
    }

    public CommonConfig(
        int rateUsPopupAppearLevelId, int notificationPopupAppearLevelId, StoreProduct[] storeProducts,
        ThemeProduct[] themeProducts, HourlyReward[] hourlyRewards, DailyReward[] dailyRewards)
    {
        RateUsPopupAppearLevelId = rateUsPopupAppearLevelId;
        NotificationPopupAppearLevelId = notificationPopupAppearLevelId;
        StoreProducts = storeProducts;
        ThemeProducts = themeProducts;
        HourlyRewards = hourlyRewards;
        DailyRewards = dailyRewards;
    }

    public int RateUsPopupAppearLevelId { get; set; }
    public int NotificationPopupAppearLevelId { get; set; }
    /// <summary>
    /// The four lists start empty rather than null, so an instance from the parameterless
    /// constructor still has something to convert in CreateDTOClass.
    /// </summary>
    public StoreProduct[] StoreProducts { get; set; } = [];
    public ThemeProduct[] ThemeProducts { get; set; } = [];
    public HourlyReward[] HourlyRewards { get; set; } = [];
    public DailyReward[] DailyRewards { get; set; } = [];

    public CommonConfigDTO CreateDTOClass() => new(
        RateUsPopupAppearLevelId, NotificationPopupAppearLevelId, StoreProducts.CreateDTOClasses(),
        ThemeProducts.CreateDTOClasses(), HourlyRewards.CreateDTOClasses(), DailyRewards.CreateDTOClasses());
}
