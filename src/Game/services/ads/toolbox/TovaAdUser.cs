/*
 * Remembers per ad type when an ad was last shown to one user, and counts that user's sessions and
 * level plays. InitializeUser loads the stored times into the dictionary and zeroes the counters.
 * Reads are then answered from memory, while SetUserAdShownTime writes both memory and Prefs so
 * that the next run finds the time.
 */
using System.Globalization;
using static Game.Services.TovaAdEnums;

namespace Game.Services;

/// <summary>An ad user whose shown times are stored on the device, and whose counters last for one run.</summary>
public sealed class TovaAdUser : ITovaAdUser
{
    private string _userId = "";
    private bool _isPayingUser;
    private int _currentSessionCount;
    private int _currentLevelPlayCount;

    public TovaAdUser()
    {
    }

    public TovaAdUser(string userId, bool isPayingUser) => InitializeUser(userId, isPayingUser);

    public Dictionary<AdTypes, DateTime> AdvertisementShownCompleted { get; set; } = [];

    public void InitializeUser(string userId, bool isPayingUser)
    {
        (_userId, _isPayingUser) = (userId, isPayingUser);
        _currentSessionCount = _currentLevelPlayCount = 0;
        // A fresh dictionary keeps the times of a previous user from showing through for types the
        // new user has no entry for.
        AdvertisementShownCompleted = [];
        foreach (var adType in Enum.GetValues<AdTypes>())
        {
            // A time that was written under another culture may be unreadable, and then counts as never.
            if (DateTime.TryParse(Prefs.GetString(KeyOf(adType)), CultureInfo.CurrentCulture, out var time))
                AdvertisementShownCompleted[adType] = time;
        }
    }

    public void IncreaseUserSessionCount() => _currentSessionCount++;

    public int GetUserSessionCount() => _currentSessionCount;

    public void IncreaseUserLevelPlayCount() => _currentLevelPlayCount++;

    public int GetUserLevelPlayCount() => _currentLevelPlayCount;

    public void SetUserPayingStatus(bool isPayingUser) => _isPayingUser = isPayingUser;

    public bool GetUserPayingStatus() => _isPayingUser;

    public void SetUserAdShownTime(AdTypes adType, DateTime time)
    {
        AdvertisementShownCompleted[adType] = time;
        // The default format has whole seconds, so a reloaded time can be up to a second earlier
        // than the one in memory.
        Prefs.SetString(KeyOf(adType), time.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>
    /// A type without an entry answers with the present moment, so the time elapsed since its last
    /// showing comes out as about zero.
    /// </summary>
    public DateTime GetUserAdShownTime(AdTypes adType) => AdvertisementShownCompleted.GetValueOrDefault(adType, Clock.Now);

    private string KeyOf(AdTypes adType) => $"{adType}_{_userId}";
}
