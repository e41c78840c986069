using System.Globalization;

namespace Solutions;

/// <summary>A shortest three-star solution of every shipped level, for tests to replay.</summary>
public static class RecordedSolutions
{
    private static readonly Dictionary<string, RecordedMove[]> ByKey = Load();

    public static IEnumerable<int> LevelIds => ByKey.Keys.Where(key => !key.EndsWith('+')).Select(int.Parse).Order();

    /// <summary>The moves from the level as it loads. For the first three levels they are the tutorial's forced moves.</summary>
    public static IReadOnlyList<RecordedMove> For(int levelId) => ByKey[$"{levelId}"];

    /// <summary>The moves that follow the use of a power-up which the level's lesson forces.</summary>
    public static IReadOnlyList<RecordedMove> AfterLessonPowerUp(int levelId) => ByKey[$"{levelId}+"];

    private static Dictionary<string, RecordedMove[]> Load()
    {
        using var reader = new StreamReader(typeof(RecordedSolutions).Assembly.GetManifestResourceStream("solutions.txt")!);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => words[1..].Select(ParseMove).ToArray());
    }

    private static RecordedMove ParseMove(string text)
    {
        var numbers = Array.ConvertAll(text.Split(',', '>'), number => int.Parse(number, CultureInfo.InvariantCulture));
        return new RecordedMove(Cube(numbers[0], numbers[1]), Cube(numbers[2], numbers[3]));
    }

    private static (int Q, int R, int S) Cube(int q, int r) => (q, r, -q - r);
}
