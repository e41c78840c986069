/*
 * Stores the edited level and loads one by chapter and level id, reporting through notifications.
 * Save writes only when FindObstacleToSaving returns null, and clears the board only after
 * SaveLevel returns true.
 */
using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Shell;

namespace Game.Level;

// Saving and loading. A save that fails leaves the work on the board.
public sealed partial class LevelEditorController
{
    private void Save()
    {
        if (FindObstacleToSaving() is { } obstacle)
        {
            _notificationManager.Show(obstacle, NotificationType.Error);
        }
        else if (_boardController.SaveLevel(ChapterId, LevelId, _cameraPos, _turnCount, _cameraZoom))
        {
            _boardController.Clear();
            Log.Error("LEVEL SAVED!!!");
            _notificationManager.Show($"Level {LevelId} saved", NotificationType.Success);
        }
        else
        {
            _notificationManager.Show("The level files could not be written", NotificationType.Error);
        }
    }

    /// <summary>
    /// Returns the message for the first rule that fails, or null when the level may be saved, so
    /// the order decides which of several problems is shown.
    /// </summary>
    private string? FindObstacleToSaving()
    {
        if (!ReferenceManager.ChaptersDict.ContainsKey(ChapterId))
            return $"There is no chapter {ChapterId}";
        if (LevelId == 0)
            return "The level needs an id";
        if (TutorialManager.HasLessonAheadOn(ChapterId, LevelId))
            return "A lesson's level: finish the tutorial first";
        // Also true when there are no cells at all, since All holds for an empty sequence.
        if (Cells.All(cell => cell.CurrentHexType == HexType.None))
            return "The level has no cells";

        // Without turns a level could never run out of them.
        return _turnCount is < 1 or > ConfigsCheck.MostTurns
            ? $"The level needs a turn count from 1 to {ConfigsCheck.MostTurns}"
            : null;
    }

    private void Load()
    {
        _boardController.LoadLevel(ChapterId, LevelId, TileType.LevelEditor);
        // Checked after the load, so an id without a level still goes through LoadLevel and the
        // warning only follows.
        if (!ZelvikUtil.IsLevelValid(ChapterId, LevelId))
            _notificationManager.Show($"Chapter {ChapterId} has no level {LevelId}", NotificationType.Warning);
    }
}
