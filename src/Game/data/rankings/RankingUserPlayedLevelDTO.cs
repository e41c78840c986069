namespace Game.Data;

/// <summary>The JSON form of <see cref="RankingUserPlayedLevel"/>.</summary>
public sealed class RankingUserPlayedLevelDTO : BaseJSONWrapper, IDataWrapper<RankingUserPlayedLevel>
{
    public RankingUserPlayedLevelDTO()
    {
    }

    public RankingUserPlayedLevelDTO(string jsonResponse) => Deserialize(jsonResponse);

    public RankingUserPlayedLevelDTO(int chapterId, int levelId, int score)
    {
        ChapterId = chapterId;
        LevelId = levelId;
        Score = score;
    }

    public int ChapterId { get; set; }
    public int LevelId { get; set; }
    public int Score { get; set; }

    public RankingUserPlayedLevel CreateDataClass() => new(ChapterId, LevelId, Score);

    internal override void Read(JsonRecord json)
    {
        ChapterId = json.Int("chapterId");
        LevelId = json.Int("levelId");
        Score = json.Int("score");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("chapterId", ChapterId);
        json.Add("levelId", LevelId);
        json.Add("score", Score);
    }
}
