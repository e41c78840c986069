using System.Runtime.CompilerServices;
using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.Services;
using Game.Shell;
using Game.UI;

namespace Game.Scenes;

/// <summary>
/// The start-up's first uses of framework code over the game's own value types, made on another thread behind the splash.
/// The ahead-of-time build can only compile the framework's collections and queries for the framework's own types, so the
/// first frame that keys a dictionary by one of our enums compiles that dictionary's code for it, and the same goes for
/// sets, comparers, queries and formatting. The first use of class data costs its whole computation. Made here first,
/// that work is shared, and the frames are left only their own. Nothing here touches the engine or the game's state: it
/// works on values and new collections only, and runs only class constructors whose data is pure.
/// </summary>
public static class FirstUses
{
    /// <summary>In the order in which the start-up comes to them.</summary>
    public static IEnumerable<Action> Steps =>
    [
        Events,
        Measures,
        KeysOf<GeniusType>,
        KeysOf<MainMenuPageType>,
        KeysOf<ScreenType>,
        KeysOf<PowerUpType>,
        Queries,
        ClassData,
        KeysOf<ClientEnvironments>,
        KeysOf<ErrorCode>,
        KeysOf<SoundEffectType>,
        KeysOf<TutorialStep>,
        KeysOf<RankingTypes>,
        KeysOf<GeniusShowLocation>,
        KeysOf<TovaProductType>,
        KeysOf<HexType>,
        KeysOf<TileType>,
        KeysOf<FillMethod>,
        TweenFirstUses.Run,
        SaveRecords,
        LevelRecords,
        BoardQueries,
        DrawingFirstUses.Run,
    ];

    /// <summary>The lessons' table of cells and their own cells, each worked out when its class is first touched.</summary>
    private static void ClassData() => RuntimeHelpers.RunClassConstructor(typeof(TutorialManager).TypeHandle);

    /// <summary>Queries that the menu's layouts and the start-up run over plain numbers.</summary>
    private static void Queries()
    {
        float[] sizes = [1, 2];
        _ = sizes.Sum() + sizes.Max() + sizes.Select(size => size).DefaultIfEmpty().Max();
        foreach (var text in sizes.Select(size => $"{size}"))
            _ = text;
        _ = new List<float>(sizes).Select(size => size).DefaultIfEmpty().Max();
        _ = new string([.. Enumerable.Range(0, 2).Select(index => (char)('a' + index))]);
        _ = Enumerable.Range(0, 2).Select(index => index.ToString()).ToArray();
        _ = Enumerable.Range(0, 2).SelectMany(index => Enumerable.Range(index, 2)).Select(index => index.ToString()).ToList();
        _ = new[] { 1, 2 }.Index().Sum(pair => pair.Index) + new[] { 1, 2 }.Max() + new[] { 1L, 2L }.Sum();

        _ = Enumerable.Range(0, 2).SelectMany(_ => Enumerable.Range(0, 2), (row, column) => $"{row}{column}").ToArray();
        _ = Enumerable.Range(0, 2).Select(index => index).Max() + new List<int> { 1 }.Max();
        IEnumerable<(int, string)> numbered = [(1, "1")];
        foreach (var pair in numbered)
            _ = pair;
        IEnumerable<(int, string)> numberedArray = Array.Empty<(int, string)>().Append((1, "1")).ToArray();
        foreach (var pair in numberedArray)
            _ = pair;

        var byNumber = new OrderedDictionary<int, string> { [1] = "1" };
        _ = byNumber.Keys.Max() + byNumber.Values.Count(text => text.Length > 0);
        var badges = new Dictionary<int, SpritePair> { [1] = default };
        foreach (var badge in badges.Keys.Select(chapter => $"{chapter}"))
            _ = badge + badges.Keys.Count;
        var chapters = GeniusController.GeniusChapterDict;
        _ = chapters[chapters.Keys.First()] + chapters.Values.Distinct().Count();
    }

