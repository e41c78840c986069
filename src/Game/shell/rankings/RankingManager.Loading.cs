/*
 * Queues one load per ranking list, global, local and one for each chapter, and runs the queue
 * either at once or a frame at a time. Login takes the slow path through a routine, while
 * FinishReading drains whatever is left as soon as a getter or score update needs the lists. Both
 * paths share _unreadLists, so each queued load runs once, and each load puts its list into the
 * dictionary that the getters index. The loads read the user data when they run, not when they are
 * queued.
 */
using System.Globalization;
using Game.Data;
using Game.Framework;
using static Game.Data.Constants.PlayerPrefKeys;

namespace Game.Shell;

// Filling the lists at login, before anything is asked of the server.
public sealed partial class RankingManager
{
    private const int NoRank = -1;

    private IEnumerable<UserPlayedLevel> PlayedLevels => _zelvik.UserData.UserProgress.UserPlayedLevelsDict.Values;

    /// <summary>
    /// The loads still to run. A list whose load waits here is missing from its dictionary, or left
    /// from an earlier login.
    /// </summary>
    private readonly Queue<Action> _unreadLists = new();
    private Routine? _reading;

    /// <summary>Fills every list at once.</summary>
    public void LoadOfflineRankingDatas()
    {
        ListOfflineRankingDatas();
        FinishReading();
    }

    /// <summary>
    /// Fills one list a frame, since all of them together held up the login's frame. Whatever uses the lists first has the
    /// rest read on the spot, so nothing ever sees a list missing or a gain left out.
    /// </summary>
    private void LoadOfflineRankingDatasOverFrames()
    {
        ListOfflineRankingDatas();
        // Started only after the queue is filled, because the routine ends as soon as it finds the
        // queue empty.
        _reading = TovaCoroutineController.StartChildCoroutine(ReadOneAFrame());
    }

    private void ListOfflineRankingDatas()
    {
        // A second login may come while the first is still being read, so its routine and leftover
        // loads go before everything is queued anew.
        TovaCoroutineController.StopChildCoroutine(_reading);
        _unreadLists.Clear();
        Report(nameof(LoadOfflineRankingDatas));
        _unreadLists.Enqueue(() => LoadOfflineGlobalRankingData(RankingTypes.Global));
        _unreadLists.Enqueue(() => LoadOfflineGlobalRankingData(RankingTypes.GlobalFacebook));
        _unreadLists.Enqueue(() => LoadOfflineLocalRankingData(RankingTypes.Local));
        for (var chapterId = 1; chapterId <= ReferenceManager.GetChapterCount(); chapterId++)
        {
            // The lambdas would share the loop's own variable: with 3 chapters, each would run
            // after the loop and load chapter 4.
            var chapter = chapterId;
            _unreadLists.Enqueue(() => LoadOfflineChapterRankingData(RankingTypes.ChapterFacebook, chapter));
        }
    }

    private IEnumerator<Wait> ReadOneAFrame()
    {
        while (_unreadLists.Count > 0)
        {
            yield return Wait.NextFrame;
            // FinishReading may have emptied the queue during the wait, so an empty queue is no
            // error here.
            if (!_isDisposed && _unreadLists.TryDequeue(out var read))
                read();
        }
    }

    /// <summary>
    /// Must come before any use of the three dictionaries. With nothing queued it reads nothing, so
    /// calling it each time is cheap.
    /// </summary>
    private void FinishReading()
    {
        TovaCoroutineController.StopChildCoroutine(_reading);
        _reading = null;
        while (_unreadLists.TryDequeue(out var read))
            read();
    }

    /// <summary>
    /// The culture is fixed so that a key comes out the same whatever the device's language;
    /// otherwise stored data would not be found again.
    /// </summary>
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

    /// <summary>
    /// Summed as long, then clamped: two scores of 2,000,000,000 give 2,147,483,647, where an int
    /// sum would throw. No levels give 0.
    /// </summary>
    private int CalculateGeneralScoreAllChapters() => int.CreateSaturating(PlayedLevels.Sum(level => (long)level.Score));
}
