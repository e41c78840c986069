using Game.Data;

namespace Game.Shell;

/// <summary>What the data files say. A newer file replaces its part at any moment, so keep no copies.</summary>
public static partial class ReferenceManager
{
    private const int ScoreRounding = 10;

    public static Configs Configs { get; set; } = new();

    /// <summary>What a new player starts with. Hand out a <see cref="UserData.Copy"/>, never the template itself.</summary>
    public static UserData UserDataTemplate { get; set; } = new();

    public static GameSettings? GameSettings { get; set; }

    public static OrderedDictionary<ClientEnvironments, UrlAddresses> UrlAddressesDict { get; set; } = [];

    /// <summary>The chapters by id, in play order.</summary>
    public static OrderedDictionary<int, Chapters> ChaptersDict { get; set; } = [];

    /// <summary>What one star scores in each chapter, by chapter id.</summary>
    public static Dictionary<int, int> ChapterScoreMultipliersDict { get; set; } = [];

    public static Dictionary<int, int> AverageChapterScoresDict { get; set; } = [];

    public static void WrapChapterScoreMultipliersDict() => ChapterScoreMultipliersDict = BuildScoreTable();

    public static void WrapAverageChapterScoresDict() => AverageChapterScoresDict = BuildScoreTable();

    /// <summary>To the nearest ten, with five going up.</summary>
    public static int RoundToDecimal(int number)
    {
        var remainder = number % ScoreRounding;
        return number - remainder + (remainder >= ScoreRounding / 2 ? ScoreRounding : 0);
    }

    private static Dictionary<int, int> BuildScoreTable()
    {
        var table = new Dictionary<int, int>();
        var multiplier = Configs.LevelConfig.OneStarScoreMultiplier;
        for (var chapterId = 1; chapterId <= GetChapterCount(); chapterId++)
        {
            table[chapterId] = multiplier;
            multiplier = RoundToDecimal(multiplier + multiplier * Configs.LevelConfig.ChapterScorePercentage / 100);
        }

        return table;
    }
}
