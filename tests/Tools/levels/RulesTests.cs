/*
 * Pins down the rules of play on single columns of cells, where a position and its moves fit in
 * short strings. Fixtures turns the strings into levels and moves; the tests then ask Board about
 * legal moves and losses, and GreedyPlayer about its rates of wins and stalls.
 */
namespace Tools.Levels.Tests;

public sealed class RulesTests
{
    private const string? Illegal = null;

    /// <summary>
    /// In "3 2 ." the move "02" jumps the 3 over the 2: the start is left at 0, the jumped tile
    /// drops to 1 and the jumper lands as 2, hence "012". A plain step, as in "3 .", lowers
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("3 .", "01", "03")]
    [InlineData("3 2 .", "02", "012")]
    [InlineData("1 1 *", "02", "000")]
    [InlineData("3 = .", "02", "003")]
    [InlineData("3 P2 P", "02", "012")]
    [InlineData("3 . . 1 .", "01 34 10", "30001")]
    [InlineData("3 * F .", "01 12 23", "0003")]
    [InlineData("3 .", "01 10", Illegal)]
    [InlineData("3 2 .", "02 10", Illegal)]
    [InlineData("3 . .", "02", Illegal)]
    [InlineData("3 _ .", "02", Illegal)]
    [InlineData("3 # .", "02", Illegal)]
    [InlineData("3 #", "01", Illegal)]
    [InlineData("3 =", "01", Illegal)]
    [InlineData("3 1 1", "02", Illegal)]
    [InlineData("3 1 1 .", "03", Illegal)]
    [InlineData("3 P . 1", "01 12", Illegal)]
    public void MovesFollowTheRules(string cells, string moves, string? digitsAfter)
    {
        var level = Fixtures.Column(cells);

        var after = new Board(level).Play(Fixtures.ColumnMoves(moves));

        // A hole has no cell, so it adds no digit to the string.
        Assert.Equal(digitsAfter, after is { } end ? string.Concat(level.Cells.Select((_, cell) => end.DigitAt(cell))) : Illegal);
    }

    [Theory]
    [InlineData("4 .", true)]
    [InlineData("3 .", false)]
    [InlineData("P1 P1 .", true)]
    [InlineData("1 # 1", false)]
    public void OnlyALoneEvenTileOrNothingButPrisonersIsALoss(string cells, bool isLost)
    {
        var board = new Board(Fixtures.Column(cells));

        Assert.Equal(isLost, board.IsLost(board.Start));
    }

    /// <summary>
    /// "1 . 1" needs a step before its jump, so one turn brings no win, yet running out of turns is
    /// no stall. In "1 1 #" nothing can move, which is one.
    /// </summary>
    [Theory]
    [InlineData("1 1 .", 1, 1, 0)]
    [InlineData("1 . 1", 1, 0, 0)]
    [InlineData("1 1 #", 5, 0, 1)]
    public void TheGreedyPlayerJumpsWhenItCanAndKeepsToTheTurns(string cells, int turns, double wins, double stalls) =>
        Assert.Equal(new GreedyRates(wins, stalls), GreedyPlayer.Play(Fixtures.Column(cells, turns)));
}
