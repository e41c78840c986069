using Game.Data;

namespace Game.Shell;

// The level files, which stay in the preferences as text until a level is needed.
public static partial class ReferenceManager
{
    private static Dictionary<int, string>? _heldLevelFiles;

    /// <summary>
    /// The chapter file that was parsed last, and its levels. A level load reads the whole chapter, and the game reads
    /// the same one again for each level; a download or an edit changes the text and so the levels.
    /// </summary>
    private static (int ChapterId, string Text, OrderedDictionary<int, ChapterLevels> Levels)? _parsed;

    /// <summary>A chapter file being parsed on another thread, with the text it was read from; whoever needs the levels
    /// first takes them in as <see cref="_parsed"/>, waiting for the parse if it is still under way.</summary>
    private static (int ChapterId, string Text, Task<OrderedDictionary<int, ChapterLevels>> Levels)? _parsing;

    /// <summary>The chapter whose levels <see cref="ChapterLevelsDict"/> holds.</summary>
    public static int CurrentChapterId { get; private set; }

    /// <summary>The levels by id, as they were when a level was last read or saved.</summary>
    public static OrderedDictionary<int, ChapterLevels> ChapterLevelsDict { get; private set; } = [];

    public static string GetChapterLevelAppropriateJSONName(int chapterId) => DataFileNames.Levels(chapterId);

    public static string GetChapterAppropriateJSONName() => DataFileNames.Chapters;

    public static void SetCurrentChapterLevel(int chapterId) => CurrentChapterId = chapterId;

    /// <summary>The game itself never changes these levels: a text that is unchanged is not parsed again.</summary>
    public static void SetCurrentChapterLevelsDict() => ChapterLevelsDict = ParsedLevels(CurrentChapterId);

    /// <summary>For a change to the current chapter's levels, which must not reach the ones that level loads share.</summary>
    public static void SetCurrentChapterLevelsDictForEditing() => ChapterLevelsDict = GetChapterLevelsDict(CurrentChapterId);

    /// <summary>
    /// Parses a chapter's level file in a frame that has room for it, so that the next level load finds it done. Changes
    /// neither the current chapter nor <see cref="ChapterLevelsDict"/>.
    /// </summary>
    /// <returns>The level, or null when the chapter's file lacks it.</returns>
    public static ChapterLevels? ReadLevelAhead(int chapterId, int levelId) =>
        ParsedLevels(chapterId).GetValueOrDefault(levelId);

    /// <summary>
    /// Begins to parse a chapter's level file on another thread, unless that text is parsed already: the parse reads
    /// nothing but the text, and the frame that wants the levels next finds them done.
    /// </summary>
    public static void ParseLevelsAhead(int chapterId)
    {
        var text = LevelFile(chapterId);
        if (IsParsed(chapterId, text) || (_parsing is { } under && under.ChapterId == chapterId && IsSame(under.Text, text)))
            return;

        _parsing = (chapterId, text, Task.Run(() => ChapterLevelsDTO.DeserializeDictionary(text)));
    }

    /// <summary>Parsed afresh, so the caller may change it.</summary>
    public static OrderedDictionary<int, ChapterLevels> GetChapterLevelsDict(int chapterId) =>
        ChapterLevelsDTO.DeserializeDictionary(LevelFile(chapterId));

    public static void SetChapterLevelsDict(int chapterId, IReadOnlyDictionary<int, ChapterLevels> levels) =>
        Prefs.SetString(GetChapterLevelAppropriateJSONName(chapterId), ChapterLevelsDTO.SerializeDictionary(levels));

    /// <summary>Stores the chapter list and writes it to the data folder. False when the file could not be written.</summary>
    public static bool SetChapterDict()
    {
        StoreChapterDict();
        return DataFileExport.Write(GetChapterAppropriateJSONName());
    }

    internal static void StoreChapterDict() =>
        Prefs.SetString(GetChapterAppropriateJSONName(), ChaptersDTO.SerializeDictionary(ChaptersDict));

    /// <summary>
    /// Copies the level files into memory, so that the game can be played on after the preferences are emptied.
    /// </summary>
    public static void HoldLevelFiles() => _heldLevelFiles = ChaptersDict.Keys.ToDictionary(chapterId => chapterId, LevelFile);

    private static OrderedDictionary<int, ChapterLevels> ParsedLevels(int chapterId)
    {
        var text = LevelFile(chapterId);
        if (IsParsed(chapterId, text))
            return _parsed!.Value.Levels;

        // A parse begun ahead of a text that has changed since is of no use, and is forgotten.
        var parsing = _parsing;
        _parsing = null;
        var levels = parsing is { } under && under.ChapterId == chapterId && IsSame(under.Text, text)
            ? under.Levels.GetAwaiter().GetResult()
            : ChapterLevelsDTO.DeserializeDictionary(text);
        _parsed = (chapterId, text, levels);
        return levels;
    }

    private static bool IsParsed(int chapterId, string text) =>
        _parsed is { } last && last.ChapterId == chapterId && IsSame(last.Text, text);

    private static bool IsSame(string text, string other) => string.Equals(text, other, StringComparison.Ordinal);

    private static string LevelFile(int chapterId) =>
        Prefs.GetString(GetChapterLevelAppropriateJSONName(chapterId), _heldLevelFiles?.GetValueOrDefault(chapterId) ?? "");
}
