/*
 * Shows a single popup about the prison cell once the panel is at rest.
 */
using Game.HexBoard;
using Game.Shell;

namespace Game.Level;

/// <summary>Introduces the prison cell on the first level that has one.</summary>
public sealed class PrisonTileTutorialStep(int chapterId, int levelId) : LevelTutorialStep(chapterId, levelId)
{
    /// <summary>
    /// The list is built in full when the script is requested, so the sprite is fetched before the
    /// first wait.
    /// </summary>
    protected override IEnumerable<Cue> Script() =>
    [
        PanelAtRest(),
        Announce(
            "Prison Cell is unable to move\nbut others can jump over it",
            "If you move\na cell to a prison cell,\nit is also unable to move",
            AssetContainerController.Instance.SpriteContainer.GetTileSprite(HexType.Prison),
            iconPosition: new Vector2(-12, 10)),
    ];
}
