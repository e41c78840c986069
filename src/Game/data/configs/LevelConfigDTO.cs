/*
 * Carries the rules for stars, neurons and score between JSON text and LevelConfig. Read takes
 * twelve whole numbers from a flat object, CreateDataClass passes them on to LevelConfig, and
 * LevelConfig.CreateDTOClass with Write goes the other way. Nothing here checks or scales a value.
 * The same order of twelve settings is repeated in both classes' constructors and conversions, and
 * these have to change together.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="LevelConfig"/>.</summary>
public sealed class LevelConfigDTO : BaseJSONWrapper, IDataWrapper<LevelConfig>
{
    public LevelConfigDTO()
    {
    }

    public LevelConfigDTO(string jsonResponse) => Deserialize(jsonResponse);

    /// <summary>
    /// All twelve parameters are int, so the compiler can't catch a wrong order. A value of 3
    /// passed second becomes FirstPassMultiplier; passed third by mistake, it would become
    /// SecondPassMultiplier.
    /// </summary>
    public LevelConfigDTO(
        int neuronMultiplier, int firstPassMultiplier, int secondPassMultiplier, int thirdPassMultiplier,
        int perfectPassMultiplier, int secondStarCollectPercentage, int thirdStarCollectPercentage, int oneStarScoreMultiplier,
        int chapterScorePercentage, int collectedStarScorePercentage, int extraTurnAmount, int averageChapterScore)
    {
        NeuronMultiplier = neuronMultiplier;
        FirstPassMultiplier = firstPassMultiplier;
        SecondPassMultiplier = secondPassMultiplier;
        ThirdPassMultiplier = thirdPassMultiplier;
        PerfectPassMultiplier = perfectPassMultiplier;
        SecondStarCollectPercentage = secondStarCollectPercentage;
        ThirdStarCollectPercentage = thirdStarCollectPercentage;
        OneStarScoreMultiplier = oneStarScoreMultiplier;
        ChapterScorePercentage = chapterScorePercentage;
        CollectedStarScorePercentage = collectedStarScorePercentage;
        ExtraTurnAmount = extraTurnAmount;
        AverageChapterScore = averageChapterScore;
    }

    public int NeuronMultiplier { get; set; }
    public int FirstPassMultiplier { get; set; }
    public int SecondPassMultiplier { get; set; }
    public int ThirdPassMultiplier { get; set; }
    public int PerfectPassMultiplier { get; set; }
    public int SecondStarCollectPercentage { get; set; }
    public int ThirdStarCollectPercentage { get; set; }
    public int OneStarScoreMultiplier { get; set; }
    public int ChapterScorePercentage { get; set; }
    public int CollectedStarScorePercentage { get; set; }
    public int ExtraTurnAmount { get; set; }
    /// <summary>
    /// Stays 0 until it is read or set. ZelvikUtil.GetEstimatedUserBadges treats a value of 0 or
    /// less as no basis for an estimate and returns no badges.
    /// </summary>
    public int AverageChapterScore { get; set; }

    /// <summary>
    /// Matches the parameters of LevelConfig's constructor by position, so a setting inserted there
    /// must be inserted at the same place here.
    /// </summary>
    public LevelConfig CreateDataClass() => new(
        NeuronMultiplier, FirstPassMultiplier, SecondPassMultiplier, ThirdPassMultiplier, PerfectPassMultiplier,
        SecondStarCollectPercentage, ThirdStarCollectPercentage, OneStarScoreMultiplier, ChapterScorePercentage,
        CollectedStarScorePercentage, ExtraTurnAmount, AverageChapterScore);

    /// <summary>
    /// Replaces all twelve values, so nothing set earlier on this instance survives a read.
    /// </summary>
    internal override void Read(JsonRecord json)
    {
        NeuronMultiplier = json.Int("neuronMultiplier");
        FirstPassMultiplier = json.Int("firstPassMultiplier");
        SecondPassMultiplier = json.Int("secondPassMultiplier");
        ThirdPassMultiplier = json.Int("thirdPassMultiplier");
        PerfectPassMultiplier = json.Int("perfectPassMultiplier");
        SecondStarCollectPercentage = json.Int("secondStarCollectPercentage");
        ThirdStarCollectPercentage = json.Int("thirdStarCollectPercentage");
        OneStarScoreMultiplier = json.Int("oneStarScoreMultiplier");
        ChapterScorePercentage = json.Int("chapterScorePercentage");
        CollectedStarScorePercentage = json.Int("collectedStarScorePercentage");
        ExtraTurnAmount = json.Int("extraTurnAmount");
        AverageChapterScore = json.Int("averageChapterScore");
    }

    /// <summary>
    /// Each key must be spelled exactly as in Read. A key renamed on one side only would still
    /// compile, but the value would no longer make the round trip.
    /// </summary>
    internal override void Write(JsonRecordWriter json)
    {
        json.Add("neuronMultiplier", NeuronMultiplier);
        json.Add("firstPassMultiplier", FirstPassMultiplier);
        json.Add("secondPassMultiplier", SecondPassMultiplier);
        json.Add("thirdPassMultiplier", ThirdPassMultiplier);
        json.Add("perfectPassMultiplier", PerfectPassMultiplier);
        json.Add("secondStarCollectPercentage", SecondStarCollectPercentage);
        json.Add("thirdStarCollectPercentage", ThirdStarCollectPercentage);
        json.Add("oneStarScoreMultiplier", OneStarScoreMultiplier);
        json.Add("chapterScorePercentage", ChapterScorePercentage);
        json.Add("collectedStarScorePercentage", CollectedStarScorePercentage);
        json.Add("extraTurnAmount", ExtraTurnAmount);
        json.Add("averageChapterScore", AverageChapterScore);
    }
}
