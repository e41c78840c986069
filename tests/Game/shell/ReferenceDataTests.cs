/*
 * Checks how levels are numbered, opened, scored and saved, on a table of three small chapters.
 * The game is launched first and the constructor then puts this table in ReferenceManager, where
 * the static lookups find it. The tests of saving go through ZelvikDataHandler.SaveLevelData,
 * which fills both the store and the JSON files in the game's data folder, and they compare the
 * two.
 */
using Game.Data;
using Game.HexBoard;
using Game.Shell;

namespace Game.Tests;

public sealed class ReferenceDataTests : IDisposable
{
    private static readonly HexDTO[] Cells = [new(0, 0, 0, HexType.Normal, 1), new(1, -1, 0, HexType.Star, 0)];

    private readonly HeadlessGame _game = HeadlessGame.Launch(Saves.AtLevel(1, 101));

    /// <summary>
    /// The field initialiser has launched the game before this body runs, so the chapters set here
    /// replace those in use. They hold 3, 2 and 1 levels, which catches code that counts on a fixed
    /// size.
    /// </summary>
    public ReferenceDataTests() => ReferenceManager.ChaptersDict = new()
    {
        [1] = new(1, "", "", [101, 102, 103]),
        [2] = new(2, "", "", [201, 202]),
        [3] = new(3, "", "", [301]),
    };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Level 201 is number 4, after the three of chapter 1, and its previous level is 103. At the
    /// ends a level is its own neighbour: 101 comes before 101 and 301 after 301, which is how the
    /// last level is told below.
    /// </summary>
    [Theory]
    [InlineData(1, 101, 1, 101, 102, false)]
    [InlineData(1, 103, 3, 102, 201, true)]
    [InlineData(2, 201, 4, 103, 202, false)]
    [InlineData(2, 202, 5, 201, 301, true)]
    [InlineData(3, 301, 6, 202, 301, true)]
    public void LevelsRunOnAcrossChaptersOfAnySize(int chapter, int level, int number, int previous, int next, bool endsChapter)
    {
        var (previousChapter, previousLevel) = ReferenceManager.GetPreviousLevelIdPair(chapter, level);
        var (nextChapter, nextLevel) = ReferenceManager.GetNextLevelIdPair(chapter, level);

        Assert.Equal((previous / 100, previous, next / 100, next), (previousChapter, previousLevel, nextChapter, nextLevel));
        Assert.Equal(number, ReferenceManager.GetLevelNumber(chapter, level));
        Assert.Equal(endsChapter, ZelvikUtil.IsLastLevelOfChapter(chapter, level));
        Assert.Equal(next == level, ReferenceManager.IsLastLevel(chapter, level));
    }

    /// <summary>
    /// Without any progress 101 is open all the same. With 201 as the furthest, 202 and 301 stay
    /// shut.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 101 })]
    [InlineData(2, 201, new[] { 101, 102, 103, 201 })]
    public void LevelsAreOpenUpToTheFurthest(int furthestChapter, int furthestLevel, int[] open)
    {
        Zelvik.Instance.UserData = new()
        {
            UserProgress = new() { MaxAchievedChapterId = furthestChapter, MaxAchievedLevelId = furthestLevel },
        };

        var levels = ReferenceManager.ChaptersDict.Values.SelectMany(chapter => chapter.CLevels);

        Assert.Equal(open, levels.Where(level => ZelvikUtil.IsLevelOpened(level / 100, level)));
    }

    /// <summary>
    /// Rounding carries on from chapter to chapter: at 15 percent the third multiplier is 140,
    /// where rounding 100 + 2 * 15 on its own would give 130.
    /// </summary>
    [Theory]
    [InlineData(15, new[] { 100, 120, 140 })]
    [InlineData(12, new[] { 100, 110, 120 })]
    public void ScoresGrowByChapterInRoundNumbers(int percentage, int[] multipliers)
    {
        ReferenceManager.Configs = new()
        {
            LevelConfig = new() { OneStarScoreMultiplier = 100, ChapterScorePercentage = percentage },
        };

        ReferenceManager.WrapChapterScoreMultipliersDict();

        Assert.Equal(multipliers, ReferenceManager.ChapterScoreMultipliersDict.Values);
    }

    [Fact]
    public void TheEditorReplacesALevelThatItSavesTwice()
    {
        // Begins chapter 3 without level data, so that what is read later comes from the saves
        // below.
        ReferenceManager.SetChapterLevelsDict(3, new Dictionary<int, ChapterLevels>());

        Assert.True(ZelvikDataHandler.SaveLevelData(3, 302, Cells[..1], Vector2.Zero, turnCount: 4, cameraZoom: 7));
        Assert.True(ZelvikDataHandler.SaveLevelData(3, 302, Cells, Vector2.One, turnCount: 5, cameraZoom: 7));

        Assert.Equal(Cells, ZelvikDataHandler.GetLevelData(3, 302));
        // The second save must not list 302 twice, and its two cells and 5 turns must take the
        // place of the first one's.
        Assert.Equal([301, 302], ChaptersDTO.DeserializeDictionary(Exported("chapters"))[3].CLevels);
        Assert.Equal(5, ChapterLevelsDTO.DeserializeDictionary(Exported("levels_chapter3"))[302].LPassRequirements.TurnCount);
    }

    [Fact]
    public void ALevelReadAheadIsTheOneInTheChapterFileAsItIsWhenRead()
    {
        ReferenceManager.SetChapterLevelsDict(3, new Dictionary<int, ChapterLevels>());
        Assert.True(ZelvikDataHandler.SaveLevelData(3, 302, Cells, Vector2.Zero, turnCount: 4, cameraZoom: 7));
        // With no edit in between, the parse is taken and gives the 4 turns just saved.
        ReferenceManager.ParseLevelsAhead(3);
        Assert.Equal(4, ReferenceManager.ReadLevelAhead(3, 302)?.LPassRequirements.TurnCount);

        // An edit after the parse was begun changes the file, and the parse of the old one is not taken.
        ReferenceManager.ParseLevelsAhead(3);
        Assert.True(ZelvikDataHandler.SaveLevelData(3, 302, Cells, Vector2.Zero, turnCount: 6, cameraZoom: 7));
        Assert.Equal(6, ReferenceManager.ReadLevelAhead(3, 302)?.LPassRequirements.TurnCount);
    }

    [Fact]
    public void ASaveThatCannotWriteItsFilesSaysSoAndLeavesTheStoreWhole()
    {
        ReferenceManager.SetChapterLevelsDict(3, new Dictionary<int, ChapterLevels>());
        // A directory with the file's name makes the write fail without any change to permissions.
        Directory.CreateDirectory(Path.Combine(_game.DataFolder, "levels_chapter3.json"));

        Assert.False(ZelvikDataHandler.SaveLevelData(3, 302, Cells, Vector2.Zero, turnCount: 4, cameraZoom: 7));

        // The level is still in the preferences and can be read back, so false speaks of the files
        // and not of a lost level.
        Assert.Contains(302, ChaptersDTO.DeserializeDictionary(Prefs.GetString("chapters"))[3].CLevels);
        Assert.Equal(Cells, ZelvikDataHandler.GetLevelData(3, 302));
    }

    /// <summary>
    /// Reads the file itself and not the preferences, so that the export is what gets checked.
    /// </summary>
    private string Exported(string fileName) => File.ReadAllText(Path.Combine(_game.DataFolder, fileName + ".json"));
}
