/*
 * Holds no state: each member looks up Runtime.Current when called, so it throws
 * InvalidOperationException before a runtime is made or after the current one is disposed.
 */
namespace Engine;

/// <summary>The running engine's <see cref="SceneSet"/>, for game code.</summary>
public static class SceneManager
{
    public static Scene Active => Runtime.Current.Scenes.Active;

    public static void Load(string name, Action? onLoaded = null) => Runtime.Current.Scenes.Load(name, onLoaded);

    public static void Unload(string name, Action? onUnloaded = null) => Runtime.Current.Scenes.Unload(name, onUnloaded);

    public static T? Find<T>() where T : class => Runtime.Current.Scenes.Find<T>();
}
