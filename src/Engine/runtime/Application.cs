namespace Engine;

/// <summary>The running program as game code sees it.</summary>
public static class Application
{
    /// <summary>True when the window is minimised and the loop goes to sleep; false when it wakes.</summary>
    public static event Action<bool> PauseChanged
    {
        add => Runtime.Current.PauseChanged += value;
        remove => Runtime.Current.PauseChanged -= value;
    }

    public static event Action Quitting
    {
        add => Runtime.Current.Quitting += value;
        remove => Runtime.Current.Quitting -= value;
    }

    public static event Action LowMemory
    {
        add => Runtime.Current.LowMemory += value;
        remove => Runtime.Current.LowMemory -= value;
    }

    public static Platform Platform => Runtime.Current.Options.Platform;

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <summary>The folder that holds the read-only "Assets" and "Data" that ship with the program.</summary>
    public static string InstallFolder => AppContext.BaseDirectory;

    public static string AssetPath(string relativePath) => Path.Combine(InstallFolder, "Assets", relativePath);

    /// <summary>A service from the shared container, for callers that have no `Construct` method to receive it in.</summary>
    public static T Service<T>() where T : class => Runtime.Current.Shared.Resolve<T>();

    public static void OpenUrl(string url) => Service<ILinkOpener>().Open(url);

    /// <summary>Frees the sprites' rasters. Those still in use are made again when they are next drawn.</summary>
    public static void ReleaseUnusedAssets() => RasterCache.ReleaseAll();

    public static void Quit() => Runtime.Current.Quit();
}
