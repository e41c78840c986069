using Game.Data;
using Game.HexBoard;

namespace Game.Shell;

/// <summary>Reads and stores the game's records: levels, default rankings and the player's data.</summary>
public static partial class ZelvikDataHandler
{
    /// <summary>Null when the chapter list does not name the level.</summary>
    public static ChapterLevels? GetLevelRawData(int chapterId, int levelId)
    {
        if (!ZelvikUtil.IsLevelValid(chapterId, levelId))
            return null;

        ReferenceManager.SetCurrentChapterLevel(chapterId);
        ReferenceManager.SetCurrentChapterLevelsDict();
        return ReferenceManager.ChapterLevelsDict[levelId];
    }

    public static HexDTO[] GetLevelData(int chapterId, int levelId) => GetLevelDataFromRawData(
        GetLevelRawData(chapterId, levelId) ?? throw new ArgumentException($"There is no level {chapterId}/{levelId}."));

    public static HexDTO[] GetLevelDataFromRawData(ChapterLevels level) =>
        Array.ConvertAll(level.LTiles, tile => new HexDTO(tile.Q, tile.R, tile.S, tile.Type, tile.Digit));

    /// <summary>The level editor's save, with the player as the author.</summary>
    /// <inheritdoc cref="SaveLevelRawData"/>
    public static bool SaveLevelData(
        int chapterId, int levelId, HexDTO[] hexArray, Vector2 cameraPos, int turnCount, float cameraZoom)
    {
        var author = Zelvik.Instance.UserData;
        return SaveLevelRawData(chapterId, new()
        {
            LId = levelId,
            LCreatiationDate = ZelvikUtil.CurrentTime,
            LCameraZoomSize = (int)cameraZoom,
            LBoardInitPos = [cameraPos.X, cameraPos.Y],
            LTiles = Array.ConvertAll(hexArray, cell => new LevelTiles(cell.HexType, cell.Digit, cell.Q, cell.R, cell.S)),
            LUserInfo = new(author.UserId, author.UserName),
            LPassRequirements = new(
                effectModifier1: 10, effectModifier2: 20, effectModifier3: 30, maxRewardAmount: 200, turnCount),
        });
    }

    /// <summary>Adds or replaces a level, and writes the chapter list and the chapter's level file to the data folder.</summary>
    /// <returns>False, with the reason in the log, when there is no such chapter or a file could not be written.</returns>
    public static bool SaveLevelRawData(int chapterId, ChapterLevels level)
    {
        if (!ReferenceManager.ChaptersDict.TryGetValue(chapterId, out var chapter))
        {
            Log.Error($"Level {level.LId} was not saved: there is no chapter {chapterId}.");
            return false;
        }

        ReferenceManager.SetCurrentChapterLevel(chapterId);
        ReferenceManager.SetCurrentChapterLevelsDictForEditing();
        ReferenceManager.ChapterLevelsDict[level.LId] = level;
        if (!chapter.CLevels.Contains(level.LId))
            chapter.CLevels = [.. chapter.CLevels, level.LId];

        // Together and before any file, so that the stored list can never name a level that is not stored.
        Prefs.Transaction(() =>
        {
            ReferenceManager.StoreChapterDict();
            ReferenceManager.SetChapterLevelsDict(chapterId, ReferenceManager.ChapterLevelsDict);
        });
        return DataFileExport.Write(DataFileNames.Levels(chapterId)) && ReferenceManager.SetChapterDict();
    }
}
