/*
 * Holds the real board against the shipped levels in two ways. The first test plays the same
 * random moves on the board and on the solver's model, comparing legal moves before each turn and
 * the whole position after it. The second lays out each level and checks that its cells stay
 * within a fixed area of the screen.
 */
using Game.HexBoard;
using Model = Tools.Levels;

namespace Game.Tests;

/// <summary>The real board against every shipped level, and against the solver's separate model of the rules.</summary>
public sealed class ShippedLevelTests
{
    private const int MovesInALevel = 12;

    private static readonly List<Model.Level> Levels =
        Model.LevelFiles.Read(Path.Combine(AppContext.BaseDirectory, "Data", "Production"));

    [Fact]
    public void TheBoardAgreesWithTheSolverOnRandomPlay()
    {
        using var stage = new BoardStage();
        var random = new Random(11);
        foreach (var level in Levels)
        {
            stage.LayOut(level.Cells.Select(ToRecord));
            var model = new Model.Board(level);
            var position = model.Start;
            // Ends early when the model has no route left, since the list pattern matches only a
            // non-empty list.
            for (var turn = 0; turn < MovesInALevel && RoutesFrom(model, position) is [_, ..] routes; turn++)
            {
                // Compared as sets, because the two sides may list their moves in different
                // orders.
                Assert.Equal(
                    routes.Select(model.ToMove).Select(move => (ToHex(move.From), ToHex(move.To))).ToHashSet(),
                    MovesOn(stage.Board));

                var route = routes[random.Next(routes.Count)];
                stage.TapMove(ToHex(model.ToMove(route).From), ToHex(model.ToMove(route).To));
                position = position.After(route);
                AssertSamePosition(model, position, stage.Board);
            }
        }
    }

    [Fact]
    public void EveryLevelFitsBetweenThePanels()
    {
        var room = new Rect(new Vector2(-492, -772), new Vector2(984, 1220));
        using var stage = new BoardStage();
        foreach (var level in Levels)
        {
            stage.LayOut(level.Cells.Select(ToRecord));
            var camera = stage.BoardController.BoardCamera;
            // Two opposite corners of a box 5 wide and 4.5 high stand for each cell, which is
            // enough for an upright rectangle.
            var corners = stage.Board.LevelItemsDict.Values
                .SelectMany(cell =>
                    new[] { cell.CenterPoint + new Vector2(2.5f, 2.2f), cell.CenterPoint - new Vector2(2.5f, 2.3f) });
            Assert.True(
                corners.All(corner => room.Contains(camera.WorldToScreen(corner.WithZ(0)))), $"Level {level.Id} sticks out");
        }
    }

    private static Hex ToHex(Model.Hex hex) => new(hex.Q, hex.R, hex.S);

    /// <summary>
    /// The cast works by number, so both enums must give the same value to the same kind.
    /// </summary>
    private static HexDTO ToRecord(Model.Cell cell) => new(ToHex(cell.Hex), (HexType)cell.Kind, cell.Digit);

    private static List<Model.Route> RoutesFrom(Model.Board model, Model.Position position)
    {
        var routes = new Model.Route[Model.Board.MaxMoves];
        var count = model.ListMoves(position, lowering: true, routes);
        // The second listing is written behind the first, so MaxMoves has to cover both together.
        count += model.ListMoves(position, lowering: false, routes.AsSpan(count));
        return [.. routes.Take(count)];
    }

    private static HashSet<(Hex, Hex)> MovesOn(Board board) =>
        [.. Cells.LegalMoves(board).Select(move => ((Hex)move.From.HexData, (Hex)move.To.HexData))];

    private static void AssertSamePosition(Model.Board model, Model.Position position, Board board)
    {
        BoardItem Real(Model.Cell cell) => board.LevelItemsDict[ToHex(cell.Hex)];

        Assert.Equal(
            model.Cells.Select((_, index) => position.DigitAt(index)), model.Cells.Select(cell => Real(cell).HexData.Digit));
        Assert.Equal(position.Stars, model.Mask(cell => Real(cell).CurrentHexType == HexType.Star));
        Assert.Equal(position.Locked, model.Mask(cell => Real(cell) == board.DisabledBoardItem));
        // A cleared board has no movable tile either, so there the absence of one would not mean a
        // loss.
        if (!position.IsCleared)
            Assert.Equal(model.IsLost(position), !board.IsMovableTileExist());
    }
}
