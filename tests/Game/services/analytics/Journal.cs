using System.Text.Json.Nodes;
using Desktop;

namespace Game.Tests;

internal static class Journal
{
    /// <summary>The events written for one sink, each as its name and then its parameters in JSON, with single quotes.</summary>
    public static List<string> Of(Stage stage, string sink)
    {
        var path = Path.Combine(stage.DataFolder, AnalyticsJournal.FileName);
        return
        [
            .. from line in File.Exists(path) ? File.ReadAllLines(path) : []
               let entry = JsonNode.Parse(line)!
               where (string?)entry["sink"] == sink
               select $"{entry["event"]} {entry["parameters"]!.ToJsonString().Replace('"', '\'')}",
        ];
    }
}
