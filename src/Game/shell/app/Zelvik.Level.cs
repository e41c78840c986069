/*
 * Keeps the level controller reachable here; null until Construct supplies it.
 */
using Game.Level;

namespace Game.Shell;

public sealed partial class Zelvik
{
    public LevelController LevelController { get; private set; } = null!;

    public void Construct(LevelController levelController) => LevelController = levelController;
}
