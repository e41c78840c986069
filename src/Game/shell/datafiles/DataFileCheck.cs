using System.Text.Json;
using Game.Data;
using Game.Level;

namespace Game.Shell;

/// <summary>Finds what would break the running game in downloaded files. Each check gives the fault in words, or null.</summary>
internal static class DataFileCheck
{
    // Far beyond any real setting, and small enough for the dates and amounts that are worked out from them.
    private const int MostLives = 1000;
    private const int LongestWaitInMinutes = 365 * 24 * 60;
    private const float HighestPrice = 1_000_000;

    /// <summary>Whether the text is its kind of file, taken by itself.</summary>
    public static string? FindFault(string fileName, string jsonText)
    {
        try
        {
            return Read(fileName, jsonText) switch
            {
                OrderedDictionary<int, Chapters> chapters => FindFault(chapters) ?? FindMissingMascot(chapters),
                OrderedDictionary<int, ChapterLevels> levels => levels.Values.Select(FindFault).FirstOrDefault(IsFault),
                Configs configs => FindFault(configs),
                _ => null,
            };
        }
        catch (JsonException failure)
        {
            return failure.Message;
        }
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
        return chapters.Keys.SequenceEqual(Enumerable.Range(1, chapters.Count)) ? null : "The chapters do not count up from 1.";
    }

    private static string? FindFault(Configs configs)
    {
        if (configs.MaxLife is < 1 or > MostLives)
            return $"The game cannot be played with {configs.MaxLife} lives.";

        var waits = configs.CommonConfig.HourlyRewards.Select(reward => reward.EarnFrequencyInMinutes);
        if (waits.Append(configs.LifeGainFrequency).Any(minutes => minutes is < 0 or > LongestWaitInMinutes))
            return "The wait for a life or a reward is negative or over a year.";

        var products = configs.CommonConfig.StoreProducts;
        if (products.Any(product => product.PriceInEur is < 0 or > HighestPrice))
            return "A product's price is negative or absurd.";

        var uses = products.CountBy(product => product.GetProductId());
        return uses.Any(id => id.Value > 1) ? "Two products have the same id." : null;
    }

    private static string? FindFault(ChapterLevels level)
    {
        var tiles = level.LTiles;
        var isBoard = tiles.Length > 0
            && tiles.All(tile => tile.Q + tile.R + tile.S == 0 && Enum.IsDefined(tile.Type))
            && tiles.DistinctBy(tile => (tile.Q, tile.R)).Count() == tiles.Length;
        return isBoard ? null : $"The cells of level {level.LId} do not make a board.";
    }

    /// <summary>The Play page cannot make a card without one.</summary>
    private static string? FindMissingMascot(OrderedDictionary<int, Chapters> chapters) =>
        chapters.Keys.All(GeniusController.GeniusChapterDict.ContainsKey) ? null : "This version has no mascot for a chapter.";

    private static bool IsFault(string? fault) => fault is not null;
}
