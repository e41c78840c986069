using static Game.Services.TovaAdEnums;

namespace Game.Services;

/// <summary>What is known of the person to whom ads are shown, for code that paces them.</summary>
public interface ITovaAdUser
{
    void InitializeUser(string userId, bool isPayingUser);

    void IncreaseUserSessionCount();

    int GetUserSessionCount();

    void IncreaseUserLevelPlayCount();

    int GetUserLevelPlayCount();

    void SetUserPayingStatus(bool isPayingUser);

    bool GetUserPayingStatus();

    void SetUserAdShownTime(AdTypes adType, DateTime time);

    /// <summary>The present time for a type that has never been shown.</summary>
    DateTime GetUserAdShownTime(AdTypes adType);
}
