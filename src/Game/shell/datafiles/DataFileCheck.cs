using System.Text.Json;
using Game.Data;
using Game.HexBoard;
using Game.Level;

namespace Game.Shell;

/// <summary>
/// Finds what would break the running game in downloaded files: a member of the wrong type, a value outside its range, an id
/// that is missing or repeated. Each check gives the fault in words, or null.
/// </summary>
internal static class DataFileCheck
{
    private const int MostDigit = 99;

    /// <summary>Whether the text is its kind of file, taken by itself.</summary>
    public static string? FindFault(string fileName, string jsonText)
    {
        try
        {
            return JsonRecord.Strictly(() => Read(fileName, jsonText)) switch
            {
                OrderedDictionary<int, Chapters> chapters => FindFault(chapters),
                OrderedDictionary<int, ChapterLevels> levels => levels.Values.Select(FindFault).FirstOrDefault(IsFault),
                Configs configs => ConfigsCheck.FindFault(configs),
                UserData template => FindFault(template),
                _ => null,
            };
        }
        catch (JsonException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>Whether the level can be played as it stands, and taught if a lesson runs on it.</summary>
    public static string? FindFault(ChapterLevels level)
    {
        var tiles = level.LTiles;
        var isBoard = tiles.Length > 0
            && tiles.All(tile => IsOnGrid(tile) && tile.Q + tile.R + tile.S == 0 && Enum.IsDefined(tile.Type))
            && tiles.DistinctBy(tile => (tile.Q, tile.R)).Count() == tiles.Length;
        if (!isBoard)
            return $"The cells of level {level.LId} do not make a board.";

        var lesson = TutorialManager.LessonLevels.FirstOrDefault(lesson => lesson.LevelId == level.LId);
        var cells = tiles.Select(tile => new Hex(tile.Q, tile.R, tile.S)).ToHashSet();
        if (lesson?.Cells.Where(cell => !cells.Contains(cell)).Select(cell => (Hex?)cell).FirstOrDefault() is { } missing)
            return $"Level {level.LId} lacks the cell {missing} that its lesson points at.";

        // Out of turns in the middle of a lesson, the offer to continue would cover the move that the lesson waits for.
        if (level.LPassRequirements.TurnCount < lesson?.ForcedMoves)
            return $"Level {level.LId} has fewer turns than the moves of its lesson.";

        // A total that overflowed would count as a cleared board.
        return ValueRange.FindFault(
        [
            new("LId", level.LId, 1, int.MaxValue),
            new("turnCount", level.LPassRequirements.TurnCount, 1, ConfigsCheck.MostTurns),
            new("number of cells", tiles.Length, 1, ConfigsCheck.MostCells),
            .. tiles.Select(tile => new ValueRange("digit", tile.Digit, 0, MostDigit)),
            new("sum of the digits", tiles.Sum(tile => (long)tile.Digit), 1, int.MaxValue),
            new("maxRewardAmount", level.LPassRequirements.MaxRewardAmount, 0, int.MaxValue),
            new("LNeuronRewardAmount", level.LNeuronRewardAmount, 0, int.MaxValue),
            new("LCameraZoomSize", level.LCameraZoomSize, 0, int.MaxValue),
        ]);
    }

    /// <summary>Whether every listed level would still have its record if these sound files replaced the stored ones.</summary>
    public static string? FindMissingLevel(IReadOnlyDictionary<string, string> newFiles)
    {
        var hasNewList = newFiles.TryGetValue(DataFileNames.Chapters, out var newList);
        var chapters = hasNewList ? ChaptersDTO.DeserializeDictionary(newList!) : ReferenceManager.ChaptersDict;
        foreach (var chapter in chapters.Values)
        {
            var fileName = DataFileNames.Levels(chapter.CId);
            if (!hasNewList && !newFiles.ContainsKey(fileName))
                continue;

            var text = newFiles.GetValueOrDefault(fileName) ?? Prefs.GetString(fileName);
            var levels = text.Length > 0 ? ChapterLevelsDTO.DeserializeDictionary(text) : [];
            if (chapter.CLevels.Except(levels.Keys).ToArray() is [var missing, ..])
                return $"Level {missing} of chapter {chapter.CId} would be missing.";
        }

        return null;
    }

    private static object? Read(string fileName, string jsonText) => fileName switch
    {
        DataFileNames.UrlAddresses => UrlAddressesDTO.DeserializeDictionary(jsonText),
        DataFileNames.UserData => new UserDataDTO(jsonText).CreateDataClass(),
        DataFileNames.Chapters => ChaptersDTO.DeserializeDictionary(jsonText),
        DataFileNames.Configs => new ConfigsDTO(jsonText).CreateDataClass(),
        _ when DataFileNames.IsLevels(fileName) => ChapterLevelsDTO.DeserializeDictionary(jsonText),
        _ => null,
    };

    private static string? FindFault(OrderedDictionary<int, Chapters> chapters)
    {
        if (chapters.Count == 0 || chapters.Values.Any(chapter => chapter.CLevels.Length == 0))
            return "The list, or a chapter in it, is empty.";

        // Progress, scores and rankings all count on it.
        if (!chapters.Keys.SequenceEqual(Enumerable.Range(1, chapters.Count)))
            return "The chapters do not count up from 1.";

        // The Play page cannot make a card without one.
        if (!chapters.Keys.All(GeniusController.GeniusChapterDict.ContainsKey))
            return "This version has no mascot for a chapter.";

        // Progress is kept by level id alone, and Next finds a level by its first place in the list.
        var levelIds = chapters.Values.SelectMany(chapter => chapter.CLevels).ToList();
        if (levelIds.Any(id => id < 1))
            return "A level id is not positive.";
        if (levelIds.CountBy(id => id).FirstOrDefault(id => id.Value > 1) is { Value: > 1 } twice)
            return $"The level {twice.Key} is listed twice.";

        return FindMissingLesson(chapters);
    }

    /// <summary>
    /// The welcome starts the first level, and each of the first lessons hands over to the next level, so those lessons must
    /// be the game's first levels; each later lesson waits for its own level, which must come after them.
    /// </summary>
    private static string? FindMissingLesson(OrderedDictionary<int, Chapters> chapters)
    {
        var inOrder = chapters.Values.SelectMany(chapter => chapter.CLevels.Select(id => (chapter.CId, LevelId: id))).ToList();
        var lessonPlaces = TutorialManager.LessonLevels.Select(lesson => inOrder.IndexOf((lesson.ChapterId, lesson.LevelId)));
        var ledLessons = TutorialManager.LessonLevels.TakeWhile(lesson => lesson.Step <= TutorialStep.StarAndTurn).Count();
        var places = lessonPlaces.ToArray();
        if (places.Contains(-1))
            return "A level that a lesson runs on is not listed in its chapter.";

        return places.Take(ledLessons).SequenceEqual(Enumerable.Range(0, ledLessons)) && places.Order().SequenceEqual(places)
            ? null
            : "The lessons' levels are not at the start, in the order they are taught.";
    }

    /// <summary>A new player gets a copy: no account, no progress, nothing owed.</summary>
    private static string? FindFault(UserData template)
    {
        if (template.UserId.Length > 0)
            return "A new player would share an account.";

        var progress = template.UserProgress;
        if (progress is not { MaxAchievedLevelId: -1, MaxAchievedChapterId: -1 } || progress.UserPlayedLevelsDict.Count > 0)
            return "A new player would start with progress.";

        return ValueRange.FindFault(
        [
            new("neuron", template.UserCurrency.Neuron, 0, ConfigsCheck.MostNeurons),
            new("currentTutorialStep", (int)template.CurrentTutorialStep, (int)TutorialStep.Welcome, (int)TutorialStep.Welcome),
            new("consecutiveDailyRewardClaimDay", template.ConsecutiveDailyRewardClaimDay, 1, 1),
            .. template.UserPowerUpDict.Values.Select(powerUp => new ValueRange("powerUpAmount", powerUp.PowerUpAmount, 0, ConfigsCheck.MostPowerUps)),
            .. template.UserPowerUpDict.Keys.Select(type => new ValueRange(
                "powerUpId", (int)type, (int)PowerUpType.Undo, (int)PowerUpType.ChangePlacement)),
        ]);
    }

    /// <summary>Each coordinate by itself first, since their sum could overflow.</summary>
    private static bool IsOnGrid(LevelTiles tile) =>
        new[] { tile.Q, tile.R, tile.S }.All(coordinate => Math.Abs((long)coordinate) <= BoardConstants.BOARD_RADIUS);

    private static bool IsFault(string? fault) => fault is not null;
}
