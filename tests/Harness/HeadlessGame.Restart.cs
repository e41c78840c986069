using Game.Shell;

namespace Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Replaces the game scene, as a change of account does.</summary>
    public void Restart() => RestartBy(SceneController.Instance.RestartApp);

    /// <summary>Does something that leads to a restart, and waits until the new scene has started up.</summary>
    public void RestartBy(Action cause)
    {
        var old = Zelvik.Instance;
        cause();
        RunUntil(() => old.IsDestroyed, what: "the game scene to be unloaded");
        WaitForStartUp();
    }
}
