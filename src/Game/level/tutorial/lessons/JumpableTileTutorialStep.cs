/*
 * Waits until the in-game screen is at rest, then shows one popup about the jumper cell; closing
 * it ends the script, and the inherited OnScriptEnded finishes the lesson.
 */
using Game.HexBoard;
using Game.Shell;

namespace Game.Level;

/// <summary>Introduces the jumper cell on the first level that has one.</summary>
public sealed class JumpableTileTutorialStep(int chapterId, int levelId) : LevelTutorialStep(chapterId, levelId)
{
    protected override IEnumerable<Cue> Script() =>
    [
        PanelAtRest(),
        Announce(
            "Jumper Cell does not\ncontain a number and\ndoes not decrease numbers.",
            "Numbers can jump over it.",
            AssetContainerController.Instance.SpriteContainer.GetTileSprite(HexType.Jumpable),
            iconPosition: new Vector2(-13, 5)),
    ];
}
