using System.Globalization;

namespace Game.Framework;

/// <summary>The text in which the reward timers store local times. Its "Z" is only a letter.</summary>
public static class TovaRewardUtil
{
    public const string DatabaseDateFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";

    private const DateTimeStyles AsWritten = DateTimeStyles.AdjustToUniversal;

    public static string ConvertLocalDateToDatabaseDate(DateTime date) =>
        date.ToString(DatabaseDateFormat, CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is no date.</summary>
    public static DateTime? ConvertDatabaseDateToLocalDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, AsWritten, out var date) ? date : null;

    internal static void Store(string key, DateTime date) => Prefs.SetString(key, ConvertLocalDateToDatabaseDate(date));

    /// <summary>Where no date is stored, stores the given one first.</summary>
    internal static DateTime Load(string key, DateTime whenAbsent)
    {
        if (ConvertDatabaseDateToLocalDate(Prefs.GetString(key)) is { } date)
            return date;

        Store(key, whenAbsent);
        return whenAbsent;
    }

    /// <summary>Always less than the time given, as if a moment had passed since the clock was read.</summary>
    internal static TimeSpan WholeMinutes(double minutes) => TimeSpan.FromMinutes(Math.Ceiling(minutes) - 1);
}