    /// <summary>
    /// Sums, extremes and orderings by a measure, as the pages, the rankings and the level's finish take them. Over
    /// objects the framework's code for one measure serves every kind of object; over numbers it is the numbers' own.
    /// </summary>
    private static void Measures()
    {
        string[] texts = ["ab", "c"];
        _ = texts.Sum(text => text.Length) + texts.Sum(text => (long)text.Length) + texts.Sum(text => (float)text.Length);
        _ = texts.Max(text => text.Length) + texts.Min(text => text.Length);
        _ = texts.Max(text => (float)text.Length) + texts.Min(text => (float)text.Length);
        _ = texts.OrderBy(text => (float)text.Length).First() + texts.OrderByDescending(text => (float)text.Length).First();
        foreach (var text in texts.OrderBy(text => (int?)text.Length).ThenBy(text => (DateTime?)null))
            _ = text;
        string[] byLength = [.. texts.OrderBy(text => text.Length), .. texts.OrderByDescending(text => text.Length)];
        _ = byLength.Length + int.CreateSaturating(texts.Sum(text => (long)text.Length));

        // The rankings keep a list for each kind and chapter.
        var lists = new Dictionary<(RankingTypes, int), string> { [(RankingTypes.Global, 1)] = "" };
        _ = lists.TryGetValue((RankingTypes.Global, 1), out _) && lists.ContainsKey((RankingTypes.Local, 2));

        var numbers = new OrderedDictionary<int, string> { [1] = "1", [2] = "2" };
        _ = numbers.Keys.Max(key => key) + numbers.Keys.Min(key => key) + numbers.Keys.Sum(key => key);
    }

    /// <summary>
    /// The sign-in's reply makes the player's data from the template and the first save writes them, both through their
    /// records; a player's data of its own, copied and written, takes the same roads. Reading them back asks the clock.
    /// The first level tried adds the first played level to the save, in the frame that opens the first lesson's overlay:
    /// one is written here too.
    /// </summary>
    private static void SaveRecords()
    {
        var data = new UserData();
        data.AddMissingPowerUps();
        _ = data.Copy().CreateDTOClass().Serialize();
        data.UserProgress.GetUserPlayedLevel(1, 1).LevelTryCount++;
        _ = data.CreateDTOClass().Serialize();
    }

    /// <summary>
    /// The read-ahead behind the Play page parses the first chapter's levels, and the board's first level copies one:
    /// a level of one tile, written and parsed back, takes the same roads through their records.
    /// </summary>
    private static void LevelRecords()
    {
        var tile = new LevelTilesDTO(HexType.Normal, 1, 0, 0, 0);
        var level = new ChapterLevelsDTO(1, "", "", default, 0, 0, [0, 0], [tile], new(), new()).CreateDataClass();
        var text = ChapterLevelsDTO.SerializeDictionary(new OrderedDictionary<int, ChapterLevels> { [1] = level });
        _ = ChapterLevelsDTO.DeserializeDictionary(text).Values.Count(parsed => parsed.LId == 1);
    }

    /// <summary>
    /// What the board's first level compiles, which the read-ahead behind the Play page would otherwise meet in one frame:
    /// its measures over the cells, its undo record, and the loading hint's row of cells.
    /// </summary>
    private static void BoardQueries()
    {
        // Enough cells for the builder of the undo record to grow past its first block.
        var hexes = Enumerable.Range(0, 40).Select(q => new Hex(q, -q, 0)).ToArray();
        var cells = hexes.ToDictionary(hex => hex, hex => $"{hex}");
        _ = hexes.Select(hex => cells[hex]).ToList().Count + EqualityComparer<Hex>.Default.GetHashCode(hexes[0]);
        _ = EqualityComparer<Hex>.Default.Equals(hexes[0], hexes[1]);
        _ = cells.Values.Select(cell => (float)cell.Length).DefaultIfEmpty(0).Concat(cells.Values.Select(_ => 1f)).Min()
            + cells.Values.Select(cell => (float)cell.Length).DefaultIfEmpty(0).Concat(cells.Values.Select(_ => 1f)).Max();
        _ = cells.Values.ToArray().Length;
        List<HexDTO> record = [.. cells.Values.Select(_ => new HexDTO(0, 0, 0, HexType.Normal, 1))];
        _ = record.Count;
        foreach (var line in new HintCell[] { new(1), new(2) }.Select((cell, index) => $"{cell.Digit}{index}"))
            _ = line;
    }

