/*
 * Checks the move rules on boards written as one line of text, where a cell's place in the line is
 * the index passed to At. Each test plays on a BoardStage and compares records, targets or labels.
 * Records change with the move itself while labels follow later, so the last two tests advance the
 * clock before they look.
 */
using Game.HexBoard;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class MoveRuleTests
{
    /// <summary>
    /// In "3 2 ." the 3 crosses the 2 and both lose one, giving "# 1 2"; in "1 1 ." both reach zero
    /// and leave empty cells. Rows whose text stays the same are refused moves, such as a jump over
    /// an empty cell.
    /// </summary>
    [Theory]
    [InlineData("3 . .", 1, "# 3 .")]
    [InlineData("3 2 .", 2, "# 1 2")]
    [InlineData("1 1 .", 2, "# . .")]
    [InlineData("3 ^ .", 2, "# ^ 3")]
    [InlineData("3 P2 *", 2, "# P1 2")]
    [InlineData("F3 *1 P", 2, "# * P2")]
    [InlineData("3 . .", 2, "3 . .")]
    [InlineData("3 - .", 2, "3 - .")]
    [InlineData("3 #2 .", 2, "3 #2 .")]
    [InlineData("3 2 1 .", 3, "3 2 1 .")]
    [InlineData("3 ^", 1, "3 ^")]
    [InlineData("3 _", 1, "3 _")]
    [InlineData("P3 .", 1, "P3 .")]
    [InlineData("*3 .", 1, "*3 .")]
    public void TappingAndDraggingGiveTheSameBoard(string before, int target, string after)
    {
        using var stage = new BoardStage(Line(before));
        stage.TapMove(At(0), At(target));
        stage.AssertBoardSettles();
        Assert.Equal(Line(after), stage.Records);

        stage.LayOut(Line(before));
        stage.DragMove(At(0), At(target));
        stage.AssertBoardSettles();
        Assert.Equal(Line(after), stage.Records);
    }

    /// <summary>
    /// After the first move cell 1 is locked, so the tile on 2 can only go to 3. That second move
    /// frees cell 1 and locks cell 2.
    /// </summary>
    [Fact]
    public void TheVacatedCellIsLockedForOneMoveAndBlockedCellsForGood()
    {
        using var stage = new BoardStage(Line("# F3 . ."));
        stage.TapMove(At(1), At(2));
        stage.TapCell(At(2));
        Assert.Equal([At(3)], stage.Targets);

        stage.TapCell(At(3));
        Assert.Equal(Line("# . # 3"), stage.Records);
    }

    /// <summary>
    /// P tiles are not movable, yet P2 keeps an even 2 from being alone.
    /// </summary>
    [Theory]
    [InlineData("4 .", false)]
    [InlineData("3", true)]
    [InlineData("P3 .", false)]
    [InlineData("P2 2", true)]
    [InlineData(". .", false)]
    public void ALevelIsLostWithoutAMovableTileOrWithALoneEvenOne(string line, bool isPlayable)
    {
        using var stage = new BoardStage(Line(line));
        Assert.Equal(isPlayable, stage.Board.IsMovableTileExist());
    }

    [Fact]
    public void LabelsCatchUpWithAJumpOneAfterTheOther()
    {
        using var stage = new BoardStage(Line("3 2 ."));
        stage.TapMove(At(0), At(2));
        Assert.Equal(3, stage.Board.GetDigitTotal());

        stage.Run(0.3f);
        Assert.Equal(("2", "3"), Labels());
        stage.Run(0.06f);
        Assert.Equal(("2", "2"), Labels());
        stage.Run(0.06f);
        Assert.Equal(("1", "2"), Labels());

        (string, string) Labels() => (stage.Cell(At(1)).DigitText.Text, stage.Cell(At(2)).DigitText.Text);
    }

    [Fact]
    public void ACellLooksLikeItsKindWhateverItWasAMomentBefore()
    {
        using var stage = new BoardStage(Line("."));
        var cell = stage.Cell(At(0));
        Action<HexType>[] changes = [cell.SetHexType, kind => cell.Setup(0, kind, TileType.Game), kind => ClearThenSet(kind)];
        var kinds = Enum.GetValues<HexType>();

        foreach (var (first, second, change) in from a in kinds from b in kinds from c in changes select (a, b, c))
        {
            // Each round starts from a settled Disabled cell; the single step after the first kind
            // lets the second one interrupt its transition.
            cell.SetHexType(HexType.Disabled);
            stage.Run(0.3f);
            cell.SetHexType(first);
            stage.Step();
            change(second);
            stage.Run(0.6f);
            AssertLooksLikeItsRecord(cell);
        }

        void ClearThenSet(HexType kind)
        {
            cell.Clear();
            cell.SetHexType(kind);
        }
    }
}
