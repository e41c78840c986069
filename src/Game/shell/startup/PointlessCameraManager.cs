using Game.Framework;
using static Game.Data.Constants;

namespace Game.Shell;

/// <summary>Destroys its node, and so the placeholder camera on it, once the game scene has loaded.</summary>
public sealed class PointlessCameraManager : Component
{
    protected override void Awake() => TovaSceneManager.OnSceneLoad += TovaSceneManager_OnSceneLoad;

    protected override void OnDestroy() => TovaSceneManager.OnSceneLoad -= TovaSceneManager_OnSceneLoad;

    private void TovaSceneManager_OnSceneLoad(string sceneName)
    {
        if (sceneName == SceneNames.GAME)
            Node.Destroy();
    }
}
