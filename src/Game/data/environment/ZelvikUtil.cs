using System.Buffers;
using System.Globalization;

namespace Game.Data;

/// <summary>Small questions about the device, dates and the player that are asked all over the game.</summary>
public static partial class ZelvikUtil
{
    public const string DatabaseDateFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";
    public const string ServerTokenKey = "SERVER_TOKEN_KEY";

    private const string GameId = "zelvik";

    private static readonly SearchValues<char> EdgeBlanks = SearchValues.Create(
        Enumerable.Range(0, char.MaxValue + 1).Select(code => (char)code)
            .Where(c => char.IsWhiteSpace(c) || char.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.Control)
            .ToArray());

    /// <summary>The device's local clock time, which all date arithmetic uses.</summary>
    public static DateTime CurrentTime => Clock.Now;

    /// <summary>Width over height. Whatever the window's shape, the game sees the reference screen.</summary>
    public static float AspectRatio =>
        Constants.Game.REFERENCE_SCREEN_RESOLUTION.X / Constants.Game.REFERENCE_SCREEN_RESOLUTION.Y;

    public static float GetAppropriateSizeAsAspectRatio(float defaultSize) => defaultSize / AspectRatio;

    public static string GetDeviceUniqueId() => Application.Service<IDeviceIdentity>().UniqueId;

    public static bool HasInternetConnection() => Application.Service<INetworkReachability>().IsReachable;

    public static string GetServerToken() => Prefs.Protected.GetString(ServerTokenKey);

    public static void SetServerToken(string token) => Prefs.Protected.SetString(ServerTokenKey, token);

    public static string GetGameId() => GameId;

    public static string GetNotificationSecret() => ClientEnvironmentController.Instance.NotificationSecret;

    /// <summary>Writes the clock reading as it stands: the closing "Z" does not mean that it is universal time.</summary>
    public static string ConvertLocalDateToDatabaseDate(DateTime dt) =>
        dt.ToString(DatabaseDateFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads an ISO 8601 text as universal time, so a date that the game wrote keeps its clock reading.</summary>
    public static DateTime ConvertDatabaseDateToLocalDate(string dt) =>
        DateTime.Parse(dt, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal);

    public static string CreateJsonStringFromArrayWithBackSlashes(IEnumerable<string> list) => JsonRecordWriter.ListText(list);

    public static bool IsUserNameDefault(string? userName) =>
        string.Equals(userName, Constants.PlayerPrefKeys.DEFAULT_USER_NAME, StringComparison.OrdinalIgnoreCase);

    /// <summary>A name of blanks, tabs or invisible characters only: shown, it would leave a gap on every card.</summary>
    public static bool IsUserNameBlank(string? userName) => TextLine.IsBlank(userName ?? "");

    /// <summary>The name without the blanks and invisible characters around it, which would only push it off centre.</summary>
    public static string TrimUserName(string userName)
    {
        var start = userName.AsSpan().IndexOfAnyExcept(EdgeBlanks);
        return start < 0 ? "" : userName[start..(userName.AsSpan().LastIndexOfAnyExcept(EdgeBlanks) + 1)];
    }

    /// <summary>The player has yet to choose a name that can be shown.</summary>
    public static bool IsUserNameMissing(string? userName) => IsUserNameDefault(userName) || IsUserNameBlank(userName);

    public static bool IsFacebookUser(string? facebookUserId) =>
        !string.IsNullOrEmpty(facebookUserId) && facebookUserId != Constants.PlayerPrefKeys.DEFAULT_FACEBOOK_ID;
}
