/*
 * Carries the whole saved state between UserData and JSON. On the way out, UserData.CreateDTOClass
 * fills it and Write emits the keys; on the way in, Read sets the properties and CreateDataClass
 * builds the UserData. UserData.Copy also goes through this class, without JSON, so a new property
 * must be added to both conversions as well as to Read and Write, or copies and saves will lose
 * it. Four later properties are not constructor parameters and are set by object initializers in
 * both conversions.
 */
using Game.Level;

namespace Game.Data;

/// <summary>The JSON form of <see cref="UserData"/>.</summary>
public sealed class UserDataDTO : BaseJSONWrapper, IDataWrapper<UserData>
{
    public UserDataDTO()
    {
    }

    /// <summary>
    /// The property initializers have already run when Deserialize is called, so values taken from
    /// the JSON replace the defaults and are not overwritten by them.
    /// </summary>
    public UserDataDTO(string jsonResponse) => Deserialize(jsonResponse);

    /// <summary>
    /// Four strings and then five dates stand side by side, so two swapped arguments still compile
    /// and would store, say, the sync date as the life gain date. The arrays are kept by reference,
    /// not copied; UserData.CreateDTOClass passes fresh arrays for the levels and products.
    /// </summary>
    public UserDataDTO(
        string userId, string facebookUserId, string userName, string userEmail, DateTime registrationDate,
        DateTime lastDailyRewardClaimDate, DateTime lastRewardedVideoWatchTime, DateTime lastLifeGainTime, DateTime lastSyncDate,
        int consecutiveDailyRewardClaimDay, TutorialStep currentTutorialStep, UserCurrencyDTO userCurrency,
        UserProgressDTO userProgress, UserPowerUpDTO[] userPowerUps, UserBadgeDTO[] userBadges, string[] userLevels,
        string[] purchasedProducts)
    {
        UserId = userId;
        FacebookUserId = facebookUserId;
        UserName = userName;
        UserEmail = userEmail;
        RegistrationDate = registrationDate;
        LastDailyRewardClaimDate = lastDailyRewardClaimDate;
        LastRewardedVideoWatchTime = lastRewardedVideoWatchTime;
        LastLifeGainTime = lastLifeGainTime;
        LastSyncDate = lastSyncDate;
        ConsecutiveDailyRewardClaimDay = consecutiveDailyRewardClaimDay;
        CurrentTutorialStep = currentTutorialStep;
        UserCurrencyDTO = userCurrency;
        UserProgressDTO = userProgress;
        UserPowerUpsDTO = userPowerUps;
        UserBadgesDTO = userBadges;
        UserLevels = userLevels;
        PurchasedProducts = purchasedProducts;
    }

    public string UserId { get; set; } = "";
    public string FacebookUserId { get; set; } = "";
    public string UserName { get; set; } = "";
    public string UserEmail { get; set; } = "";
    public DateTime RegistrationDate { get; set; }
    public DateTime LastDailyRewardClaimDate { get; set; }
    public DateTime LastRewardedVideoWatchTime { get; set; }
    public DateTime LastLifeGainTime { get; set; }
    public DateTime LastSyncDate { get; set; }
    public int ConsecutiveDailyRewardClaimDay { get; set; }
    public TutorialStep CurrentTutorialStep { get; set; }
    public UserCurrencyDTO UserCurrencyDTO { get; set; } = new();
    public UserProgressDTO UserProgressDTO { get; set; } = new();
    public UserPowerUpDTO[] UserPowerUpsDTO { get; set; } = [];
    public UserBadgeDTO[] UserBadgesDTO { get; set; } = [];
    public string[] UserLevels { get; set; } = [];
    public string[] PurchasedProducts { get; set; } = [];

    /// <inheritdoc cref="UserData.CreditedTransactions"/>
    public string[] CreditedTransactions { get; set; } = [];

    /// <inheritdoc cref="UserData.PaidPayouts"/>
    public string[] PaidPayouts { get; set; } = [];

    /// <inheritdoc cref="UserData.HourlyRewardTimes"/>
    public DateTime[] HourlyRewardTimes { get; set; } = [];

    /// <inheritdoc cref="UserData.FacebookLinkAsked"/>
    public string FacebookLinkAsked { get; set; } = "";

    /// <summary>
    /// Nested records are converted one by one, and the spreads make new lists, so adding to a list
    /// of the result leaves the arrays here unchanged. The power-ups turn from an array into a
    /// dictionary keyed by their own PowerUpId, which is how UserData looks them up.
    /// </summary>
    public UserData CreateDataClass() => new(
        UserId, FacebookUserId, UserName, UserEmail, RegistrationDate, LastDailyRewardClaimDate, LastRewardedVideoWatchTime,
        LastLifeGainTime, LastSyncDate, ConsecutiveDailyRewardClaimDay, CurrentTutorialStep, UserCurrencyDTO.CreateDataClass(),
        UserProgressDTO.CreateDataClass(), UserPowerUpsDTO.CreateDataClasses().ById(powerUp => powerUp.PowerUpId),
        [.. UserBadgesDTO.CreateDataClasses()], [.. UserLevels], [.. PurchasedProducts])
    {
        CreditedTransactions = [.. CreditedTransactions],
        PaidPayouts = [.. PaidPayouts],
        HourlyRewardTimes = [.. HourlyRewardTimes],
        FacebookLinkAsked = FacebookLinkAsked,
    };

