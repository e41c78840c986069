/*
 * Reports how each level attempt starts, continues and ends, which power-ups it used, and the
 * steps of the tutorial. The start handler resets the two per-level tallies, the continue and use
 * handlers add to them, and the finish and fail handlers read them into their events. The tallies
 * therefore describe the attempt that was started last.
 */
using Game.HexBoard;
using Game.Level;
using static Game.Services.ZelvikAnalyticsEvent;

namespace Game.Services;

// The events of a level's run and of the tutorial.
public sealed partial class AnalyticsController
{
    /// <summary>The uses in this level, in the order of each type's first.</summary>
    private readonly OrderedDictionary<PowerUpType, int> _usedPowerups = [];

    /// <summary>
    /// Counts the LevelContinued notifications since the level started.
    /// </summary>
    private int _turnGainCountInLevel;

    /// <summary>
    /// A property, so that each event gets the count as it stands when it is sent.
    /// </summary>
    private AnalyticsParameter ContinueCount => new("continue_count", _turnGainCountInLevel);

    /// <summary>
    /// Sent as the integer 1 or 0, which tells only whether any power-up was used. The amounts per
    /// type go out separately when a level is finished.
    /// </summary>
    private AnalyticsParameter PowerUpUsed => new("powerUp_used", _usedPowerups.Count > 0 ? 1 : 0);

    private static AnalyticsParameter PowerUp(PowerUpType type) => new("powerUp", type.ToString());

    private static AnalyticsParameter StepName(TutorialStep step) => new("step_name", step.ToString());

    private void LevelController_OnLevelStarted(int chapterId, int levelId)
    {
        // The tallies are cleared at the start and not at the end, because the finish and fail
        // handlers still need them after play is over.
        _usedPowerups.Clear();
        _turnGainCountInLevel = 0;
    }

    private void LevelController_LevelContinued(int chapterId, int levelId, int continueCount) => _turnGainCountInLevel++;

    private void LevelController_OnLevelFinished(
        int chapterId, int levelId, double seconds, int turnsLeft, int neurons, int stars)
    {
        // Score and try count are not arguments of the notification, so they come from the
        // controller's finish data, which must be filled in by the time this runs.
        var result = _levelController.LevelFinishData;
        Send(GenericAnalyticEvent.LevelComplete,
            SessionLevelId,
            LevelIndex(levelId),
            new("duration", (float)seconds),
            new("try_count", result.LevelTryCount),
            ContinueCount,
            new("remaining_turns", turnsLeft),
            new("score", result.Score),
            new("neuron_count", neurons),
            PowerUpUsed);

        // Sends one event per power-up type, after the main one. Using one type twice and another
        // once gives two events, with the amounts 2 and 1; a level without power-ups gives none.
        foreach (var (type, uses) in _usedPowerups)
            Send(level_complete_used_powerups, SessionLevelId, CurrentLevel, PowerUp(type), new("amount", uses));
    }

    /// <summary>
    /// Unlike the finish handler, this takes the try count from UserPlayedLevel and the remaining
    /// turns from the controller itself.
    /// </summary>
    private void LevelController_OnLevelFailed(int chapterId, int levelId, int totalTurns) =>
        Send(GenericAnalyticEvent.LevelFail,
            SessionLevelId,
            LevelIndex(levelId),
            new("try_count", _levelController.UserPlayedLevel.LevelTryCount),
            new("turn_count", totalTurns),
            new("remaining_turn", _levelController.RemainingTurnCount),
            ContinueCount,
            PowerUpUsed);

    private void LevelController_LevelQuit(int chapterId, int levelId, int turnsUsed, LevelQuitTrigger trigger) =>
        Send(GenericAnalyticEvent.LevelQuit,
            SessionLevelId, LevelIndex(levelId), new("turn_count", turnsUsed), new("trigger", trigger.ToString()));

    private void TurnGainPopupView_OnTurnGain(int chapterId, int levelId, string payment) =>
        Send(add_extra_turn, SessionLevelId, LevelIndex(levelId), new("gain_trigger", payment));

    private void PowerUpController_Used(PowerUpType type)
    {
        // A type's first use finds no entry, counts as 0 and is stored as 1. Later uses keep the
        // type's place in the order.
        _usedPowerups[type] = _usedPowerups.GetValueOrDefault(type) + 1;
        Send(use_power_up,
            CurrentLevel,
            new("chapter_index", _levelController.CurrentChapterId),
            new("current_turn", _levelController.CurrentTurnCount),
            PowerUp(type));
    }

    /// <summary>
    /// Welcome is reported as the start of the tutorial and not also as a step. Other steps share
    /// one event and are told apart by step_name.
    /// </summary>
    private void Tutorial_StepChanged(TutorialStep step) =>
        Send(
            step == TutorialStep.Welcome ? GenericAnalyticEvent.TutorialStart : GenericAnalyticEvent.TutorialStep,
            StepName(step));

    private void TutorialManagerTutorialFinished() => Send(GenericAnalyticEvent.TutorialComplete, StepName(TutorialStep.Finish));
}
