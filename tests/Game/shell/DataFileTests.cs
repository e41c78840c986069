/*
 * Tests how the game's data files are fetched, checked and stored, with the built-in files as the
 * fallback. A test publishes files or scripts replies on the DataStage's server, calls Load, and
 * then looks at the requests, the copies in Prefs, the parsed data in ReferenceManager and the
 * log. Damaged or changed files are made with Edited, which takes a built-in file and alters its
 * JSON. The small helpers at the end pick out the nodes that several of these changes need.
 */
using System.Text.Json.Nodes;
using Game.Data;
using Game.HexBoard;
using Game.Shell;
using Server;
using static Game.Tests.DataStage;

namespace Game.Tests;

public sealed class DataFileTests : IDisposable
{
    /// <summary>
    /// A valid file that can be told from the built-in one by its nine lives.
    /// </summary>
    private static readonly string NineLives = Edited(BuiltIn("configs"), file => file["config"]!["maxLife"] = 9);

    // Another environment than Production, so that every built-in file is reached through the fallback.
    private readonly DataStage _data = new(settings => settings with { Environment = ClientEnvironments.Development });

    /// <summary>
    /// Pairs a file with the name of a damage, which the switch in ABadDownloadLeavesTheCopyInUse
    /// turns into a change. A name without an arm there, such as "cut off", gives the first half of
    /// the file, so a new name needs its own arm.
    /// </summary>
    public static TheoryData<string, string> BadDownloads => new()
    {
        { "configs", "cut off" },
        { "configs", "no lives" },
        { "configs", "endless wait" },
        { "configs", "product twice" },
        { "configs", "absurd price" },
        { "userdata", "cut off" },
        { "levels_chapter1", "cut off" },
        { "levels_chapter1", "cell off the grid" },
        { "levels_chapter1", "level lost" },
        { "chapters", "unknown level" },
        { "chapters", "no chapters" },
        { "chapters", "chapter skipped" },
        { "chapters", "level twice in a chapter" },
        { "chapters", "level in two chapters" },
        { "chapters", "lesson level moved" },
        { "chapters", "lesson level dropped" },
        { "chapters", "id not a whole number" },
        { "levels_chapter1", "no turns" },
        { "levels_chapter1", "negative turns" },
        { "levels_chapter1", "turns missing" },
        { "levels_chapter1", "turns as text" },
        { "levels_chapter1", "fractional turns" },
        { "levels_chapter1", "digits that overflow" },
        { "levels_chapter1", "negative digit" },
        { "levels_chapter1", "modifier past a byte" },
        { "levels_chapter1", "lesson cell lost" },
        { "levels_chapter1", "lesson cut short" },
        { "levels_chapter1", "cell far off the grid" },
        { "configs", "negative continue price" },
        { "configs", "endless continues" },
        { "configs", "negative power-up price" },
        { "configs", "score table overflow" },
        { "configs", "no extra turns" },
        { "configs", "third star below second" },
        { "configs", "video that lowers the reward" },
        { "configs", "lives as a fraction" },
        { "configs", "bool as a number" },
        { "configs", "unknown power-up" },
        { "configs", "negative reward" },
        { "configs", "daily reward day missing" },
        { "configs", "ranking never stale" },
        { "userdata", "negative balance" },
        { "userdata", "negative stock" },
        { "userdata", "shared account" },
        { "userdata", "progress ahead" },
    };

    /// <summary>
    /// Names in the order of the requests, without folder and extension. A retry appears as a
    /// repeated name.
    /// </summary>
    private IEnumerable<string> Downloads =>
        _data.Server.Requests.Select(request => Path.GetFileNameWithoutExtension(request.Path));

    public void Dispose() => _data.Dispose();

