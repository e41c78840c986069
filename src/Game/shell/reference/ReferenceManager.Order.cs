using Game.Framework;

namespace Game.Shell;

// The order of chapters and levels. An unknown chapter or level counts as the first one.
public static partial class ReferenceManager
{
    public static int FirstChapterId => GetChapterId(0);

    public static int FirstLevelId => GetLevelId(0, 0);

    public static int GetChapterCount() => ChaptersDict.Count;

    public static int GetChapterIndex(int chapterId) => Math.Max(0, ChaptersDict.IndexOf(chapterId));

    public static int GetChapterId(int chapterIndex) => ChaptersDict.GetAt(chapterIndex).Key;

    public static int GetLevelCount(int chapterId) => LevelIds(chapterId).Length;

    public static int GetLevelIndex(int chapterId, int levelId) => Math.Max(0, Array.IndexOf(LevelIds(chapterId), levelId));

    public static int GetMaxLevelIndex(int chapterId) => Math.Max(0, GetLevelCount(chapterId) - 1);

    public static int GetLevelId(int chapterIndex, int levelIndex) => LevelIds(GetChapterId(chapterIndex))[levelIndex];

    public static int GetMinLevelId(int chapterId) => LevelIds(chapterId)[0];

    public static int GetMaxLevelId(int chapterId) => LevelIds(chapterId)[^1];

    /// <summary>The number that the player sees: from 1, counted across all chapters.</summary>
    public static int GetLevelNumber(int chapterId, int levelId)
    {
        var number = 1 + GetLevelIndex(chapterId, levelId);
        for (var index = GetChapterIndex(chapterId) - 1; index >= 0; index--)
            number += GetLevelCount(GetChapterId(index));
        return number;
    }

    public static bool IsLastLevel(int chapterId, int levelId) =>
        IsLastChapter(chapterId) && LevelIds(chapterId) is [.., var last] && last == levelId;

    /// <summary>The chapter and level that follow. The game's last level is followed by itself.</summary>
    public static Pair<int, int> GetNextLevelIdPair(int chapterId, int levelId)
    {
        var index = GetLevelIndex(chapterId, levelId) + 1;
        if (index < GetLevelCount(chapterId))
            return new(chapterId, LevelIds(chapterId)[index]);
        if (IsLastChapter(chapterId))
            return new(chapterId, levelId);

        var nextChapterId = GetChapterId(GetChapterIndex(chapterId) + 1);
        return new(nextChapterId, GetMinLevelId(nextChapterId));
    }

    /// <summary>The chapter and level that come before. The game's first level comes before itself.</summary>
    public static Pair<int, int> GetPreviousLevelIdPair(int chapterId, int levelId)
    {
        var index = GetLevelIndex(chapterId, levelId) - 1;
        if (index >= 0)
            return new(chapterId, LevelIds(chapterId)[index]);
        if (GetChapterIndex(chapterId) == 0)
            return new(chapterId, levelId);

        var previousChapterId = GetChapterId(GetChapterIndex(chapterId) - 1);
        return new(previousChapterId, GetMaxLevelId(previousChapterId));
    }

    private static bool IsLastChapter(int chapterId) => GetChapterIndex(chapterId) == GetChapterCount() - 1;

    // A save from a newer version, or from the server, can name a chapter that this list lacks.
    private static int[] LevelIds(int chapterId) => ChaptersDict.GetAt(GetChapterIndex(chapterId)).Value.CLevels;
}
