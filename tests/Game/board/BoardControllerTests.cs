/*
 * Exercises the board controller on a line of five cells: its waves of appearing and vanishing,
 * rehearsed loads, the blocker that limits presses, and the camera. Tests start an action, run the
 * stage to a chosen moment and then read cell scales, presses or camera values. AssertBoardSettles
 * lets animations finish and compares the cells with their records. The last tests check hex
 * previews and texture scaling, which do not need the controller.
 */
using Game.Framework;
using Game.HexBoard;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class BoardControllerTests : IDisposable
{
    private readonly BoardStage _stage = new(Line("3 2 * # P"));

    private BoardController Controller => _stage.BoardController;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheWavesRunFromLeftToRightAndBlockPressesMeanwhile()
    {
        var isShown = false;
        Controller.SetVisibility(true, useAnimation: true, () => isShown = true);
        _stage.Run(0.6f);
        // After 0.6 s the leftmost cell is at full size and the rightmost has not begun. Even the
        // finished cell refuses presses until the whole wave is done.
        Assert.Equal((1, 0), (_stage.Cell(At(0)).Node.LocalScale.X, _stage.Cell(At(4)).Node.LocalScale.X));
        Assert.False(_stage.CanPress(At(0)));
        _stage.RunUntil(() => isShown, patience: 1);
        _stage.AssertBoardSettles();

        Controller.SetVisibility(false, useAnimation: true, () => isShown = false);
        _stage.RunUntil(() => !isShown, patience: 2);
        Assert.False(Controller.IsVisible);
        // The end of a hiding wave must lift the block on presses too, or the next level would not
        // respond.
        Assert.True(Controller.IsInteractable);

        _stage.LayOut(Line("* P F 1 ^"));
        _stage.AssertBoardSettles();
    }

    [Fact]
    public void AWaveWithNothingToShowCompletesAtOnce()
    {
        var completions = 0;
        // Hidden first without a callback, so the three counted calls have nothing to animate: the
        // board is already hidden, then empty when shown and when hidden. No frame is run, so the
        // callbacks must come within the calls.
        Controller.SetVisibility(false, useAnimation: false);
        Controller.SetVisibility(false, useAnimation: true, () => completions++);
        Controller.Clear();
        Controller.SetVisibility(true, useAnimation: true, () => completions++);
        Controller.SetVisibility(false, useAnimation: true, () => completions++);
        Assert.Equal(3, completions);
    }

    [Fact]
    public void ALevelLoadedInTheMiddleOfAnimationsIsNotTouchedByThem()
    {
        _stage.DragMove(At(0), At(2));
        Controller.SetVisibility(false, useAnimation: true);
        _stage.Run(0.3f);

        _stage.LayOut(Line("* P F 1 ^"));
        // Settling runs another second, which gives callbacks left over from the old level time to
        // disturb the new cells if they could.
        _stage.AssertBoardSettles();
        Assert.Equal(Line("* P F 1 ^"), _stage.Records);
    }

    [Fact]
    public void ARehearsedLoadLeavesTheBoardAsItFoundItAndAlwaysGivesWayToARealOne()
    {
        var rehearsed = BoardStage.LevelOf(Line("1 1 ."));
        // A rehearsal is refused while the board holds a level; after Empty the same call is
        // accepted.
        Assert.False(Controller.BeginRehearsal(rehearsed));
        Empty();
        var camera = (Controller.CameraZoom, Controller.CameraPosition);

        Assert.True(Controller.BeginRehearsal(rehearsed));
        Assert.False(Controller.IsVisible);
        // Copied to a list because the dictionary is empty once the rehearsal ends.
        var rehearsalCells = Controller.Board.LevelItemsDict.Values.ToList();
        Controller.RehearseFit();
        Controller.RehearseUndoRecord();
        Controller.RehearseMoveRules();
        Assert.Equal(Line("1 1 ."), _stage.Records);
        Controller.EndRehearsal();
        Assert.Empty(Controller.Board.LevelItemsDict);
        Assert.Equal(camera, (Controller.CameraZoom, Controller.CameraPosition));

        // The next level gets the copies that it would have had without the rehearsal: those at the head of the pool.
        _stage.LayOut(Line("* P F"));
        Assert.Equal(rehearsalCells, Controller.Board.LevelItemsDict.Values);

        Empty();
        Assert.True(Controller.BeginRehearsal(rehearsed));
        // The real level replaces the rehearsed one, so the EndRehearsal that follows must leave
        // it alone.
        _stage.LayOut(Line("* P F 1 ^"));
        Controller.EndRehearsal();
        Assert.Equal(Line("* P F 1 ^"), _stage.Records);

        Empty();
        Assert.True(Controller.BeginRehearsal(rehearsed));
        // Showing the board during a rehearsal must not turn the rehearsed cells into a level that
        // stays.
        Controller.SetVisibility(true, useAnimation: false);
        Controller.EndRehearsal();
        Assert.Empty(Controller.Board.LevelItemsDict);

        void Empty()
        {
            Controller.Clear();
            Controller.SetVisibility(false, useAnimation: false);
        }
    }

    [Fact]
    public void OnlyFocusedCellsTakePressesUntilTheBlockerHasClosed()
    {
        Controller.OpenBlocker(0.45f, 0.25f);
        Controller.AddFocus(_stage.Cell(At(0)));
        Controller.CloseBlocker(0.25f);
        // The blocker takes 0.25 s to close: at 0.2 s the unfocused cell is still shut off, and at
        // 0.3 s it takes presses.
        _stage.Run(0.2f);
        Assert.Equal((true, false), (_stage.CanPress(At(0)), _stage.CanPress(At(1))));
        _stage.Run(0.1f);
        Assert.True(_stage.CanPress(At(1)));
    }

    [Fact]
    public void ClosingTheBlockerDoesNotUndoALaterDimmingOrALock()
    {
        // The closing would end at 0.25 s, after the blocker has been opened again, and its end
        // must not free the board. The second half does the same with a lock set by
        // EnableInteraction.
        Controller.CloseBlocker(0.25f);
        Controller.OpenBlocker(0.45f, 0.25f);
        _stage.Run(1);
        Assert.False(Controller.IsInteractable);

        Controller.EnableInteraction(false);
        Controller.CloseBlocker(0.25f);
        _stage.Run(1);
        Assert.False(Controller.IsInteractable);
    }

    [Fact]
    public void ACloseUpEndsOnTheLatestFit()
    {
        var fitted = (Controller.CameraZoom, Controller.CameraPosition);
        Controller.AnimateInCamera(1.125f, new Vector2(0, 2));
        _stage.Run(0.3f);
        Assert.Equal(fitted.CameraZoom * 1.125f, Controller.CameraZoom);
        Controller.AnimateOutCamera();
        _stage.Run(0.3f);
        Assert.Equal(fitted, (Controller.CameraZoom, Controller.CameraPosition));

        Controller.AnimateInCamera(1.125f, new Vector2(0, 2));
        // The surrounding cells widen the board, and the fit is worked out again during the
        // close-up. Leaving must go to this new fit and not to the one from before the close-up.
        PowerUpUtil.InitSurroundingBoardItems(_stage.Board);
        Controller.UpdateCameraValues(useAnimation: true);
        _stage.Run(0.3f);
        Controller.AnimateOutCamera();
        _stage.Run(0.3f);
        Assert.True(Controller.CameraZoom > fitted.CameraZoom);
        Assert.Equal(Controller.GetLevelCameraSize(), Controller.CameraZoom);
    }

    [Fact]
    public void APreviewFillsItsAreaTheSameWayEveryTime()
    {
        var template = new Template(() => new Node("Hex").Sized(40, 40));
        for (var use = 0; use < 4; use++)
        {
            // Two hexes 80 wide and 60 apart span 60 + 80 = 140, the full width allowed, so the
            // 40-wide template doubles. Recycled elements come back in the next round, where a
            // size built on the previous one would grow.
            var elements = HexStructureCreator.Create([At(0), At(1)], _stage.Scene.Root, template, 140, 400);
            Assert.Equal([-30, 30], elements.Select(element => element.AnchoredPosition.X));
            Assert.All(elements, element => Assert.Equal(new Vector2(80), element.Size));
            Array.ForEach(elements, TovaPoolManager.Recycle);
        }
    }

    [Fact]
    public void AStampedTextureHasTheEnlargedSampleAtEveryHex()
    {
        using var sample = new Texture(1, 1);
        sample.SetPixels(10, 10, [.. Enumerable.Repeat(Color.White, 100)]);
        using var texture = HexStructureCreator.Create([At(0), At(2)], sample, 100, 100, offsetPixel: 0);

        // The first two points lie inside the stamps near the left and right edges. The third is
        // in the gap between the stamps and the last is beside them, so both stay transparent.
        Assert.Equal(
            [1, 1, 0, 0], new[] { (2, 15), (97, 85), (50, 50), (2, 85) }.Select(at => texture.GetPixel(at.Item1, at.Item2).A));
    }

    /// <summary>
    /// A single row, a few rows, and 131, a prime, so that sharing the rows among several workers
    /// leaves uneven parts.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(131)]
    public void AScaledTextureHasEveryRowHoweverTheyAreShared(int height)
    {
        using var texture = new Texture(1, 1);
        texture.SetPixels(2, 1, [Color.Black, Color.White]);
        TextureScaler.Point(texture, 4, height);

        // Doubling the width repeats each source pixel twice without blending, and the single
        // source row fills each row of the result.
        Color[] row = [Color.Black, Color.Black, Color.White, Color.White];
        Assert.Equal(Enumerable.Repeat(row, height).SelectMany(pixels => pixels), texture.GetPixels());
    }
}
