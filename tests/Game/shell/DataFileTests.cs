using System.Text.Json.Nodes;
using Game.Data;
using Game.HexBoard;
using Game.Shell;
using Server;
using static Game.Tests.DataStage;

namespace Game.Tests;

public sealed class DataFileTests : IDisposable
{
    private static readonly string NineLives = Edited(BuiltIn("configs"), file => file["config"]!["maxLife"] = 9);

    // Another environment than Production, so that every built-in file is reached through the fallback.
    private readonly DataStage _data = new(settings => settings with { Environment = ClientEnvironments.Development });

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
    };

    private IEnumerable<string> Downloads =>
        _data.Server.Requests.Select(request => Path.GetFileNameWithoutExtension(request.Path));

    public void Dispose() => _data.Dispose();

    [Fact]
    public void WithoutAServerTheBuiltInFilesMakeAWholeGame()
    {
        Prefs.SetString("configs", NineLives);
        _data.Server.Script(StandInServer.AnyPath, new(503));

        Load();

        Assert.Equal(["versioning", "versioning", "versioning"], Downloads);
        Assert.Equal(BuiltIn("configs"), Prefs.GetString("configs"));
        Assert.All(ReferenceManager.ChaptersDict.Values, chapter =>
        {
            Assert.Equal(chapter.CLevels.Order(), ReferenceManager.GetChapterLevelsDict(chapter.CId).Keys.Order());
            Assert.True(ReferenceManager.ChapterScoreMultipliersDict[chapter.CId] > 0);
        });
        Assert.All(
            Enum.GetValues<PowerUpType>().Except([PowerUpType.None]),
            type => Assert.True(
                ReferenceManager.UserDataTemplate.UserPowerUpDict[type].PowerUpAmount > 0, "Its lesson uses one"));
        Assert.DoesNotContain(_data.Stage.Log, entry => entry.Severity != LogSeverity.Info);
    }

    [Fact]
    public void OnlyANewerFileIsFetchedEvenPastABadVersionEntry()
    {
        var files = _data.Server.Files;
        files.Publish("configs", NineLives);
        files["versioning"] = Edited(files["versioning"], versions =>
        {
            versions["urladdresses"] = "soon";
            versions.AsObject().Remove("chapters");
        });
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
            _ => good[..(good.Length / 2)],
        });

        Load();

        Assert.Equal(good, Prefs.GetString(fileName));
        Assert.NotEmpty(ZelvikDataHandler.GetLevelData(1, ReferenceManager.GetMaxLevelId(1)));
        Assert.Single(_data.Stage.Log, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(fileName));
    }

    [Fact]
    public void AChapterListAndALevelFileThatNeedEachOtherGoInTogether()
    {
        _data.Server.Files.Publish(
            "levels_chapter1", Edited(BuiltIn("levels_chapter1"), file => file["Levels"]![0]!["LId"] = 100));
        _data.Server.Files.Publish("chapters", Edited(BuiltIn("chapters"), file =>
        {
            LevelIds(file)[0] = 100;
            file["Chapters"]!.AsArray().RemoveRange(2, 5);
        }));

        Load();

        Assert.NotEmpty(ZelvikDataHandler.GetLevelData(1, 100));
        Assert.Equal([1, 2], ReferenceManager.ChapterScoreMultipliersDict.Keys);
    }

    [Fact]
    public void AChapterWithoutAMascotIsTurnedDownEvenWithItsLevels()
    {
        _data.Server.Files.Publish("levels_chapter8", BuiltIn("levels_chapter7"));
        _data.Server.Files.Publish("chapters", Edited(BuiltIn("chapters"), file =>
        {
            file["Chapters"]!.AsArray().Add(file["Chapters"]![6]!.DeepClone());
            file["Chapters"]![7]!["CId"] = 8;
        }));

        Load();

        Assert.Equal(BuiltIn("chapters"), Prefs.GetString("chapters"));
        Assert.Contains(_data.Stage.Log, entry => entry.Message.Contains("no mascot"));
    }

    private static JsonArray LevelIds(JsonNode chapterList) => chapterList["Chapters"]![0]!["CLevels"]!.AsArray();

    private static JsonArray Products(JsonNode configs) => configs["config"]!["commonConfig"]!["storeProducts"]!.AsArray();

    private void Load()
    {
        _data.LoadFiles();
        _data.Settle();
    }
}