    /// <summary>
    /// Assigns every property, including those whose key is absent, so nothing from earlier
    /// contents survives a second read. A second argument is the fallback for a missing key; the
    /// keys without one are expected to be present.
    /// </summary>
    internal override void Read(JsonRecord json)
    {
        UserId = json.Text("userId");
        FacebookUserId = json.Text("facebookUserId", "");
        UserName = json.Text("userName");
        UserEmail = json.Text("userEmail", "");
        RegistrationDate = json.Date("registrationDate");
        LastDailyRewardClaimDate = json.Date("lastDailyRewardClaimDate");
        LastRewardedVideoWatchTime = json.Date("lastRewardedVideoWatchTime");
        // Without this key the life timer starts at the moment of loading. A default DateTime
        // would lie in the year 1 and make the time since the last life look enormous.
        LastLifeGainTime = json.Date("lastLifeGainTime", ZelvikUtil.CurrentTime);
        LastSyncDate = json.Date("lastSyncDate", ZelvikUtil.CurrentTime);
        // A missing count means day 1 of the streak, not day 0.
        ConsecutiveDailyRewardClaimDay = json.Int("consecutiveDailyRewardClaimDay", 1);
        // The cast accepts any integer, so a number that matches no TutorialStep member passes
        // through unchanged.
        CurrentTutorialStep = (TutorialStep)json.Int("currentTutorialStep", (int)TutorialStep.Welcome);
        UserCurrencyDTO = json.Record<UserCurrencyDTO>("userCurrency");
        UserProgressDTO = json.Record<UserProgressDTO>("userProgress");
        UserPowerUpsDTO = json.RecordsOrEmpty<UserPowerUpDTO>("userPowerUps");
        UserBadgesDTO = json.RecordsOrEmpty<UserBadgeDTO>("userBadges");
        UserLevels = json.TextsOrEmpty("userLevels");
        PurchasedProducts = json.TextsOrEmpty("purchasedProducts");
        // Write leaves this key and the next two out while their lists are empty, so absence is
        // normal and means an empty list. Has is asked first for that reason: an empty list is
        // saved as no key and comes back as an empty array.
        CreditedTransactions = json.Has("creditedTransactions") ? json.TextsOrEmpty("creditedTransactions") : [];
        PaidPayouts = json.Has("paidPayouts") ? json.TextsOrEmpty("paidPayouts") : [];
        HourlyRewardTimes = json.Has("hourlyRewardTimes") ? json.DatesOrEmpty("hourlyRewardTimes") : [];
        // Write omits this key too when the text is empty; here the fallback alone restores it,
        // with no need for Has.
        FacebookLinkAsked = json.Text("facebookLinkAsked", "");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("userId", UserId);
        json.Add("facebookUserId", FacebookUserId);
        json.Add("userName", UserName);
        json.Add("userEmail", UserEmail);
        json.Add("registrationDate", RegistrationDate);
        json.Add("lastDailyRewardClaimDate", LastDailyRewardClaimDate);
        json.Add("lastRewardedVideoWatchTime", LastRewardedVideoWatchTime);
        json.Add("lastLifeGainTime", LastLifeGainTime);
        json.Add("lastSyncDate", LastSyncDate);
        json.Add("consecutiveDailyRewardClaimDay", ConsecutiveDailyRewardClaimDay);
        // Saved as a number, so renumbering the TutorialStep members would change the meaning of
        // data already stored.
        json.Add("currentTutorialStep", (int)CurrentTutorialStep);
        json.Add("userCurrency", UserCurrencyDTO);
        json.Add("userProgress", UserProgressDTO);
        json.Add("userPowerUps", UserPowerUpsDTO);
        json.Add("userBadges", UserBadgesDTO);
        json.Add("userLevels", UserLevels);
        json.Add("purchasedProducts", PurchasedProducts);

        // Left out while empty, so that data without purchases or payouts keep the form that they have always had.
        if (CreditedTransactions.Length > 0)
            json.Add("creditedTransactions", CreditedTransactions);
        if (PaidPayouts.Length > 0)
            json.Add("paidPayouts", PaidPayouts);
        if (HourlyRewardTimes.Length > 0)
            json.Add("hourlyRewardTimes", HourlyRewardTimes);
        if (FacebookLinkAsked.Length > 0)
            json.Add("facebookLinkAsked", FacebookLinkAsked);
    }
}
