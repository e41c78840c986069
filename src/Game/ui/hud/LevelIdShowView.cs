using System.Globalization;
using Game.Level;

namespace Game.UI;

/// <summary>
/// A badge with the id under which the level in play is stored. Players know levels by another number, so it shows only
/// in a debug run.
/// </summary>
public sealed partial class LevelIdShowView : Component
{
    public void Construct(LaunchSettings settings) => Enabled = settings.Debug;

    protected override void OnEnable()
    {
        LevelController.LevelStarted += LevelController_LevelStarted;
        InGamePanelView.Closed += InGamePanelView_Closed;
    }

    protected override void OnDisable()
    {
        LevelController.LevelStarted -= LevelController_LevelStarted;
        InGamePanelView.Closed -= InGamePanelView_Closed;
    }

    private void LevelController_LevelStarted(int chapterId, int levelId)
    {
        _levelIdText.Text = levelId.ToString(CultureInfo.InvariantCulture);
        _tovaTweenItem.AnimateIn();
    }

    private void InGamePanelView_Closed() => _tovaTweenItem.AnimateOut(autoDisable: true);
}
