using Game.HexBoard;
using Game.Level;

namespace Game.Data;

/// <summary>The player's saved state, kept in the preferences and mirrored on the game server. Lives are stored apart.</summary>
public sealed class UserData : IDTOWrapper<UserDataDTO>
{
    public UserData()
    {
    }

    public UserData(
        string userId, string facebookUserId, string userName, string userEmail, DateTime registrationDate,
        DateTime lastDailyRewardClaimDate, DateTime lastRewardedVideoWatchTime, DateTime lastLifeGainTime, DateTime lastSyncDate,
        int consecutiveDailyRewardClaimDay, TutorialStep currentTutorialStep, UserCurrency userCurrency,
        UserProgress userProgress, OrderedDictionary<PowerUpType, UserPowerUp> userPowerUps, List<UserBadge> userBadges,
        List<string> userLevels, List<string> purchasedProducts)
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
        UserCurrency = userCurrency;
        UserProgress = userProgress;
        UserPowerUpDict = userPowerUps;
        UserBadges = userBadges;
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
    public UserCurrency UserCurrency { get; set; } = new();
    public UserProgress UserProgress { get; set; } = new();

    /// <summary>Only the power-ups that the loaded data list can be owned: an amount for any other is dropped.</summary>
    public OrderedDictionary<PowerUpType, UserPowerUp> UserPowerUpDict { get; set; } = [];

    public List<UserBadge> UserBadges { get; set; } = [];
    public List<string> UserLevels { get; set; } = [];
    public List<string> PurchasedProducts { get; set; } = [];

    /// <summary>
    /// The store transactions whose goods these data hold. The game server writes them as it credits a purchase; the device
    /// only keeps them, so that the data it posts show which purchases they already include.
    /// </summary>
    public List<string> CreditedTransactions { get; set; } = [];

    /// <summary>
    /// The payouts that the device paid itself (rewards, adverts, the link reward) which these data already hold, oldest
    /// first and bounded: a payout that a kill left half done is applied again only when its id is not here.
    /// </summary>
    public List<string> PaidPayouts { get; set; } = [];

    /// <summary>When each hourly reward, by its index, was last claimed or first looked at.</summary>
    public List<DateTime> HourlyRewardTimes { get; set; } = [];

    /// <summary>
    /// The Facebook login that this account asked to be linked to, while its link reward is unpaid: a device that finds the
    /// account linked to it, with no word of the reply, pays the reward then.
    /// </summary>
    public string FacebookLinkAsked { get; set; } = "";

    /// <summary>Data from another version may lack a power-up, which could then be neither shown nor bought.</summary>
    public void AddMissingPowerUps()
    {
        foreach (var type in Enum.GetValues<PowerUpType>().Except([PowerUpType.None]))
            UserPowerUpDict.TryAdd(type, new() { PowerUpId = type });
    }

    public void SetPowerUpAmount(PowerUpType powerUpType, int amount)
    {
        if (UserPowerUpDict.TryGetValue(powerUpType, out var powerUp))
            powerUp.PowerUpAmount = amount;
    }

    /// <summary>A negative amount takes away, but never below zero.</summary>
    public void IncreasePowerUpAmount(PowerUpType powerUpType, int amount)
    {
        if (UserPowerUpDict.TryGetValue(powerUpType, out var powerUp))
            powerUp.PowerUpAmount = Math.Max(0, powerUp.PowerUpAmount + amount);
    }

    /// <summary>A copy that shares nothing with this one.</summary>
    public UserData Copy() => CreateDTOClass().CreateDataClass();

    public UserDataDTO CreateDTOClass() => new(
        UserId, FacebookUserId, UserName, UserEmail, RegistrationDate, LastDailyRewardClaimDate, LastRewardedVideoWatchTime,
        LastLifeGainTime, LastSyncDate, ConsecutiveDailyRewardClaimDay, CurrentTutorialStep, UserCurrency.CreateDTOClass(),
        UserProgress.CreateDTOClass(), UserPowerUpDict.Values.CreateDTOClasses(), UserBadges.CreateDTOClasses(), [.. UserLevels],
        [.. PurchasedProducts])
    {
        CreditedTransactions = [.. CreditedTransactions],
        PaidPayouts = [.. PaidPayouts],
        HourlyRewardTimes = [.. HourlyRewardTimes],
        FacebookLinkAsked = FacebookLinkAsked,
    };
}
