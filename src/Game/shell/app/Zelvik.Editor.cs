/*
 * Keeps the level editor's controller reachable through the root object; null until Construct
 * runs.
 */
using Game.Level;

namespace Game.Shell;

public sealed partial class Zelvik
{
    public LevelEditorController LevelEditorController { get; private set; } = null!;

    public void Construct(LevelEditorController levelEditorController) => LevelEditorController = levelEditorController;
}
