using System.Diagnostics.CodeAnalysis;
using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.UI;

namespace Game.Shell;

/// <summary>
/// Finds what would break the game's rules in user data that come from outside, such as the server's copy of an account.
/// Such data replace the player's whole state, so they are taken whole or not at all.
/// </summary>
public static class UserDataCheck
{
    // Far beyond anything earned in play, and small enough that the sums worked out from them cannot overflow.
    public const int MostNeurons = 1_000_000_000;
    public const int MostPowerUps = 1_000_000;
    public const int MostLevelScore = 1_000_000;
    public const int MostStars = 3;
    public const int MostHourlyRewards = 50;

    /// <summary>Before any version of the game; the date that unreadable or blank times fall back to is far older.</summary>
    private const int EarliestYear = 2000;

    /// <summary>
    /// Reads a reply as user data and checks them. A refusal is logged in one line, and the caller keeps what it has.
    /// </summary>
    /// <param name="accountId">The account that the data must belong to.</param>
    public static bool TryRead(string text, string accountId, [NotNullWhen(true)] out UserData? userData)
    {
        var fault = ZelvikDataHandler.TryParseUserData(text, out var read)
            ? FindFault(read, accountId)
            : "They cannot be read.";
        userData = fault is null ? read : null;
        if (userData is not null)
            return true;

        TovaLogManager.Instance.Log(LogLevels.Warning, $"Refused user data from outside: {fault}", nameof(UserDataCheck));
        return false;
    }

    /// <summary>The first rule that the data would break, in words, or null.</summary>
    /// <param name="accountId">When given, the account that the data must belong to.</param>
    public static string? FindFault(UserData userData, string? accountId = null)
    {
        if (accountId is not null && (accountId.Length == 0 || userData.UserId != accountId))
            return $"They belong to \"{userData.UserId}\", not to \"{accountId}\".";
        if (userData.UserName.Length > UserNamePopupView.MaxNameLength)
            return "The name is longer than a name can be.";
        if (userData.UserCurrency.Neuron is < 0 or > MostNeurons)
            return $"A balance of {userData.UserCurrency.Neuron} neurons.";
        if (userData.ConsecutiveDailyRewardClaimDay < 0
            || userData.ConsecutiveDailyRewardClaimDay > Math.Max(1, ReferenceManager.Configs.CommonConfig.DailyRewards.Length))
            return $"A daily streak of {userData.ConsecutiveDailyRewardClaimDay} days.";
        if (!Enum.IsDefined(userData.CurrentTutorialStep))
            return $"There is no lesson {(int)userData.CurrentTutorialStep}.";
        if (FindPayoutFault(userData) is { } payoutFault)
            return payoutFault;

        return FindFault(userData.UserProgress)
            ?? FindFault(userData.UserPowerUpDict.Values)
            ?? FindFault(userData.UserBadges);
    }

    /// <summary>
    /// The payouts' marks: a bounded list of ids, and claim times that are dates. A claim time in the future is kept, since it
    /// means that the clock was set back: that wait lasts until the clock catches up.
    /// </summary>
    private static string? FindPayoutFault(UserData userData)
    {
        var ids = userData.PaidPayouts;
        if (ids.Count > Payout.MostKept || ids.Any(id => id.Length is 0 or > Payout.MostIdLength)
            || ids.Distinct().Count() != ids.Count)
            return $"A list of {ids.Count} paid payouts, with an id that is empty, too long or there twice.";
        if (userData.HourlyRewardTimes.Count > MostHourlyRewards)
            return $"Times of {userData.HourlyRewardTimes.Count} hourly rewards.";
        if (userData.HourlyRewardTimes.Any(time => time.Year < EarliestYear))
            return "An hourly reward claimed before there were any.";
        if (userData.FacebookLinkAsked.Length > Payout.MostIdLength)
            return "A link asked for with a login id longer than any.";
        return null;
    }

    private static string? FindFault(UserProgress progress)
    {
        if (!IsLevelOrNone(progress.MaxAchievedChapterId, progress.MaxAchievedLevelId))
            return $"The furthest level {progress.MaxAchievedChapterId}/{progress.MaxAchievedLevelId} does not exist.";
        if (!IsLevelOrNone(progress.LastPlayedChapterId, progress.LastPlayedLevelId))
            return $"The last played level {progress.LastPlayedChapterId}/{progress.LastPlayedLevelId} does not exist.";

        foreach (var (levelId, played) in progress.UserPlayedLevelsDict)
        {
            if (played.LevelId != levelId || !IsLevel(played.ChapterId, played.LevelId))
                return $"A record of level {played.ChapterId}/{played.LevelId}, which does not exist.";
            if (played.StarCount is < 0 or > MostStars || played.Score is < 0 or > MostLevelScore)
                return $"Level {levelId} has {played.StarCount} stars and a score of {played.Score}.";
            if (played.LevelTryCount < 0 || played.LevelPassCount < 0)
                return $"Level {levelId} was tried or won a negative number of times.";
        }

        return null;
    }

    private static string? FindFault(IEnumerable<UserPowerUp> powerUps)
    {
        foreach (var powerUp in powerUps)
        {
            if (powerUp.PowerUpId == PowerUpType.None || !Enum.IsDefined(powerUp.PowerUpId))
                return $"There is no power-up {(int)powerUp.PowerUpId}.";
            if (powerUp.PowerUpAmount is < 0 or > MostPowerUps || powerUp.TotalUsageAmount < 0)
                return $"A stock of {powerUp.PowerUpAmount} {powerUp.PowerUpId}, used {powerUp.TotalUsageAmount} times.";
        }

        return null;
    }

    private static string? FindFault(List<UserBadge> badges)
    {
        if (badges.Find(badge => !ReferenceManager.ChaptersDict.ContainsKey(badge.BadgeId)) is { } unknown)
            return $"A badge of chapter {unknown.BadgeId}, which does not exist.";
        return badges.DistinctBy(badge => badge.BadgeId).Count() == badges.Count ? null : "A badge is there twice.";
    }

    /// <summary>Progress names no level until a first one is chosen.</summary>
    private static bool IsLevelOrNone(int chapterId, int levelId) => (chapterId, levelId) == (-1, -1) || IsLevel(chapterId, levelId);

    private static bool IsLevel(int chapterId, int levelId) =>
        ReferenceManager.ChaptersDict.TryGetValue(chapterId, out var chapter) && chapter.CLevels.Contains(levelId);
}
