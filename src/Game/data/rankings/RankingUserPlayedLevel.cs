namespace Game.Data;

/// <summary>A ranked player's score in one level.</summary>
public sealed class RankingUserPlayedLevel : IDTOWrapper<RankingUserPlayedLevelDTO>
{
    public RankingUserPlayedLevel()
    {
    }

    public RankingUserPlayedLevel(int chapterId, int levelId, int score)
    {
        ChapterId = chapterId;
        LevelId = levelId;
        Score = score;
    }

    public int ChapterId { get; set; }
    public int LevelId { get; set; }
    public int Score { get; set; }

    public RankingUserPlayedLevelDTO CreateDTOClass() => new(ChapterId, LevelId, Score);
}
