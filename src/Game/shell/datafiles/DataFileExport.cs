using System.Text.Json;
using Game.Data;

namespace Game.Shell;

/// <summary>Copies stored data files out to the data folder, from where a designer can add them to the game.</summary>
internal static class DataFileExport
{
    /// <returns>False, with the reason in the log, when the file could not be written.</returns>
    public static bool Write(string fileName)
    {
        var folder = Constants.FilePaths.GetStreamingAssetPath();
        var path = Path.Combine(folder, fileName + DataFileNames.Extension);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, OneRecordPerLine(Prefs.GetString(fileName)));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>The shape of the built-in files, so that an export copied over one differs only in what was edited.</summary>
    private static string OneRecordPerLine(string json)
    {
        using var document = JsonDocument.Parse(json);
        var list = document.RootElement.EnumerateObject().Single();
        var records = string.Join(",\n", list.Value.EnumerateArray().Select(record => record.GetRawText()));
        return $"{{\"{list.Name}\":[\n{records}\n]}}\n";
    }
}
