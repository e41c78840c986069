namespace Game.Framework;

/// <summary>
/// Adds scenes to the running game and takes them away. A request for a scene that is already on its way to that state is
/// ignored, and its callback is never called.
/// </summary>
public static class TovaSceneManager
{
    private static readonly List<string> Listed = [];

    public static event Action<string>? OnSceneLoad;

    public static event Action<string>? OnSceneUnload;

    /// <summary>A scene is listed from the request to load it until the request to unload it.</summary>
    public static IReadOnlyList<string> LoadedScenes => Listed;

    public static void LoadSceneAsync(string sceneName, LoadSceneMode loadSceneMode, Action? onComplete = null)
    {
        if (Listed.Contains(sceneName))
            return;

        if (loadSceneMode == LoadSceneMode.Single)
            UnloadAllAsync(_ => true);
        Listed.Add(sceneName);
        SceneManager.Load(sceneName, () =>
        {
            onComplete.SafeInvoke();
            OnSceneLoad.SafeInvoke(sceneName);
        });
    }

    public static void UnloadSceneAsync(string sceneName, Action? onComplete = null)
    {
        if (!Listed.Remove(sceneName))
            return;

        SceneManager.Unload(sceneName, () =>
        {
            onComplete.SafeInvoke();
            OnSceneUnload.SafeInvoke(sceneName);
        });
    }

    /// <summary>Loads a scene and unloads it again after some seconds of game time.</summary>
    public static void LoadAndCloseScene(string sceneName, float closeTime, Action? onComplete = null)
    {
        LoadSceneAsync(sceneName, LoadSceneMode.Additive, () => TovaCoroutineController.DoAfterGivenTime(closeTime, Close));

        void Close() => UnloadSceneAsync(sceneName, onComplete);
    }

    public static void UnloadAllAsync(Predicate<string> predicate) =>
        Listed.FindAll(predicate).ForEach(name => UnloadSceneAsync(name));
}
