/*
 * Ties the background figures to the events of the game. LevelStarted clears them and, after a
 * delay, lets them appear; stars, bombs and decreased digits play a short animation on every
 * figure; Closed makes them vanish and then flattens their node. _isActive spans the time from
 * start to close, and _isStarAnimationPlaying keeps moves from cutting a star short. Appearing and
 * flattening share one timer, so a new wait cancels the old.
 */
using Game.HexBoard;
using Game.Level;
using static Game.UI.BackgroundEffectView;

namespace Game.UI;

/// <summary>Brings the figures behind the board to life for the length of a level, and makes them react to the play.</summary>
public sealed partial class BackgroundEffectController : Component
{
    private const float AppearDelay = 1.125f;
    private const float FlattenDelay = 2;

    private List<BackgroundEffectView> _backgroundEffectViews = [];
    private MainMenuUiController _mainMenuUiController = null!;
    private bool _isActive;
    private bool _isStarAnimationPlaying;

    public bool IsShown
    {
        // The node is flattened and not switched off, so the component stays enabled and hears the
        // next LevelStarted.
        get => Node.LocalScale.Y != 0;
        private set => Node.LocalScale = Node.LocalScale with { Y = value ? 1 : 0 };
    }

    public void Construct(MainMenuUiController mainMenuUiController) => _mainMenuUiController = mainMenuUiController;

    protected override void Awake() => _backgroundEffectViews = Node.FindAllInChildren<BackgroundEffectView>();

    protected override void OnEnable()
    {
        LevelController.LevelStarted += LevelController_LevelStarted;
        InGamePanelView.Closed += InGamePanelView_Closed;
        Board.DigitDecreased += Board_DigitDecreased;
        Board.StarCollected += Board_StarCollected;
        DestroyPowerUp.BombAnimationStarted += DestroyPowerUp_BombAnimationStarted;
        IsShown = false;
    }

    protected override void OnDisable()
    {
        LevelController.LevelStarted -= LevelController_LevelStarted;
        InGamePanelView.Closed -= InGamePanelView_Closed;
        Board.DigitDecreased -= Board_DigitDecreased;
        Board.StarCollected -= Board_StarCollected;
        DestroyPowerUp.BombAnimationStarted -= DestroyPowerUp_BombAnimationStarted;
    }

    private void LevelController_LevelStarted(int chapterId, int levelId)
    {
        // A start with no close before it leaves the figures as they are, and a level that starts
        // while a menu page is open brings none.
        if (_isActive || _mainMenuUiController.CurrentPage != MainMenuPageType.None)
            return;

        (_isActive, _isStarAnimationPlaying, IsShown) = (true, false, false);
        _backgroundEffectViews.ForEach(view => view.Clear());
        After(AppearDelay, Appear);
    }

    private void Appear()
    {
        _backgroundEffectViews.ForEach(view => view.Show());
        IsShown = true;
    }

    private void InGamePanelView_Closed()
    {
        if (!_isActive)
            return;

        _isActive = false;
        _backgroundEffectViews.ForEach(view => view.Hide());
        After(FlattenDelay, () => IsShown = false);
    }

    private void Board_StarCollected(Vector3 position) => PlayAnimationForAll(BackgroundAnimationType.Star);

    private void Board_DigitDecreased(BoardItem draggedItem, BoardItem droppedItem)
    {
        if (!_isStarAnimationPlaying)
            PlayAnimationForAll(BackgroundAnimationType.Move);
    }

    private void DestroyPowerUp_BombAnimationStarted() => PlayAnimationForAll(BackgroundAnimationType.Bomb);

    private void PlayAnimationForAll(BackgroundAnimationType type)
    {
        // A bomb does cut a star short, and clears the flag as it does, so that moves count again.
        _isStarAnimationPlaying = type == BackgroundAnimationType.Star;
        // Only the first figure reports its end, and it sends all of them back to idle together; a
        // callback on each would restart idle once per figure.
        foreach (var (index, view) in _backgroundEffectViews.Index())
            view.PlayAnimation(type, speed: 1, loop: false, index == 0 ? PlayIdleForAll : null);
    }

    private void PlayIdleForAll()
    {
        _isStarAnimationPlaying = false;
        _backgroundEffectViews.ForEach(view => view.PlayIdle());
    }

    /// <summary>Replaces the wait that is running: the end of one level must not hide the figures of the next.</summary>
    private void After(float seconds, Action step)
    {
        // With the flattening due at 2 seconds and a new level starting at 0.5, the figures appear
        // at 1.625 and the flattening never comes.
        Tweens.Kill(this);
        Tweens.Sequence(this).ThenWait(seconds).OnComplete(step);
    }
}
