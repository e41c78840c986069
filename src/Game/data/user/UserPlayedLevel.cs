/*
 * Holds the stars, score and counts of tries and passes for one level, identified by chapter and
 * level id together. It does no comparing of its own: whoever sets a result decides whether it is
 * the best.
 */
namespace Game.Data;

/// <summary>The player's best result in one level, and how often it was tried and won.</summary>
public sealed class UserPlayedLevel : IDTOWrapper<UserPlayedLevelDTO>
{
    public UserPlayedLevel()
    {
    }

    /// <summary>
    /// Starts a level with no results: new(2, 5) gives chapter 2, level 5, and zero stars, tries,
    /// passes and score.
    /// </summary>
    public UserPlayedLevel(int chapterId, int levelId) : this(chapterId, levelId, 0, 0, 0, 0)
    {
    }

    public UserPlayedLevel(int chapterId, int levelId, int starCount, int levelTryCount, int levelPassCount, int score)
    {
        ChapterId = chapterId;
        LevelId = levelId;
        StarCount = starCount;
        LevelTryCount = levelTryCount;
        LevelPassCount = levelPassCount;
        Score = score;
    }

    public int ChapterId { get; set; }
    public int LevelId { get; set; }
    public int StarCount { get; set; }
    public int LevelTryCount { get; set; }
    public int LevelPassCount { get; set; }
    public int Score { get; set; }

    public UserPlayedLevelDTO CreateDTOClass() => new(ChapterId, LevelId, StarCount, LevelTryCount, LevelPassCount, Score);
}