    [Fact]
    public void WithoutAServerTheBuiltInFilesMakeAWholeGame()
    {
        // A stored copy that differs from the built-in file, to show that the load puts the
        // built-in one in its place.
        Prefs.SetString("configs", NineLives);
        _data.Server.Script(StandInServer.AnyPath, new(503));

        Load();

        // The version list is tried three times, and without it no other file is asked for.
        Assert.Equal(["versioning", "versioning", "versioning"], Downloads);
        Assert.Equal(BuiltIn("configs"), Prefs.GetString("configs"));
        Assert.All(ReferenceManager.ChaptersDict.Values, chapter =>
        {
            // Both sides are sorted, so only the sets of ids have to agree: no listed level
            // without data and no data without a listing.
            Assert.Equal(chapter.CLevels.Order(), ReferenceManager.GetChapterLevelsDict(chapter.CId).Keys.Order());
            Assert.True(ReferenceManager.ChapterScoreMultipliersDict[chapter.CId] > 0);
        });
        Assert.All(
            Enum.GetValues<PowerUpType>().Except([PowerUpType.None]),
            type => Assert.True(
                ReferenceManager.UserDataTemplate.UserPowerUpDict[type].PowerUpAmount > 0, "Its lesson uses one"));
        // Playing without a server is no fault, so it must not leave a warning or an error.
        Assert.DoesNotContain(_data.Stage.Log, entry => entry.Severity != LogSeverity.Info);
    }

    [Fact]
    public void OnlyANewerFileIsFetchedEvenPastABadVersionEntry()
    {
        var files = _data.Server.Files;
        files.Publish("configs", NineLives);
        // Starts from the list as it is after Publish. One entry is then not a number and another
        // is missing, and neither may keep configs from being fetched.
        files["versioning"] = Edited(files["versioning"], versions =>
        {
            versions["urladdresses"] = "soon";
            versions.AsObject().Remove("chapters");
        });
        // Only the first download is cut off, which is why configs appears twice in the requests
        // below: the broken try and the good one.
        _data.Server.Script("/game/zelvik/Data/Development/configs.json", Reply.CutOff, times: 1);

        Load();

        Assert.Equal(["versioning", "configs", "configs"], Downloads);
        Assert.Equal(9, ReferenceManager.Configs.MaxLife);
        Assert.Equal(NineLives, Prefs.GetString("configs"));
    }

