using Game.Data;
using Game.Framework;
using Game.Services;
using Reply = Game.Data.TovaHTTPRequest.TovaHTTPResponseDelegate;

namespace Game.Shell;

/// <param name="liveData">The rows came from the server and are numbered by their ranks, rather than by their positions.</param>
public delegate void RankingCallback(RankingTypes rankingType, bool liveData, List<BasicRanking> rows);

/// <inheritdoc cref="RankingCallback"/>
public delegate void ChapterRankingCallback(RankingTypes rankingType, int chapterId, bool liveData, List<AdvanceRanking> rows);

/// <summary>
/// Keeps the leaderboards. A list is served from memory while it is fresh and asked of the server when it is not; the
/// player's own gains show in it at once.
/// </summary>
public sealed partial class RankingManager : IDisposable
{
    private const int AllChapters = -1;

    private readonly Dictionary<RankingTypes, StoredRanking<BasicRanking>> _globalRankings = [];
    private readonly Dictionary<RankingTypes, StoredRanking<BasicRanking>> _localRankings = [];
    private readonly Dictionary<(RankingTypes Type, int ChapterId), StoredRanking<AdvanceRanking>> _chapterRankings = [];
    private Zelvik _zelvik = null!;
    private SocialController _socialController = null!;
    private bool _isDisposed;

    /// <summary>A sorted copy: by rank for live data, otherwise by score. Equal rows keep their order.</summary>
    public static List<TRow> SortRankingList<TRow>(bool liveData, IEnumerable<TRow> rows) where TRow : BaseRanking =>
        [.. liveData ? rows.OrderBy(row => row.Rank) : rows.OrderByDescending(row => row.GeneralScore)];

    /// <summary>Everyone's score up to and including a level. Those who have none yet are left out.</summary>
    public static List<BasicRanking> CalculateBasicRankingListUpToLevel(
        int levelId, bool liveData, IEnumerable<AdvanceRanking> rows) =>
        SortRankingList(liveData,
            from row in rows
            let sum = row.RankingUserPlayedLevels.TakeWhile(level => level.LevelId <= levelId).Sum(level => (long)level.Score)
            where sum > 0
            select new BasicRanking(
                row.UserId, row.FacebookUserId, row.UserName, row.UserCountryCode, int.CreateSaturating(sum), row.Rank));

    public void Construct(Zelvik zelvik, SocialController socialController)
    {
        (_zelvik, _socialController) = (zelvik, socialController);
        Report("Initializing Ranking Manager");
        RegisterEvents();
    }

    public void RegisterEvents() => Zelvik.LoginCompleted += OnLoginCompleted;

    public void UnregisterEvents() => Zelvik.LoginCompleted -= OnLoginCompleted;

    public void Dispose()
    {
        _isDisposed = true;
        TovaCoroutineController.StopChildCoroutine(_reading);
        UnregisterEvents();
    }

    public void GetGlobalRanking(RankingTypes rankingType, RankingCallback callback) =>
        GetGlobalRanking(rankingType, null, callback);

    public void GetGlobalRanking(RankingTypes rankingType, IEnumerable<string>? facebookFriendsIds, RankingCallback callback)
    {
        Action<Reply> request = rankingType == RankingTypes.Global
            ? RankingRequestHelper.GetGlobalRanking
            : reply => RankingRequestHelper.GetChapterRanking(facebookFriendsIds ?? [], AllChapters, reply);
        FinishReading();
        Serve(_globalRankings[rankingType], request, $"Saving Global Ranking. Ranking Type > {rankingType}",
            list => callback(rankingType, list.IsLive, list.Rows));
    }

    /// <summary>The rows held now, without asking the server: those that a list about to show will likely show.</summary>
    public (bool IsLive, IReadOnlyList<BasicRanking> Rows) HeldGlobalRanking(RankingTypes rankingType)
    {
        FinishReading();
        var list = _globalRankings[rankingType];
        return (list.IsLive, list.Rows);
    }

