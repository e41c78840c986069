using System.Globalization;
using Game.Data;
using Game.Framework;

namespace Game.Shell;

/// <summary>
/// The hourly rewards' last claim times, kept in the user data so that the server's copy knows them. An index that the data
/// lack takes the time from the preferences, where saves of earlier versions kept it, or else the time of this first look.
/// </summary>
public static class HourlyRewardClock
{
    public static DateTime Get(UserData data, int index, DateTime now)
    {
        Fill(data, index + 1, now);
        return data.HourlyRewardTimes[index];
    }

    public static void Set(UserData data, int index, DateTime time)
    {
        Fill(data, index + 1, time);
        data.HourlyRewardTimes[index] = time;
    }

    /// <summary>Whether the data lacked a time for any of the first <paramref name="count"/> rewards, and have it now.</summary>
    public static bool Fill(UserData data, int count, DateTime now)
    {
        var hadAll = data.HourlyRewardTimes.Count >= count;
        for (var index = data.HourlyRewardTimes.Count; index < count; index++)
            data.HourlyRewardTimes.Add(StoredTime(index) ?? now);
        return !hadAll;
    }

    private static DateTime? StoredTime(int index) => TovaRewardUtil.ConvertDatabaseDateToLocalDate(
        Prefs.GetString(string.Format(CultureInfo.InvariantCulture, TovaHourlyRewardManager.HourlyRewardPrefKey, index)));
}