    [Theory]
    [MemberData(nameof(BadDownloads))]
    public void ABadDownloadLeavesTheCopyInUse(string fileName, string damage)
    {
        var good = BuiltIn(fileName);
        // Each arm breaks one rule of an otherwise good file, often just past its limit: 300 does
        // not fit into a byte, and 0 turns are one too few. Some keep the JSON type plausible,
        // such as 6.5 turns or "7" as text, so that a lenient reader would let them through.
        _data.Server.Files.Publish(fileName, damage switch
        {
            "no lives" => Edited(good, file => file["config"]!["maxLife"] = 0),
            "endless wait" => Edited(good, file => file["config"]!["lifeGainFrequency"] = int.MaxValue),
            "absurd price" => Edited(good, file => Products(file)[0]!["priceInEur"] = 1e308),
            "product twice" => Edited(good, file => Products(file).Add(Products(file)[0]!.DeepClone())),
            "cell off the grid" => Edited(good, file => file["Levels"]![0]!["LTiles"]![0]!["q"] = 99),
            "level lost" => Edited(good, file => file["Levels"]!.AsArray().RemoveAt(0)),
            "unknown level" => Edited(good, file => LevelIds(file).Add(199)),
            "chapter skipped" => Edited(good, file => file["Chapters"]!.AsArray().RemoveAt(1)),
            "no chapters" => """{"Chapters":[]}""",
            "level twice in a chapter" => Edited(good, file => LevelIds(file).Add(102)),
            "level in two chapters" => Edited(good, file => file["Chapters"]![1]!["CLevels"]![0] = 130),
            "lesson level moved" => Edited(good, file => (LevelIds(file)[1], LevelIds(file)[3]) = (104, 102)),
            "lesson level dropped" => Edited(good, file => LevelIds(file).RemoveAt(7)),
            "id not a whole number" => Edited(good, file => LevelIds(file)[4] = 104.5),
            "no turns" => Edited(good, file => Turns(file)["turnCount"] = 0),
            "negative turns" => Edited(good, file => Turns(file)["turnCount"] = -2),
            "turns missing" => Edited(good, file => Turns(file).AsObject().Remove("turnCount")),
            "turns as text" => Edited(good, file => Turns(file)["turnCount"] = "7"),
            "fractional turns" => Edited(good, file => Turns(file)["turnCount"] = 6.5),
            "digits that overflow" => Edited(good, file =>
            {
                // Each digit fits into an int by itself, but two of them already add up to
                // 4294967294, so a sum kept in an int would overflow.
                foreach (var tile in file["Levels"]![4]!["LTiles"]!.AsArray())
                    tile!["digit"] = int.MaxValue;
            }),
            "negative digit" => Edited(good, file => file["Levels"]![4]!["LTiles"]![0]!["digit"] = -1),
            "modifier past a byte" => Edited(good, file => Turns(file)["effectModifier1"] = 300),
            "lesson cut short" => Edited(good, file => file["Levels"]![0]!["LPassRequirements"]!["turnCount"] = 1),
            "lesson cell lost" => Edited(good, file => file["Levels"]![0]!["LTiles"]!.AsArray().RemoveAt(3)),
            "cell far off the grid" => Edited(good, file =>
            {
                // The three coordinates of a hex cell add up to 0. Here the true sum is
                // -4294967296, which wraps round to exactly 0 in 32 bits, so a check in plain int
                // arithmetic would accept the cell.
                var tile = file["Levels"]![4]!["LTiles"]![0]!;
                (tile["q"], tile["r"], tile["s"]) = (int.MinValue, int.MinValue, 0);
            }),
            "negative continue price" => Edited(good, file => file["config"]!["turnGainNeuronAmounts"]![0] = -50),
            "endless continues" => Edited(good, file => file["config"]!["turnGainNeuronAmounts"] =
                new JsonArray([.. Enumerable.Range(0, 1000).Select(_ => (JsonNode?)0)])),
            "negative power-up price" => Edited(good, file => file["config"]!["powerupConfig"]!["purchaseNeuronCost"] = -100),
            "score table overflow" => Edited(good, file => Level(file)["chapterScorePercentage"] = 100_000),
            "no extra turns" => Edited(good, file => Level(file)["extraTurnAmount"] = 0),
            "third star below second" => Edited(good, file => Level(file)["thirdStarCollectPercentage"] = 40),
            "video that lowers the reward" => Edited(
                good, file => file["config"]!["adConfig"]!["watchVideoRewardMultiplier"] = 0.5),
            "lives as a fraction" => Edited(good, file => file["config"]!["maxLife"] = 4.5),
            "bool as a number" => Edited(good, file => Products(file)[0]!["oneTimeOnly"] = 1),
            "unknown power-up" => Edited(good, file => Products(file)[0]!["powerups"]![0]!["powerupId"] = 9),
            "negative reward" => Edited(good, file => Common(file)["hourlyRewards"]![0]!["neuronAmount"] = -15),
            "daily reward day missing" => Edited(good, file => Common(file)["dailyRewards"]!.AsArray().RemoveAt(2)),
            "ranking never stale" => Edited(good, file => file["config"]!["rankingConfig"]!["updateFrequency"] = -1),
            "negative balance" => Edited(good, file => file["userCurrency"]!["neuron"] = -500),
            "negative stock" => Edited(good, file => file["userPowerUps"]![1]!["powerUpAmount"] = -3),
            "shared account" => Edited(good, file => file["userId"] = "someone"),
            "progress ahead" => Edited(good, file => file["userProgress"]!["maxAchievedLevelId"] = 999),
            _ => good[..(good.Length / 2)],
        });

        Load();

        // The stored text must be the good file to the letter, not a repaired or partly merged
        // one.
        Assert.Equal(good, Prefs.GetString(fileName));
        // Looks up the last level of the first chapter, which works only if the chapter list and
        // the level file in use still fit together.
        Assert.NotEmpty(ZelvikDataHandler.GetLevelData(1, ReferenceManager.GetMaxLevelId(1)));
        // Exactly one warning must name the file, so the refusal is neither silent nor reported
        // again and again.
        Assert.Single(_data.Stage.Log, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(fileName));
    }

