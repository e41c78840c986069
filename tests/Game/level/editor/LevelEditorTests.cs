/*
 * Works the level editor as a player would, with clicks, taps and typed text in a headless game. A
 * design is followed from the editor's cells to the saved files and, in the first test, on to a
 * won level. The constructor starts the game and opens the editor for each test, while PlaceCells
 * and SaveAs hold the click sequences the tests share. Refused and failed saves are checked for
 * two things: nothing is reported as saved, and the cells stay on the board.
 */
using System.Globalization;
using Game.Data;
using Game.HexBoard;
using Game.Level;
using Game.Shell;
using Game.UI;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class LevelEditorTests : IDisposable
{
    private const string SavedLine = "LEVEL SAVED!!!";

    private readonly HeadlessGame _game = HeadlessGame.Start(
        Saves.AtLevel(1, 110).With(player => player.CurrentTutorialStep = TutorialStep.DestroyDigitPowerUp),
        new() { Settings = new() { Debug = true } });

    public LevelEditorTests() => _game.OpenEditor();

    private static LevelEditorController Editor => Zelvik.Instance.LevelEditorController;

    /// <summary>
    /// Sorted by position, since the tests list their cells from left to right and compare in
    /// order.
    /// </summary>
    private static IEnumerable<HexDTO> Cells => Editor.Cells.Select(cell => cell.HexData).OrderBy(cell => (cell.Q, cell.R));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALevelWithEveryKindOfCellIsSavedLoadedAndWon()
    {
        HexDTO[] design =
        [
            new(At(-3), HexType.Disabled, 0), new(At(-2), HexType.Normal, 1), new(At(-1), HexType.Jumpable, 0),
            new(At(0), HexType.Star, 0), new(At(1), HexType.Prison, 1), new(At(2), HexType.FinishPoint, 0),
        ];
        // The seventh cell, At(3), is not part of the design. It is set to None below and must be
        // gone after loading.
        PlaceCells([.. design.Select(cell => (Hex)cell), At(3)]);
        _game.Click("Change tile");
        foreach (var cell in design.Append(new(At(3), HexType.None, 0)))
        {
            _game.Click("TileTypeDropdown");
            _game.Click(cell.HexType.ToString());
            _game.TapCell(cell);
        }
        _game.Click("Place digit");
        _game.Type("1");
        // The taps below still place the 1 typed before, although the field now holds 0.
        _game.FillIn("DigitField", "0");
        _game.TapCell(At(-2));
        _game.TapCell(At(1));
        _game.Click("Set turn");
        _game.Type("7");
        // The turn count of 7 was typed with its own tool; passing null keeps SaveAs from
        // overwriting it with 5.
        SaveAs("1", "110", turns: null);

        // A successful save clears the board, so the cells found after Load come from the saved
        // level.
        Assert.Empty(Cells);
        Assert.Contains(_game.Log, entry => entry.Message == SavedLine);
        var export = File.ReadAllText(Path.Combine(_game.DataFolder, "levels_chapter1.json"));
        var exported = ChapterLevelsDTO.DeserializeDictionary(export)[110];
        Assert.Equal((7, 40), (exported.LPassRequirements.TurnCount, exported.LCameraZoomSize));

        _game.Click("Load");
        Assert.Equal(design, Cells);

        _game.Click("CloseEditorButton");
        _game.WaitForPage(MainMenuPageType.Play);
        Assert.False(_game.BoardController.IsVisible);
        _game.StartLevel();
        Assert.Equal(7, _game.Level.TotalTurnCount);
        // The 1 jumps over the Jumpable cell to the star, then over the prison cell to the finish.
        _game.TapMove(At(-2), At(0));
        _game.TapMove(At(0), At(2));
        _game.WaitForScreen(ScreenType.LevelSuccess);
    }

    [Fact]
    public void TheWholeGridCanBePressedAndOnlyThePlacedCellsOutliveTheTool()
    {
        Assert.Empty(Cells);
        PlaceCells(At(-8), At(0), At(8));
        Assert.All(_game.Board.BoardItemHexes, hex => Assert.True(_game.CanPress(hex)));

        // A second click puts the tool away, and with it the grid cells that were only there to be
        // pressed.
        _game.Click("Place tile");
        Assert.Equal(LevelEditorState.Empty, Editor.CurrentState);
        Assert.Equal([At(-8), At(0), At(8)], Cells.Select(cell => (Hex)cell));

        _game.Click("Place digit");
        _game.Type("7");
        _game.TapCell(At(0));
        // The game formats the number for the current culture, which may use a decimal comma.
        Assert.Contains(3.5f.ToString(CultureInfo.CurrentCulture), _game.Texts);
    }

    /// <summary>
    /// Each row breaks a single rule and is otherwise fit to save, so the notice can be tied to
    /// that rule.
    /// </summary>
    [Theory]
    [InlineData("9", "901", true, "5", "There is no chapter 9")]
    [InlineData("1", "0", true, "5", "The level needs an id")]
    [InlineData("1", "120", true, "5", "finish the tutorial first")]
    [InlineData("1", "131", false, "5", "The level has no cells")]
    [InlineData("1", "131", true, "0", "The level needs a turn count from 1 to 999")]
    [InlineData("1", "131", true, "-2", "The level needs a turn count from 1 to 999")]
    public void ARefusedSaveWritesNothingAndKeepsTheWork(
        string chapter, string level, bool hasCell, string turns, string notice)
    {
        PlaceCells(hasCell ? [At(0)] : []);
        SaveAs(chapter, level, turns);

        _game.RunUntil(() => _game.Shows(notice));
        Assert.Equal(hasCell, Cells.Any());
        Assert.False(File.Exists(Path.Combine(_game.DataFolder, "chapters.json")));
        // Chapter 1 ends at level 130, so an accepted 131 would raise the count to 31.
        Assert.Equal(30, ReferenceManager.GetLevelCount(1));
        Assert.DoesNotContain(_game.Log, entry => entry.Message == SavedLine);

        // The tool's button went out with the save, so one click takes it up again.
        _game.Click("Place tile");
        Assert.Equal(LevelEditorState.PlaceTile, Editor.CurrentState);
    }

    [Fact]
    public void AFailedWriteIsReportedAndKeepsTheWork()
    {
        // A folder with the file's name makes the write fail on every system, whatever rights the
        // test runs with.
        Directory.CreateDirectory(Path.Combine(_game.DataFolder, "levels_chapter1.json"));
        PlaceCells(At(0));
        SaveAs("1", "131");

        _game.RunUntil(() => _game.Shows("could not be written"));
        Assert.Single(Cells);
        Assert.DoesNotContain(_game.Log, entry => entry.Message == SavedLine);
    }

    [Fact]
    public void SteppingCrossesChaptersAndAnUnknownLevelLeavesBoardAndTurnsEmpty()
    {
        var turnField = _game.Reachable("TurnField")!.Get<TextField>();
        _game.Click("NextLevelButton");
        Assert.Equal((1, 101), (Editor.ChapterId, Editor.LevelId));

        _game.FillIn("LevelField", "130");
        // Level 130 is the last of chapter 1, so the next one is 201 in chapter 2.
        _game.Click("NextLevelButton");
        // Sets are compared because the two sources need not list the cells in the same order.
        Assert.Equal(ZelvikDataHandler.GetLevelData(2, 201).ToHashSet(), Cells.ToHashSet());
        Assert.Equal($"{ZelvikDataHandler.GetLevelRawData(2, 201)!.LPassRequirements.TurnCount}", turnField.Text);

        _game.Click("PrevLevelButton");
        Assert.Equal((1, 130), (Editor.ChapterId, Editor.LevelId));

        // Level 201's data was loaded before, so an unknown id must clear both the cells and the
        // turn count.
        _game.FillIn("LevelField", "199");
        _game.Click("Load");
        Assert.Empty(Cells);
        Assert.Equal("", turnField.Text);
    }

    [Fact]
    public void TheSlidersMoveTheCameraAndAreSaved()
    {
        PlaceCells(At(0));
        foreach (var (name, value) in new[] { ("ZoomSlider", 0.25f), ("PosXSlider", 0.75f), ("PosYSlider", 0f) })
            _game.Reachable(name)!.Get<Slider>().Value = value;

        // Both positions fit 25 - 50 × value: 0.75 gives -12.5 and 0 gives 25.
        Assert.Equal((55, new Vector2(-12.5f, 25)), (_game.BoardController.CameraZoom, _game.BoardController.CameraPosition));
        Assert.Equal(
            [0.25f, 0.75f, 0],
            [Editor.GetCameraZoomInputValue(), Editor.GetCameraPosXInputValue(), Editor.GetCameraPosYInputValue()]);

        SaveAs("1", "131");
        var level = ZelvikDataHandler.GetLevelRawData(1, 131)!;
        Assert.Equal(55, level.LCameraZoomSize);
        Assert.Equal([-12.5f, 25], level.LBoardInitPos);
    }

    private void PlaceCells(params Hex[] places)
    {
        _game.Click("Place tile");
        foreach (var place in places)
            _game.TapCell(place);
    }

    /// <summary>
    /// Null leaves the turn field as it is; otherwise a valid count is filled in, so that tests
    /// about other fields are not refused for it.
    /// </summary>
    private void SaveAs(string chapter, string level, string? turns = "5")
    {
        if (turns is not null)
            _game.FillIn("TurnField", turns);
        _game.FillIn("ChapterField", chapter);
        _game.FillIn("LevelField", level);
        _game.Click("Save");
    }
}