    /// <summary>
    /// The runtime makes the code that raises an event with more than one listener on the first such raise, once for each
    /// shape of handler.
    /// </summary>
    private static void Events()
    {
        Action listener = static () => { };
        (listener + listener)();
        Raise(true);
        Raise(1);
        Raise(1f);
        Raise("");
        Raise(ScreenType.StartLevel);
        Raise(MainMenuPageType.Play);
        Action<int, int> pair = static (_, _) => { };
        (pair + pair)(1, 1);

        // The board's and the menu's own shapes, which the game scene's listeners combine as it wakes.
        Raise(Vector3.Zero);
        Raise(PowerUpType.Undo);
        Raise<BoardItem>(null!);
        LevelController.LevelStartedDelegate started = static (_, _) => { };
        (started + started)(1, 1);
        Action<BoardItem, BoardItem> cells = static (_, _) => { };
        (cells + cells)(null!, null!);
        Action<MainMenuPageType, PageView> pages = static (_, _) => { };
        (pages + pages)(MainMenuPageType.Play, null!);

        // The stub is made as soon as a second listener joins; the game's own event types are each a shape of their own.
        Combine<LevelController.LevelContinuedDelegate>(static (_, _, _) => { });
        Combine<LevelController.LevelFinishedDelegate>(static (_, _, _, _, _, _) => { });
        Combine<LevelController.LevelFailedDelegate>(static (_, _, _) => { });
        Combine<LevelController.LevelQuitDelegate>(static (_, _, _, _) => { });
        Combine<LifeController.LifeAmountChangedDelegate>(static (_, _, _, _) => { });
        Combine<LifeController.LifeDecreasedDelegate>(static (_, _, _) => { });
        Combine<NeuronController.NeuronChangeDelegate>(static (_, _) => { });
        Combine<TovaStoreManager.PurchaseItemSuccessfulDelegate>(static (_, _, _, _, _) => { });
    }

    private static void Combine<T>(T listener)
        where T : Delegate => _ = Delegate.Combine(listener, listener);

    private static void Raise<T>(T value)
    {
        Action<T> listener = static _ => { };
        (listener + listener)(value);
    }

    /// <summary>What the game does with an enum: keys, sets, comparisons, queries over its values and its name in text.</summary>
    private static void KeysOf<T>()
        where T : struct, Enum
    {
        var all = Enum.GetValues<T>();
        var first = all[0];

        var map = new Dictionary<T, string>();
        foreach (var key in all)
            map[key] = $"{key}";
        _ = map.TryGetValue(first, out _) && map.ContainsKey(first) && map[first].Length > 0;
        foreach (var (key, value) in map)
            _ = (key, value);
        foreach (var value in map.Values)
            _ = value;
        Enumerate(map, map.Keys, map.Values);
        _ = map.Values.ToArray().Length + map.Keys.Count;
        _ = map.Remove(first);

        var ordered = new OrderedDictionary<T, string>();
        foreach (var key in all)
            ordered[key] = key.ToString();
        _ = ordered.TryGetValue(first, out _);
        foreach (var (key, value) in ordered)
            _ = (key, value);
        foreach (var value in ordered.Values)
            _ = value;
        Enumerate(ordered, ordered.Keys, ordered.Values);

        var set = new HashSet<T>(all.Except([first]));
        _ = set.Add(first) && set.Contains(first) && set.Remove(first);
        _ = all.Contains(first) && EqualityComparer<T>.Default.Equals(first, first);
        _ = all.Select(key => key.ToString()).ToList().Count + all.Where(key => !key.Equals(first)).Count();
        foreach (var numbered in all.Select((key, index) => $"{key}{index}"))
            _ = numbered;
        _ = Enum.IsDefined(first);
        IEnumerable<T> sequence = all;
        foreach (var key in sequence)
            _ = key;
        _ = new List<T>(all).IndexOf(first);
    }

    /// <summary>A collection's own enumerators and those it hands out as a sequence are separate code.</summary>
    private static void Enumerate<TKey, TValue, TPairs>(TPairs pairs, IEnumerable<TKey> keys, IEnumerable<TValue> values)
        where TPairs : IEnumerable<KeyValuePair<TKey, TValue>>, IReadOnlyDictionary<TKey, TValue>
    {
        foreach (var pair in pairs)
            _ = pair.Value;
        foreach (var key in keys)
            _ = key;
        foreach (var value in values)
            _ = value;
        _ = pairs.Values.Count() + pairs.Keys.Count() + pairs.Count;
    }
}
