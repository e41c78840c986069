/*
 * Shows the level controller's remaining turns for as long as the view is enabled. Both events
 * serve only as a signal: the handlers ignore their arguments and read the count afresh. Construct
 * must run before the first OnEnable, which already reads it.
 */
using System.Globalization;
using Game.Level;

namespace Game.UI;

/// <summary>The turns that are left.</summary>
public sealed partial class TurnInfoView : Component
{
    private LevelController _levelController = null!;

    public void Construct(LevelController levelController) => _levelController = levelController;

    protected override void OnEnable()
    {
        // Changes made while the view was off went unheard.
        ShowRemainingTurns();
        LevelController.LevelStarted += LevelController_LevelStarted;
        LevelController.TurnAmountChanged += LevelController_TurnAmountChanged;
    }

    protected override void OnDisable()
    {
        LevelController.LevelStarted -= LevelController_LevelStarted;
        LevelController.TurnAmountChanged -= LevelController_TurnAmountChanged;
    }

    private void LevelController_LevelStarted(int chapterId, int levelId) => ShowRemainingTurns();

    private void LevelController_TurnAmountChanged(int currentTurnAmount) => ShowRemainingTurns();

    private void ShowRemainingTurns() =>
        _remainingTurnCountText.Text = _levelController.RemainingTurnCount.ToString(CultureInfo.InvariantCulture);
}