    [Fact]
    public void EveryBuiltInFilePassesTheDownloadCheck()
    {
        // Takes the names from the version list itself, so a file added there is covered without a
        // change here.
        var names = JsonNode.Parse(BuiltIn("versioning"))!.AsObject().Select(version => version.Key).ToList();
        names.ForEach(name => _data.Server.Files.Publish(name, BuiltIn(name)));

        Load();

        // Each file is requested once, with no retry. Both sides are sorted, as the order of the
        // requests does not matter here.
        Assert.Equal(names.Append("versioning").Order(), Downloads.Order());
        Assert.DoesNotContain(_data.Stage.Log, entry => entry.Severity != LogSeverity.Info);
    }

    [Fact]
    public void AChapterListAndALevelFileThatNeedEachOtherGoInTogether()
    {
        // The fourth level gets the id 100 here and in the chapter list below. Alone, each file
        // would be refused: this one lacks a listed level, and the list names a level that the old
        // file does not have. They pass only when checked against each other.
        _data.Server.Files.Publish(
            "levels_chapter1", Edited(BuiltIn("levels_chapter1"), file => file["Levels"]![3]!["LId"] = 100));
        _data.Server.Files.Publish("chapters", Edited(BuiltIn("chapters"), file =>
        {
            LevelIds(file)[3] = 100;
            // Removes the fifth to the seventh chapter, which leaves the four that the last
            // assertion expects.
            file["Chapters"]!.AsArray().RemoveRange(4, 3);
        }));

        Load();

        Assert.NotEmpty(ZelvikDataHandler.GetLevelData(1, 100));
        Assert.Equal([1, 2, 3, 4], ReferenceManager.ChapterScoreMultipliersDict.Keys);
    }

    [Fact]
    public void AChapterWithoutAMascotIsTurnedDownEvenWithItsLevels()
    {
        // The new chapter gets a level file of its own, so missing levels cannot be the reason for
        // the refusal.
        _data.Server.Files.Publish("levels_chapter8", BuiltIn("levels_chapter7"));
        _data.Server.Files.Publish("chapters", Edited(BuiltIn("chapters"), file =>
        {
            // Cloned, because a node that already belongs to the array cannot be added a second
            // time.
            file["Chapters"]!.AsArray().Add(file["Chapters"]![6]!.DeepClone());
            file["Chapters"]![7]!["CId"] = 8;
        }));

        Load();

        Assert.Equal(BuiltIn("chapters"), Prefs.GetString("chapters"));
        // The clone also repeats the seventh chapter's level ids, so the message is needed to show
        // which rule turned the list down.
        Assert.Contains(_data.Stage.Log, entry => entry.Message.Contains("no mascot"));
    }

    /// <summary>
    /// The fifth level, as the first one is left to the damages that concern a lesson.
    /// </summary>
    private static JsonNode Turns(JsonNode levels) => levels["Levels"]![4]!["LPassRequirements"]!;

    private static JsonNode Level(JsonNode configs) => configs["config"]!["levelConfig"]!;

    private static JsonNode Common(JsonNode configs) => configs["config"]!["commonConfig"]!;

    /// <summary>
    /// The array inside the file, not a copy, so changes made through it end up in the edited text.
    /// </summary>
    private static JsonArray LevelIds(JsonNode chapterList) => chapterList["Chapters"]![0]!["CLevels"]!.AsArray();

    private static JsonArray Products(JsonNode configs) => configs["config"]!["commonConfig"]!["storeProducts"]!.AsArray();

    /// <summary>
    /// Publish files and script replies before this call. Settle lets the load finish, so the
    /// results can be checked right afterwards.
    /// </summary>
    private void Load()
    {
        _data.LoadFiles();
        _data.Settle();
    }
}
