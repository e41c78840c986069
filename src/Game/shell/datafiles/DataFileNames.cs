/*
 * The same strings name the files on the server and in the export folder and select the parser in
 * GameLoaderController, so changing one affects all these places.
 */
namespace Game.Shell;

/// <summary>The data files' names, which are also their keys in the preferences.</summary>
public static class DataFileNames
{
    public const string Extension = ".json";

    public const string UrlAddresses = "urladdresses";
    public const string GameSettings = "gamesettings";
    public const string UserData = "userdata";
    public const string Chapters = "chapters";
    public const string Configs = "configs";
    public const string Versioning = "versioning";

    private const string LevelsPrefix = "levels_chapter";

    /// <summary>
    /// Levels(3) gives "levels_chapter3" whatever the device's culture is.
    /// </summary>
    public static string Levels(int chapterId) => FormattableString.Invariant($"{LevelsPrefix}{chapterId}");

    public static bool IsLevels(string fileName) => fileName.StartsWith(LevelsPrefix, StringComparison.Ordinal);
}
