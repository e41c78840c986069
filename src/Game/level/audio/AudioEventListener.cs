/*
 * Plays a sound effect for each board event and hands the music over between the menu and the
 * chapters. OnEnable subscribes to the static game events and OnDisable removes the same handlers,
 * so each new event needs a line in both. Chapter music starts a fixed delay after a level starts.
 * Menu music starts at once when no chapter playlist is current; otherwise it waits for that
 * playlist to change clip, and closing the menu first calls the change off.
 */
using Game.Framework;
using Game.HexBoard;
using Game.UI;

namespace Game.Level;

/// <summary>Turns what happens on the board into sound, and changes the music between the menu and the chapters.</summary>
public sealed class AudioEventListener : Component
{
    private const float ChapterMusicDelay = 1.5f;

    private AudioController _audioController = null!;
    private BoardController _boardController = null!;
    /// <summary>
    /// True from a digit decrease until its sound completes. A move that ends meanwhile gets
    /// neither its success nor its failure sound.
    /// </summary>
    private bool _isInDigitDecrease;

    /// <summary>The chapter music that gives way to the menu's when its present piece ends.</summary>
    private AudioPlaylist? _endingPlaylist;

    public void Construct(AudioController audioController, BoardController boardController) =>
        (_audioController, _boardController) = (audioController, boardController);

    protected override void OnEnable()
    {
        GameTile.TileSelected += GameTile_TileSelected;
        GameTile.CurrentTileUnselected += GameTile_CurrentTileUnselected;
        Board.MoveStarted += Board_MoveStarted;
        Board.MoveEnded += Board_MoveEnded;
        Board.StarCollected += Board_StarCollected;
        Board.DigitDecreased += Board_DigitDecreased;
        DestroyPowerUp.BombAnimationStarted += DestroyPowerUp_BombAnimationStarted;
        LevelController.LevelStarted += LevelController_LevelStarted;
        MainMenuUiController.AllOpened += MainMenuUiController_AllOpened;
        MainMenuUiController.AllClosed += CancelMenuMusic;
    }

    protected override void OnDisable()
    {
        GameTile.TileSelected -= GameTile_TileSelected;
        GameTile.CurrentTileUnselected -= GameTile_CurrentTileUnselected;
        Board.MoveStarted -= Board_MoveStarted;
        Board.MoveEnded -= Board_MoveEnded;
        Board.StarCollected -= Board_StarCollected;
        Board.DigitDecreased -= Board_DigitDecreased;
        DestroyPowerUp.BombAnimationStarted -= DestroyPowerUp_BombAnimationStarted;
        LevelController.LevelStarted -= LevelController_LevelStarted;
        MainMenuUiController.AllOpened -= MainMenuUiController_AllOpened;
        MainMenuUiController.AllClosed -= CancelMenuMusic;
        CancelMenuMusic();
    }

    private void GameTile_TileSelected(BoardItem boardItem) => _audioController.PlaySoundEffect(SoundEffectType.TileSelected);

    private void GameTile_CurrentTileUnselected() => _audioController.PlaySoundEffect(SoundEffectType.TileUnselected);

    private void Board_MoveStarted() => _audioController.PlaySoundEffect(SoundEffectType.TileMoveStart);

    private void Board_MoveEnded(bool isSuccess)
    {
        if (!_isInDigitDecrease)
            _audioController.PlaySoundEffect(isSuccess ? SoundEffectType.TileMoveSuccess : SoundEffectType.TileMoveFailed);
    }

    private void Board_StarCollected(Vector3 position) => _audioController.PlaySoundEffect(SoundEffectType.StarCollected);

    private void Board_DigitDecreased(BoardItem draggedItem, BoardItem droppedItem)
    {
        // The dropped cell is appended to the cells between the two items, and a single zero among
        // them is enough: digits 2, 0 and 3 sound as cleared, 2, 1 and 3 as decreased.
        var isCleared = _boardController.Board.GetBetweenItems(draggedItem, droppedItem)
            .Append(droppedItem)
            .Any(cell => cell.HexData.Digit == 0);

        _isInDigitDecrease = true;
        _audioController.PlaySoundEffect(isCleared ? SoundEffectType.DigitCleared : SoundEffectType.DigitDecreased)
            .SetOnComplete(() => _isInDigitDecrease = false);
    }

    private void DestroyPowerUp_BombAnimationStarted() => _audioController.PlayPowerUpEffect(PowerUpType.DestroyDigit);

    /// <summary>
    /// The event's ids go unused: PlayChapterMusic reads the current chapter when the delay ends.
    /// </summary>
    private void LevelController_LevelStarted(int chapterId, int levelId) =>
        TovaCoroutineController.DoAfterGivenTime(ChapterMusicDelay, PlayChapterMusic);

    /// <summary>
    /// With no chapter playlist current, the menu's is stopped; with another chapter's, that one is
    /// stopped. When the same chapter is already playing, the method returns early and the music
    /// runs on without a restart.
    /// </summary>
    private void PlayChapterMusic()
    {
        var chapterId = LevelController.Instance.CurrentChapterId;
        if (_audioController.CurrentChapterPlaylist is null)
            _audioController.StopMainMenuPlaylist();
        else if (_audioController.LastPlayedChapterPlaylistId != chapterId)
            _audioController.StopChapterPlaylist(_audioController.LastPlayedChapterPlaylistId);
        else
            return;

        _audioController.PlayChapterPlaylist(chapterId);
    }

    private void MainMenuUiController_AllOpened()
    {
        // Drops an earlier subscription, so that opening the menu twice does not leave two
        // handlers on a playlist.
        CancelMenuMusic();
        _endingPlaylist = _audioController.CurrentChapterPlaylist;
        if (_endingPlaylist is null)
            _audioController.PlayMainMenuPlaylist();
        else
            _endingPlaylist.OnClipChanged += ChangeToMenuMusic;
    }

    private void ChangeToMenuMusic()
    {
        // Unsubscribes first, so the change happens once and not at each later clip.
        CancelMenuMusic();
        // The null makes the next PlayChapterMusic stop the menu's playlist, even when the player
        // returns to the same chapter.
        _audioController.CurrentChapterPlaylist = null;
        _audioController.StopChapterPlaylist(_audioController.LastPlayedChapterPlaylistId);
        _audioController.PlayMainMenuPlaylist();
    }

    /// <summary>
    /// Does nothing when no change is pending, so it can be called at any time.
    /// </summary>
    private void CancelMenuMusic()
    {
        _endingPlaylist?.OnClipChanged -= ChangeToMenuMusic;
        _endingPlaylist = null;
    }
}
