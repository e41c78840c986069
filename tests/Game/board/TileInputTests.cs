/*
 * Tests how presses, drags and interruptions become moves. The constructor turns the static events
 * of GameTile and Board into short words in _events, and the tests compare these as one string, so
 * both the order and the number of events matter. Time is advanced in small steps because a tile
 * reports its end only once it has settled.
 */
using Game.HexBoard;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class TileInputTests : IDisposable
{
    private const string Start = "3 2 * . 1";

    private readonly BoardStage _stage = new(Line(Start));
    private readonly List<string> _events = [];

    public TileInputTests()
    {
        // Adds the cell's Q, which equals its index in the line, so "select4" is the tile at
        // At(4).
        GameTile.TileSelected += cell => _events.Add($"select{cell.HexData.Q}");
        GameTile.TileUnselected += _ => _events.Add("unselect");
        GameTile.CurrentTileUnselected += () => _events.Add("again");
        Board.MoveStarted += () => _events.Add("start");
        Board.StarCollected += _ => _events.Add("star");
        Board.DigitDecreased += (_, _) => _events.Add("lower");
        Board.TurnCompleted += () => _events.Add("turn");
        Board.MoveEnded += isSuccess => _events.Add(isSuccess ? "moved" : "home");
    }

    private string Events => string.Join(' ', _events);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Cell 2 is a legal jump, 0 the tile itself, 3 out of reach and 4 another tile. A tap raises
    /// no "start", which only drags do.
    /// </summary>
    [Theory]
    [InlineData(2, "select0 star lower turn unselect")]
    [InlineData(0, "select0 again unselect")]
    [InlineData(3, "select0 unselect home")]
    [InlineData(4, "select0 unselect select4 home")]
    public void ASecondTapMovesUnselectsOrSelectsAnother(int second, string events)
    {
        _stage.TapMove(At(0), At(second));
        _stage.Run(1);
        Assert.Equal(events, Events);
    }

    /// <summary>
    /// The tile settles between 0.1 and 0.2 seconds after release. The camera shakes only for a
    /// refused cell, not for a drop outside the board.
    /// </summary>
    [Theory]
    [InlineData(2, "select0 start star lower turn unselect", "moved", false)]
    [InlineData(3, "select0 start unselect", "home", true)]
    [InlineData(-1, "select0 start unselect", "home", false)]
    public void ADragEndsWhenTheTileHasSettled(int target, string atRelease, string ending, bool shakes)
    {
        _stage.DragMove(At(0), At(target));
        _stage.Run(0.1f);
        Assert.Equal(shakes, _stage.BoardController.BoardCamera.Node.LocalPosition != Vector3.Zero);
        Assert.Equal(atRelease, Events);

        _stage.Run(0.1f);
        Assert.Equal($"{atRelease} {ending}", Events);
        _stage.AssertBoardSettles();
    }

    [Theory]
    [InlineData("focus lost")]
    [InlineData("outside the window")]
    [InlineData("selection cancelled")]
    [InlineData("next level")]
    public void AnInterruptedDragSendsTheTileHome(string interruption)
    {
        // Releasing here would complete a legal jump from 0 to the star, so an unchanged board
        // proves that the interruption ended the drag. The point is taken beforehand, while the
        // layout is still the first one.
        var release = _stage.PointOf(At(2));
        _stage.PressAt(_stage.PointOf(At(0)));
        _stage.MoveTo(release);
        _stage.Run(0.3f);

        switch (interruption)
        {
            case "focus lost": _stage.Runtime.Input.PointerCancel(); break;
            case "outside the window": release = Screen.Size; break;
            case "selection cancelled": _stage.Board.CancelSelection(); break;
            default: _stage.LayOut(Line(Start)); break;
        }
        _stage.ReleaseAt(release);

        _stage.AssertBoardSettles();
        Assert.Equal("select0 start unselect home", Events);
        Assert.Equal(Line(Start), _stage.Records);
    }

    /// <summary>
    /// The hexagon has corners at its left and right. The point (2, 1.6) lies within its width and
    /// height but beyond a slanted edge, and so misses.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 0, true)]
    [InlineData(1.15f, 2.1f, true)]
    [InlineData(0, -2.3f, true)]
    [InlineData(2.6f, 0, false)]
    [InlineData(2, 1.6f, false)]
    [InlineData(0, 2.3f, false)]
    public void OnlyAPressInsideTheHexagonHitsIt(float x, float y, bool hits)
    {
        _stage.LayOut(Line("3"));
        _stage.ClickAt(_stage.BoardController.BoardCamera.WorldToScreen(new Vector3(x, y, 0)));
        Assert.Equal(hits ? "select0" : "", Events);
    }

    [Fact]
    public void FranticClickingLeavesEveryTileInPlace()
    {
        var random = new Random(7);
        var places = _stage.Board.BoardItemHexes.Where(hex => hex.Length() <= 2).ToArray();
        for (var round = 0; round < 25; round++)
        {
            _stage.LayOut(places.Select(hex => new HexDTO(hex, HexType.Normal, random.Next(2) * random.Next(1, 4))));
            for (var gesture = 0; gesture < 100; gesture++)
            {
                // Often on the cell just played, which is still settling.
                var from = random.Next(2) == 0 && _stage.Board.LastPlacedBoardItem is { } last
                    ? last.HexData
                    : places[random.Next(places.Length)];
                // A scale of 0 gives a press and release on one cell; 1 and 2 reach a neighbour or
                // jump across it.
                var to = from.Add(Hex.Direction(random.Next(6)).Scale(random.Next(3)));
                _stage.Drag(_stage.PointOf(from), _stage.PointOf(to), frames: random.Next(1, 4));
            }
            // A gesture may end with a tile still selected, which would keep the board from its
            // resting state.
            _stage.Board.CancelSelection();
            _stage.AssertBoardSettles();
        }
        // Guards against a run that passes because hardly any gesture became a move.
        Assert.True(_events.Count(name => name == "lower") > 25, "The clicking hardly made a move");
    }
}
