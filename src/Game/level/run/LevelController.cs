using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Shell;
using Game.UI;

namespace Game.Level;

/// <summary>Knows which level is in play or up next, and takes one run of it from loading to its win, loss or quit.</summary>
public sealed partial class LevelController : MonoSingleton<LevelController>
{
    private const int NoProgress = -1;

    private readonly RealTimeWatch _levelCompletedDuration = new();
    private LifeController _lifeController = null!;
    private LoadingController _loadingController = null!;
    private MainMenuUiController _mainMenuUiController = null!;
    private ScreenUiController _screenUiController = null!;
    private BoardController _boardController = null!;
    private PlayShield _shield = null!;

    /// <summary>Setting it also makes the chapter count as reached.</summary>
    public int CurrentChapterId
    {
        get;
        set
        {
            if (Progress.MaxAchievedChapterId < value)
            {
                Progress.MaxAchievedChapterId = value;
                Zelvik.Instance.SaveUserDataToLocal();
            }
            ReferenceManager.SetCurrentChapterLevel(value);
            field = Progress.LastPlayedChapterId = value;
        }
    }

    /// <summary>Setting it also makes the level count as reached.</summary>
    public int CurrentLevelId
    {
        get;
        set
        {
            if (Progress.MaxAchievedLevelId < value)
            {
                Progress.MaxAchievedLevelId = value;
                Zelvik.Instance.SaveUserDataToLocal();
            }
            field = Progress.LastPlayedLevelId = value;
        }
    }

    /// <summary>The number that the player sees, counted across all chapters.</summary>
    public int CurrentLevelNumber => ReferenceManager.GetLevelNumber(CurrentChapterId, CurrentLevelId);

    /// <summary>Every load counts, restarts included.</summary>
    public int TotalPlayedLevelCountInSession { get; private set; }

    /// <summary>From the moment the board has appeared until the run is won, lost or quit.</summary>
    public bool IsDuringGame { get; private set; }

    public int TotalStarPartCountInLevel { get; private set; }

    public UserPlayedLevel UserPlayedLevel { get; private set; } = new();

    private static UserProgress Progress => Zelvik.Instance.UserData.UserProgress;

    private Board Board => _boardController.Board;

    public void Construct(
        LifeController lifeController, LoadingController loadingController, MainMenuUiController mainMenuUiController,
        ScreenUiController screenUiController, BoardController boardController)
    {
        _lifeController = lifeController;
        _loadingController = loadingController;
        _mainMenuUiController = mainMenuUiController;
        _screenUiController = screenUiController;
        _boardController = boardController;
    }

    /// <summary>Starts a run. The board is built behind the loading overlay and appears when that has gone.</summary>
    public void LoadLevel(int chapterId, int levelId, Action? onBoardAnimCompleted = null)
    {
        var level = ZelvikDataHandler.GetLevelRawData(chapterId, levelId);
        if (level is null)
        {
            // A save from another version can name a level that this one lacks; the menus show it as the first.
            Log.Warning($"There is no level {chapterId}/{levelId}");
            (chapterId, levelId) = (ReferenceManager.FirstChapterId, ReferenceManager.FirstLevelId);
            level = ZelvikDataHandler.GetLevelRawData(chapterId, levelId)
                ?? throw new InvalidOperationException("The game has no first level");
        }

        Log.Info($"LEVEL STARTED: {chapterId}/{levelId}");
        (CurrentChapterId, CurrentLevelId) = (chapterId, levelId);
        ResetRun(level);
        _boardController.LoadLevel(level, TileType.Game);
        _boardController.SetVisibility(false, useAnimation: false);
        _loadingController.Open(LoadingType.InGame, () => _loadingController.Close(() => ShowBoard(onBoardAnimCompleted)));
        CountTry();
        LevelStarted?.Invoke(chapterId, levelId);
    }

    public void LoadNextLevel(Action? onBoardAnimCompleted = null)
    {
        var (chapterId, levelId) = ReferenceManager.GetNextLevelIdPair(CurrentChapterId, CurrentLevelId);
        LoadLevel(chapterId, levelId, onBoardAnimCompleted);
    }

    public void LoadPreviousLevel(Action? onBoardAnimCompleted = null)
    {
        var (chapterId, levelId) = ReferenceManager.GetPreviousLevelIdPair(CurrentChapterId, CurrentLevelId);
        LoadLevel(chapterId, levelId, onBoardAnimCompleted);
    }

    public void Restart(Action? onBoardAnimCompleted = null) => LoadLevel(CurrentChapterId, CurrentLevelId, onBoardAnimCompleted);

    /// <summary>Moves on to the next level without loading it.</summary>
    public void SetNextLevelParams() =>
        (CurrentChapterId, CurrentLevelId) = ReferenceManager.GetNextLevelIdPair(CurrentChapterId, CurrentLevelId);

    protected override void Awake() => _shield = new PlayShield(_screenUiController.Node);

    protected override void OnEnable()
    {
        Zelvik.LoginCompleted += InitializeLevelVariables;
        PlayPageView.PagePrepared += PlayPageView_PagePrepared;
        PowerUpController.Used += PowerUpController_Used;
        Board.TurnCompleted += Board_TurnCompleted;
        Board.MoveUndone += Board_MoveUndone;
    }

    protected override void OnDisable()
    {
        Zelvik.LoginCompleted -= InitializeLevelVariables;
        PlayPageView.PagePrepared -= PlayPageView_PagePrepared;
        PowerUpController.Used -= PowerUpController_Used;
        Board.TurnCompleted -= Board_TurnCompleted;
        Board.MoveUndone -= Board_MoveUndone;
    }

    private void InitializeLevelVariables(string userId)
    {
        var progress = Progress;
        if (progress.MaxAchievedChapterId == NoProgress || progress.MaxAchievedLevelId == NoProgress)
        {
            progress.MaxAchievedChapterId = ReferenceManager.FirstChapterId;
            progress.MaxAchievedLevelId = ReferenceManager.FirstLevelId;
        }

        // Damaged data, or those of another version, can name an unknown chapter, or a level so low that all are locked.
        CurrentChapterId = ReferenceManager.GetChapterId(ReferenceManager.GetChapterIndex(progress.MaxAchievedChapterId));
        CurrentLevelId = Math.Max(progress.MaxAchievedLevelId, ReferenceManager.GetMinLevelId(CurrentChapterId));
    }

    private void ResetRun(ChapterLevels level)
    {
        _shield.Raise();
        (IsDuringGame, IsLastLevelSuccess, _isDecided) = (false, false, false);
        (CurrentTurnCount, CurrentLevelContinueCount, TotalTurnCount) = (0, 0, level.LPassRequirements.TurnCount);
        TotalStarPartCountInLevel = level.LTiles.Count(tile => tile.Type == HexType.Star);
        _levelCompletedDuration.Restart();
    }

    private void CountTry()
    {
        UserPlayedLevel = Progress.GetUserPlayedLevel(CurrentChapterId, CurrentLevelId);
        UserPlayedLevel.LevelTryCount++;
        Zelvik.Instance.SaveUserDataToLocal();
        TotalPlayedLevelCountInSession++;
    }

    private void ShowBoard(Action? onShown) => _boardController.SetVisibility(true, useAnimation: true, () =>
    {
        IsDuringGame = true;
        _shield.Lower();
        BuildHintAheadSoon();
        onShown.SafeInvoke();
    });
}