    public void GetLocalRanking(RankingTypes rankingType, RankingCallback callback)
    {
        FinishReading();
        Serve(_localRankings[rankingType], RankingRequestHelper.GetLocalRanking,
            $"Saving Local Ranking. Ranking Type > {rankingType}",
            list => callback(rankingType, list.IsLive, list.Rows));
    }

    /// <param name="facebookFriendsIds">Make no difference: the local list is of a place, not of friends.</param>
    public void GetLocalRanking(RankingTypes rankingType, IEnumerable<string>? facebookFriendsIds, RankingCallback callback) =>
        GetLocalRanking(rankingType, callback);

    public void GetChapterRanking(RankingTypes rankingType, int chapterId, ChapterRankingCallback callback) =>
        GetChapterRanking(rankingType, chapterId, null, callback);

    public void GetChapterRanking(
        RankingTypes rankingType, int chapterId, IEnumerable<string>? facebookFriendsIds, ChapterRankingCallback callback)
    {
        FinishReading();
        Serve(_chapterRankings[(rankingType, chapterId)],
            reply => RankingRequestHelper.GetChapterRanking(facebookFriendsIds ?? [], chapterId, reply),
            $"Saving Chapter Ranking. Ranking Type > {rankingType}",
            list => callback(rankingType, chapterId, list.IsLive, list.Rows));
    }

    public void UpdateUserInGlobalRankings(string userId, int scoreGain)
    {
        FinishReading();
        foreach (var list in _globalRankings.Values)
            list.AddScore(userId, scoreGain);
    }

    public void UpdateUserInLocalRankings(string userId, int scoreGain)
    {
        FinishReading();
        foreach (var list in _localRankings.Values)
            list.AddScore(userId, scoreGain);
    }

    /// <param name="userPlayedLevel">Already holds the new best score.</param>
    public void UpdateUserInChapterRankings(string userId, int scoreGain, UserPlayedLevel userPlayedLevel)
    {
        FinishReading();
        foreach (var (key, list) in _chapterRankings)
        {
            if (key.ChapterId != userPlayedLevel.ChapterId || list.AddScore(userId, scoreGain) is not { } own)
                continue;

            if (own.RankingUserPlayedLevels.Find(level => level.LevelId == userPlayedLevel.LevelId) is { } known)
                known.Score = userPlayedLevel.Score;
            else
                own.RankingUserPlayedLevels.Add(ConvertUserPlayedLevelToRankingUserPlayedLevel(userPlayedLevel));
        }
    }

    /// <summary>Leaves the image as it is for a player without a Facebook id or picture.</summary>
    public void PlaceAppropriateFacebookAvatar(string facebookUserId, Image image)
    {
        if (!ZelvikUtil.IsFacebookUser(facebookUserId))
            return;

        if (_socialController.FacebookFriendsWhoPlayGameList.TryGetValue(facebookUserId, out var friend))
            TovaAvatarManager.Instance.PlaceAvatar(facebookUserId, friend.ProfilePictureUrl, image, forceToCache: false);
        else
            TovaAvatarManager.Instance.PlaceAvatar(facebookUserId, AskTheNetwork, image, forceToCache: false);

        void AskTheNetwork(Action<Texture?> deliver) =>
            _socialController.GetProfilePicture(facebookUserId, (_, picture) => deliver(picture));
    }

    private static void Report(string line) => TovaLogManager.Instance.Log(LogLevels.Log, line, nameof(RankingManager));

    private void OnLoginCompleted(string userId) => LoadOfflineRankingDatasOverFrames();

    /// <summary>A failed request is answered with the rows that are already held.</summary>
    private void Serve<TRow>(
        StoredRanking<TRow> list, Action<Reply> request, string savedLine, Action<StoredRanking<TRow>> answer)
        where TRow : BaseRanking
    {
        if (list.IsStale)
            request(OnReply);
        else
            answer(list);

        void OnReply(bool isSuccess, bool hasServerError, ErrorCode errorCode, string responseData)
        {
            if (_isDisposed)
                return;

            if (isSuccess && list.TrySave(responseData))
                Report(savedLine);
            answer(list);
        }
    }
}
