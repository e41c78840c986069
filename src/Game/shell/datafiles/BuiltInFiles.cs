using Game.Data;

namespace Game.Shell;

/// <summary>The read-only data files that ship with the game.</summary>
public static class BuiltInFiles
{
    private const string DataFolder = "Data";
    private const string RankingFolder = "Ranking";

    /// <summary>An environment's folder holds only the files in which it differs from Production.</summary>
    public static string Read(ClientEnvironments environment, string fileName)
    {
        var path = PathOf(environment.ToString(), fileName);
        return File.ReadAllText(File.Exists(path) ? path : PathOf(nameof(ClientEnvironments.Production), fileName));
    }

    public static string ReadRanking(string fileName) => File.ReadAllText(PathOf(RankingFolder, fileName));

    private static string PathOf(string folder, string fileName) =>
        Path.Combine(Application.InstallFolder, DataFolder, folder, fileName + DataFileNames.Extension);
}
