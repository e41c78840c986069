using System.Text.Json.Nodes;
using Game.Level;
using Game.Shell;
using Server;
using static Bench.Failures;

namespace Bench;

/// <summary>The data-file server offers a newer file that is broken or makes no sense.</summary>
internal sealed class DataFileTrial(int seed) : Trial(seed)
{
    private static readonly string PlayedLevels = DataFileNames.Levels(Veteran.Chapter);

    /// <summary>Where a new player's lessons run.</summary>
    private static readonly string FirstLevels = DataFileNames.Levels(1);

    /// <summary>Each about as often as it has members that the game reads.</summary>
    private static readonly string[] Files =
    [
        .. Enumerable.Repeat(DataFileNames.Configs, 8), .. Enumerable.Repeat(PlayedLevels, 4),
        .. Enumerable.Repeat(DataFileNames.Chapters, 3), .. Enumerable.Repeat(DataFileNames.UserData, 2),
        .. Enumerable.Repeat(FirstLevels, 2),
        DataFileNames.UrlAddresses, DataFileNames.GameSettings, DataFileNames.Versioning,
    ];

    private bool _isNewPlayer;

    public override string Kind => "data file";

    protected override void Arrange()
    {
        var (name, server) = (Random.Pick(Files), Device.Server);
        _isNewPlayer = name == DataFileNames.UserData || name == FirstLevels || (name != PlayedLevels && Random.Next(10) == 0);
        if (!_isNewPlayer)
        {
            Device.Store.Put(Veteran.Values);
            Veteran.Register(server);
            Device.Absence = TimeSpan.FromHours(Random.Pick([0, 30, 1000]));
        }

        Func<JsonNode, JsonNode>? focus = Random.Next(5) == 0 ? null
            : name == PlayedLevels ? NextLevel
            : name == FirstLevels ? FirstLesson
            : null;
        var mutant = Mutant.Of(server.Files[name], Random, focus);
        Describe(name, mutant);
        if (name != DataFileNames.Versioning)
            server.Files.Publish(name, server.Files[name]);
        server.Script($"/{name}{DataFileNames.Extension}", new Reply(200) { Bytes = mutant.Bytes });
    }

    protected override void Check()
    {
        RequireSoundSave();
        RequireStored(_isNewPlayer ? new(int.MinValue, long.MinValue, long.MinValue) : Veteran.Achievements);
        foreach (var chapter in ReferenceManager.ChaptersDict.Values)
        {
            var missing = chapter.CLevels.Except(ReferenceManager.GetChapterLevelsDict(chapter.CId).Keys);
            Require(!missing.Any(), $"Chapter {chapter.CId} has lost a level");
        }
    }

    /// <summary>The one level of the file that the tour will play.</summary>
    private JsonNode NextLevel(JsonNode file) => Level(file, Veteran.Achievements.FurthestLevel);

    /// <summary>The level of the first lesson, which leads a new player by the hand.</summary>
    private static JsonNode FirstLesson(JsonNode file) => Level(file, TutorialManager.LessonLevels[0].LevelId);

    private static JsonNode Level(JsonNode file, int levelId) =>
        file["Levels"]!.AsArray().First(level => (int)level!["LId"]! == levelId)!;
}
