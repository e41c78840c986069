using Game.Data;

namespace Game.Shell;

// The level files, which stay in the preferences as text until a level is needed.
public static partial class ReferenceManager
{
    private static Dictionary<int, string>? _heldLevelFiles;

    /// <summary>The chapter whose levels <see cref="ChapterLevelsDict"/> holds.</summary>
    public static int CurrentChapterId { get; private set; }

    /// <summary>The levels by id, as they were when a level was last read or saved.</summary>
    public static OrderedDictionary<int, ChapterLevels> ChapterLevelsDict { get; private set; } = [];

    public static string GetChapterLevelAppropriateJSONName(int chapterId) => DataFileNames.Levels(chapterId);

    public static string GetChapterAppropriateJSONName() => DataFileNames.Chapters;

    public static void SetCurrentChapterLevel(int chapterId) => CurrentChapterId = chapterId;

    public static void SetCurrentChapterLevelsDict() => ChapterLevelsDict = GetChapterLevelsDict(CurrentChapterId);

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

    private static string LevelFile(int chapterId) =>
        Prefs.GetString(GetChapterLevelAppropriateJSONName(chapterId), _heldLevelFiles?.GetValueOrDefault(chapterId) ?? "");
}
