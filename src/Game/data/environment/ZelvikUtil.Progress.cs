/*
 * Answers whether chapters and levels are open, valid or last, by comparing ids with the player's
 * progress and the loaded chapter list.
 */
using Game.Shell;

namespace Game.Data;

// What the chapter list and the player's progress say about a chapter or level.
public static partial class ZelvikUtil
{
    private static UserProgress Progress => Zelvik.Instance.UserData.UserProgress;

    public static bool IsChapterOpened(int chapterId) => Progress.MaxAchievedChapterId >= chapterId;

    public static bool IsLevelOpened(int chapterId, int levelId)
    {
        var progress = Progress;
        if (chapterId < progress.MaxAchievedChapterId)
            return true;
        if (chapterId == progress.MaxAchievedChapterId && levelId <= progress.MaxAchievedLevelId)
            return true;
        // With no level achieved yet, the first level is open whatever chapter id is passed.
        return progress.MaxAchievedLevelId == 0 && levelId == ReferenceManager.FirstLevelId;
    }

    public static bool IsLevelValid(int chapterId, int levelId) =>
        ReferenceManager.ChaptersDict.TryGetValue(chapterId, out var chapter) && chapter.CLevels.Contains(levelId);

    /// <summary>
    /// An unknown chapter or an empty level list fails the pattern and gives false.
    /// </summary>
    public static bool IsLastLevelOfChapter(int chapterId, int levelId) =>
        ReferenceManager.ChaptersDict.GetValueOrDefault(chapterId)?.CLevels is [.., var last] && last == levelId;

    /// <summary>The badges that a score suggests, for a player whose real ones are not known.</summary>
    public static List<UserBadge> GetEstimatedUserBadges(int generalScore)
    {
        var scorePerBadge = ReferenceManager.Configs.LevelConfig.AverageChapterScore;
        // Whole division drops the remainder: 2500 points at 1000 per badge give badges 1 and 2.
        // The clamp turns a negative score into none and stops at the number of chapters.
        var count = scorePerBadge > 0 ? Math.Clamp(generalScore / scorePerBadge, 0, ReferenceManager.GetChapterCount()) : 0;
        return [.. Enumerable.Range(1, count).Select(badgeId => new UserBadge(badgeId))];
    }
}
