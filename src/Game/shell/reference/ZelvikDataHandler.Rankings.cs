/*
 * Turns a ranking type, plus a chapter id for chapter lists, into a file name and returns that
 * file's text, from a static memo after the first read.
 */
namespace Game.Shell;

// The built-in rankings that stand in until the server has sent real ones. Each file is read once.
public static partial class ZelvikDataHandler
{
    private static readonly Dictionary<RankingTypes, string> DefaultGlobalRankingDatas = [];
    private static readonly Dictionary<RankingTypes, string> DefaultLocalRankingDatas = [];
    /// <summary>
    /// Keyed by chapter too, or the first chapter read would answer for all others of its type.
    /// </summary>
    private static readonly Dictionary<(RankingTypes Type, int ChapterId), string> DefaultChapterRankingDatas = [];

    public static string GetDefaultGlobalRankingData(RankingTypes rankingType) =>
        ReadRankingOnce(DefaultGlobalRankingDatas, rankingType, $"{rankingType}Ranking");

    public static string GetDefaultLocalRankingData(RankingTypes rankingType) =>
        ReadRankingOnce(DefaultLocalRankingDatas, rankingType, $"{rankingType}Ranking");

    /// <summary>
    /// Chapter with id 3 reads "ChapterRanking3", so renaming an enum member changes the file
    /// sought.
    /// </summary>
    public static string GetDefaultChapterRankingData(RankingTypes rankingType, int chapterId) =>
        ReadRankingOnce(DefaultChapterRankingDatas, (rankingType, chapterId), $"{rankingType}Ranking{chapterId}");

    private static string ReadRankingOnce<TKey>(Dictionary<TKey, string> memo, TKey key, string fileName) where TKey : notnull
    {
        // A read that throws stores nothing, so the next call tries again.
        if (!memo.TryGetValue(key, out var text))
            memo[key] = text = BuiltInFiles.ReadRanking(fileName);
        return text;
    }
}
