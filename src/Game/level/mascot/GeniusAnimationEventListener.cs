/*
 * Connects game events to the reactions of the mascot that GeniusController handed out last. Awake
 * waits for the app to finish initialising, RegisterEvents then subscribes, and OnDisable takes
 * the subscriptions back. Update separately measures the time without a press and starts the
 * waiting animation once, until the next press wakes the mascot.
 */
using Game.HexBoard;
using Game.Shell;
using Game.UI;

namespace Game.Level;

/// <summary>Makes the mascot handed out last react to the game, and doze off when the player does nothing.</summary>
public sealed class GeniusAnimationEventListener(GeniusController controller) : Component
{
    private const float NoInteractionThrottleTimeInSeconds = 25;
    private const float WorryingShareOfTurns = 0.3f;
    private const float CheerChance = 0.5f;

    private bool _isInNoInteractionAnimation;
    private float _noInteractionTimer;

    /// <summary>
    /// Looked up on each use, so a reaction goes to the current mascot. It is null until the first
    /// one is handed out, and reactions are then skipped.
    /// </summary>
    private GeniusAnimationManager? Genius => controller.CurrentGeniusAnimManager;

    public void RegisterEvents()
    {
        GeniusController.GeniusAccessed += OnGeniusAccessed;
        LevelController.TurnAmountChanged += OnTurnAmountChanged;
        LevelController.LevelContinued += OnLevelContinued;
        Board.StarCollected += OnStarCollected;
        Board.DigitDecreased += OnDigitDecreased;
        MainMenuUiController.AllOpened += controller.SetCurrentGeniusSkeletonDataToLight;
        MainMenuUiController.AllClosed += controller.SetCurrentGeniusSkeletonDataToNormal;
    }

    public void OnTurnsChanged(int remaining, int total)
    {
        // The cast forces a fractional division; whole numbers would give 0 for a count below the
        // total. With 20 turns, 5 left is 0.25 and worries the mascot, while 7 left is 0.35 and
        // calms it. Zero left counts as not worried.
        if (remaining != 0 && (float)remaining / total <= WorryingShareOfTurns)
            Genius?.PlayWorried();
        else
            Genius?.ResetWorried();
    }

    protected override void Awake() => Zelvik.AppInitializeCompleted += RegisterEvents;

    protected override void OnDisable()
    {
        Zelvik.AppInitializeCompleted -= RegisterEvents;
        GeniusController.GeniusAccessed -= OnGeniusAccessed;
        LevelController.TurnAmountChanged -= OnTurnAmountChanged;
        LevelController.LevelContinued -= OnLevelContinued;
        Board.StarCollected -= OnStarCollected;
        Board.DigitDecreased -= OnDigitDecreased;
        MainMenuUiController.AllOpened -= controller.SetCurrentGeniusSkeletonDataToLight;
        MainMenuUiController.AllClosed -= controller.SetCurrentGeniusSkeletonDataToNormal;
    }

    protected override void Update()
    {
        if (Genius is not null && Input.PointerWentDown)
        {
            WakeUp(Genius);
        }
        else if (Genius is not null && _noInteractionTimer > NoInteractionThrottleTimeInSeconds && !_isInNoInteractionAnimation)
        {
            // Keeps the trigger from being set again in later frames, as the timer stays above the
            // limit until a press.
            _isInNoInteractionAnimation = true;
            Genius.PlayWaitingTooMuch();
        }
        else
        {
            _noInteractionTimer += Clock.FixedDeltaTime;
        }
    }

    private void WakeUp(GeniusAnimationManager genius)
    {
        _noInteractionTimer = 0;
        // ReturnToIdle drops whatever is playing, so it is called only for a dozing mascot;
        // otherwise a press would cut short a cheer or a star.
        if (_isInNoInteractionAnimation)
            genius.ReturnToIdle();
        _isInNoInteractionAnimation = false;
    }

    private void OnTurnAmountChanged(int count) =>
        OnTurnsChanged(LevelController.Instance.RemainingTurnCount, LevelController.Instance.TotalTurnCount);

    private void OnGeniusAccessed(int chapterId, GeniusShowLocation location) =>
        Genius?.EnableClick(location == GeniusShowLocation.InGame);

    private void OnLevelContinued(int chapterId, int levelId, int continueCount) => Genius?.PlayLookRight();

    private void OnStarCollected(Vector3 position) => Genius?.PlayStarCollected();

    private void OnDigitDecreased(BoardItem draggedItem, BoardItem droppedItem)
    {
        if (Dice.Value < CheerChance)
            Genius?.PlayMoveSuccess();
    }
}
