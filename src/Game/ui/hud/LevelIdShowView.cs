using System.Globalization;
using Game.Level;

namespace Game.UI;

/// <summary>A small badge with the id under which the level in play is stored, which is not the number in its title.</summary>
public sealed partial class LevelIdShowView : Component
{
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

    private void InGamePanelView_Closed() => _tovaTweenItem.AnimateOut();
}
