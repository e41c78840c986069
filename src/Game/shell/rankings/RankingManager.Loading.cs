using System.Globalization;
using Game.Data;
using static Game.Data.Constants.PlayerPrefKeys;

namespace Game.Shell;

// Filling the lists at login, before anything is asked of the server.
public sealed partial class RankingManager
{
    private const int NoRank = -1;

    private IEnumerable<UserPlayedLevel> PlayedLevels => _zelvik.UserData.UserProgress.UserPlayedLevelsDict.Values;

    public void LoadOfflineRankingDatas()
    {
        Report(nameof(LoadOfflineRankingDatas));
        LoadOfflineGlobalRankingData(RankingTypes.Global);
        LoadOfflineGlobalRankingData(RankingTypes.GlobalFacebook);
        LoadOfflineLocalRankingData(RankingTypes.Local);
        for (var chapterId = 1; chapterId <= ReferenceManager.GetChapterCount(); chapterId++)
            LoadOfflineChapterRankingData(RankingTypes.ChapterFacebook, chapterId);
    }

    private static string Key(string format, params object[] parts) => string.Format(CultureInfo.InvariantCulture, format, parts);

    private static StoredRanking<BasicRanking> BasicList(string dataKey, string timeKey, RankingTypes type) =>
        new(Key(dataKey, type), Key(timeKey, type), BasicRankingDTO.DeserializeList);

    private static RankingUserPlayedLevel ConvertUserPlayedLevelToRankingUserPlayedLevel(UserPlayedLevel level) =>
        new(level.ChapterId, level.LevelId, level.Score);

    private void LoadOfflineGlobalRankingData(RankingTypes type)
    {
        Report($"Loading Offline Global Ranking Data. Ranking Type > {type}");
        _globalRankings[type] = BasicList(GLOBALRANKING_DATA, GLOBALRANKING_LIVETIME, type)
            .Load(() => ZelvikDataHandler.GetDefaultGlobalRankingData(type), CreateDefaultGlobalRankingDataForUser());
    }

    private void LoadOfflineLocalRankingData(RankingTypes type)
    {
        Report($"Loading Offline Local Ranking Data. Ranking Type > {type}");
        _localRankings[type] = BasicList(LOCALRANKING_DATA, LOCALRANKING_LIVETIME, type)
            .Load(() => ZelvikDataHandler.GetDefaultLocalRankingData(type), CreateDefaultGlobalRankingDataForUser());
    }

    private void LoadOfflineChapterRankingData(RankingTypes type, int chapterId) => _chapterRankings[(type, chapterId)] =
        new StoredRanking<AdvanceRanking>(
                Key(CHAPTERRANKING_DATA, type, chapterId), Key(CHAPTERRANKING_LIVETIME, type, chapterId),
                AdvanceRankingDTO.DeserializeList)
            .Load(
                () => ZelvikDataHandler.GetDefaultChapterRankingData(type, chapterId),
                CreateDefaultChapterRankingDataForUser());

    private BasicRanking CreateDefaultGlobalRankingDataForUser()
    {
        var user = _zelvik.UserData;
        return new(user.UserId, user.FacebookUserId, user.UserName, "", CalculateGeneralScoreAllChapters(), NoRank);
    }

    private AdvanceRanking CreateDefaultChapterRankingDataForUser()
    {
        var user = _zelvik.UserData;
        return new(user.UserId, user.FacebookUserId, user.UserName, "", CalculateGeneralScoreAllChapters(), NoRank,
            [.. PlayedLevels.Select(ConvertUserPlayedLevelToRankingUserPlayedLevel)]);
    }

    private int CalculateGeneralScoreAllChapters() => int.CreateSaturating(PlayedLevels.Sum(level => (long)level.Score));
}
