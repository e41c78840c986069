/*
 * Carries one level's results between UserPlayedLevel and JSON. The same six values pass through
 * the constructor, CreateDataClass, Read and Write, so a new one has to be added to all four and
 * to the data class.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="UserPlayedLevel"/>.</summary>
public sealed class UserPlayedLevelDTO : BaseJSONWrapper, IDataWrapper<UserPlayedLevel>
{
    public UserPlayedLevelDTO()
    {
    }

    public UserPlayedLevelDTO(string jsonResponse) => Deserialize(jsonResponse);

    /// <summary>
    /// All six parameters are integers, so the compiler can't notice a wrong order; it must match
    /// the call in UserPlayedLevel.CreateDTOClass.
    /// </summary>
    public UserPlayedLevelDTO(int chapterId, int levelId, int starCount, int levelTryCount, int levelPassCount, int score)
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

    public UserPlayedLevel CreateDataClass() => new(ChapterId, LevelId, StarCount, LevelTryCount, LevelPassCount, Score);

    internal override void Read(JsonRecord json)
    {
        ChapterId = json.Int("chapterId");
        LevelId = json.Int("levelId");
        StarCount = json.Int("starCount");
        // The two counts may be missing from the JSON and then start at 0, while the ids, stars
        // and score have no fallback.
        LevelTryCount = json.Int("levelTryCount", 0);
        LevelPassCount = json.Int("levelPassCount", 0);
        Score = json.Int("score");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("chapterId", ChapterId);
        json.Add("levelId", LevelId);
        json.Add("starCount", StarCount);
        json.Add("levelTryCount", LevelTryCount);
        json.Add("levelPassCount", LevelPassCount);
        json.Add("score", Score);
    }
}
