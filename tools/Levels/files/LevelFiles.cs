using System.Text.Json;

namespace Tools.Levels;

/// <summary>Reads and writes the chapter list and the level files in the game's format.</summary>
public static class LevelFiles
{
    private const string ChapterListName = "chapters.json";

    /// <summary>Fixed, so that generating again with the same seed changes nothing.</summary>
    private const string CreationDate = "2026-12-26T12:00:00.000Z";

    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Every level that the chapter list names, in play order.</summary>
    /// <exception cref="InvalidDataException">A file is malformed, or disagrees with the chapter list.</exception>
    public static List<Level> Read(string folder)
    {
        List<Level> levels = [];
        foreach (var chapter in ReadFile<ChapterList>(folder, ChapterListName).Chapters)
        {
            var name = LevelFileName(chapter.CId);
            var entries = ReadFile<LevelList>(folder, name).Levels;
            if (!entries.Select(entry => entry.LId).Order().SequenceEqual(chapter.CLevels.Order()))
                throw new InvalidDataException($"{name} does not hold the levels that {ChapterListName} lists for it.");
            levels.AddRange(chapter.CLevels.Select(id => entries.First(entry => entry.LId == id).ToLevel()));
        }

        return levels;
    }

    public static void Write(string folder, IReadOnlyList<Level> levels)
    {
        Directory.CreateDirectory(folder);
        var chapters = levels.GroupBy(level => Campaign.ChapterOf(level.Id)).ToList();
        WriteFile(folder, ChapterListName, nameof(ChapterList.Chapters), chapters.Select(chapter =>
            new ChapterEntry(chapter.Key.Id, chapter.Key.Name, chapter.Key.Description, [.. chapter.Select(level => level.Id)])));
        foreach (var chapter in chapters)
            WriteFile(folder, LevelFileName(chapter.Key.Id), nameof(LevelList.Levels), chapter.Select(LevelEntry.From));
    }

    private static string LevelFileName(int chapterId) => $"levels_chapter{chapterId}.json";

    private static T ReadFile<T>(string folder, string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(folder, name)), Format)
                ?? throw new JsonException("The file holds no object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{name}: {error.Message}", error);
        }
    }

    /// <summary>One entry a line: compact, and a changed level is one changed line.</summary>
    private static void WriteFile<T>(string folder, string name, string root, IEnumerable<T> entries)
    {
        var lines = string.Join(",\n", entries.Select(entry => JsonSerializer.Serialize(entry, Format)));
        File.WriteAllText(Path.Combine(folder, name), $"{{\"{root}\":[\n{lines}\n]}}\n");
    }

    // The members below are named and ordered as in the files.
    private sealed record ChapterList(ChapterEntry[] Chapters);

    private sealed record ChapterEntry(int CId, string CName, string CDesc, int[] CLevels);

    private sealed record LevelList(LevelEntry[] Levels);

    private sealed record Author(string userId, string userName);

    private sealed record Requirements(
        byte effectModifier1, byte effectModifier2, byte effectModifier3, int maxRewardAmount, int turnCount);

    private sealed record Tile(CellKind type, int digit, int q, int r, int s);

    private sealed record LevelEntry(
        int LId, string LName, string LDesc, string LCreatiationDate, int LNeuronRewardAmount, int LCameraZoomSize,
        float[] LBoardInitPos, Tile[] LTiles, Author LUserInfo, Requirements LPassRequirements)
    {
        /// <summary>The game fits the camera and works out rewards itself, so those members are left at 0.</summary>
        public static LevelEntry From(Level level) => new(
            level.Id, $"Level {level.Chapter}-{level.Number}", "", CreationDate, 0, 0, [0, 0],
            [.. level.Cells.Select(cell => new Tile(cell.Kind, cell.Digit, cell.Hex.Q, cell.Hex.R, cell.Hex.S))],
            new Author("zelvik", "Zelvik"), new Requirements(0, 0, 0, 0, level.Turns));

        public Level ToLevel() => new(LId, LPassRequirements.turnCount, [.. LTiles.Select(ToCell)]);

        private Cell ToCell(Tile tile) => tile.q + tile.r + tile.s == 0
            ? new Cell(new Hex(tile.q, tile.r), tile.type, tile.digit)
            : throw new InvalidDataException($"Level {LId}: q + r + s is not 0 at {tile.q},{tile.r},{tile.s}.");
    }
}
