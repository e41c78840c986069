/*
 * Turns each report into one or two lines of text below a fixed header and replaces the file at
 * the given path, keeping the reports' order.
 */
namespace Tools.Levels;

/// <summary>Writes the shortest solutions that the tests replay.</summary>
public static class SolutionFile
{
    private static readonly string[] Header =
    [
        "# A shortest three-star solution of each level, written by `Levels record`. A move is q,r>q,r.",
        "# An id with a + is the solution after the power-up that the level's lesson forces.",
    ];

    public static void Write(string path, IEnumerable<LevelReport> reports) =>
        File.WriteAllText(path, string.Join('\n', Header.Concat(reports.SelectMany(Lines))) + '\n');

    /// <summary>
    /// The second line depends on null alone: an empty list still gets its + line.
    /// </summary>
    private static IEnumerable<string> Lines(LevelReport report)
    {
        // An empty solution leaves just the id and a space.
        yield return $"{report.Level.Id} {string.Join(' ', report.Solution)}";
        if (report.SolutionAfterPowerUp is { } moves)
            yield return $"{report.Level.Id}+ {string.Join(' ', moves)}";
    }
}
