using Game.HexBoard;
using Game.Shell;

namespace Game.Tests;

/// <summary>Small boards written as one line of cells, and the check that a board shows what it holds.</summary>
internal static class Cells
{
    /// <summary>The marks of the kinds, in the order of their values. A mark may be followed by a number.</summary>
    private const string Marks = "_.^FP*#";

    /// <summary>The place of the nth cell of a line.</summary>
    public static Hex At(int index) => new(index, 0, -index);

    /// <summary>
    /// Reads a line such as "3 2 . P4". A bare number is a tile on an ordinary cell; "." is empty, "^" jumpable, "F" a finish,
    /// "P" a prison, "*" a star, "#" blocked, "_" a socket and "-" a hole.
    /// </summary>
    public static HexDTO[] Line(string line) =>
    [
        .. line.Split(' ').Index().Where(cell => cell.Item != "-").Select(cell => new HexDTO(
            At(cell.Index),
            Marks.IndexOf(cell.Item[0]) is >= 0 and var kind ? (HexType)kind : HexType.Normal,
            int.Parse("0" + cell.Item.TrimStart([.. Marks])))),
    ];

    /// <summary>Every step and every jump that the board allows.</summary>
    public static List<(BoardItem From, BoardItem To)> LegalMoves(Board board) =>
    [
        .. from tile in board.GetItems(board.CanMovable)
           from target in board.GetPlaceableItems(tile, 1).Concat(board.GetPlaceableItems(tile, 2))
           select (tile, target),
    ];

    extension(Stage stage)
    {
        public HexDTO[] Records =>
            [.. stage.Board.LevelItemsDict.Values.Select(cell => cell.HexData).OrderBy(cell => (cell.Q, cell.R))];

        /// <summary>The places marked as the selected tile's targets.</summary>
        public HashSet<Hex> Targets =>
        [
            .. stage.Board
                .GetItems(cell => cell.HighlightContainer.Children.Any(mark => mark.Template == CellArt.MovableHighlight))
                .Select(cell => cell.HexData),
        ];

        /// <summary>
        /// Lets every animation end, then checks that each cell is in place, takes presses and looks like its record.
        /// </summary>
        public void AssertBoardSettles()
        {
            stage.Run(1);
            Assert.Null(stage.Board.SelectedBoardItem);
            Assert.False(stage.Board.IsAnyBoardItemInDrag);
            Assert.Empty(stage.Board.DirtyItemsDict);
            Assert.Empty(stage.BoardController.Node.FindAllInChildren<Rig>());
            Assert.Equal(stage.Board.LevelItemsDict.Count, stage.BoardController.Node.FindAllInChildren<BoardItem>().Count);
            Assert.All(stage.Board.LevelItemsDict, entry =>
            {
                Assert.True(stage.CanPress(entry.Key), $"{entry.Key} is deaf to presses");
                Assert.Equal(TileType.Game, entry.Value.CurrentTileType);
                AssertLooksLikeItsRecord(entry.Value);
            });
        }
    }

    public static void AssertLooksLikeItsRecord(BoardItem cell)
    {
        var sprites = AssetContainerController.Instance.SpriteContainer;
        var kind = cell.CurrentHexType;
        Sprite?[] expected =
        [
            sprites.GetTileSprite(kind == HexType.None ? kind : HexType.Normal),
            .. kind is HexType.None or HexType.Normal ? [] : new[] { sprites.GetTileSprite(kind) },
            .. cell.HasTile ? [CellArt.Token] : Array.Empty<Sprite>(),
        ];
        var images = cell.Node.FindAllInChildren<Image>();

        Assert.Equal(expected, images.Select(image => image.Sprite));
        Assert.All(
            images, image => Assert.Equal(CellArt.SizeOf(image.Sprite!).X, image.Node.Size.X * image.Node.LocalScale.X, 0.01));
        Assert.Equal(
            cell.HasTile ? [$"{cell.HexData.Digit}"] : [], cell.Node.FindAllInChildren<Label>().Select(label => label.Text));
        Assert.Equal(1, cell.DigitText.Node.LocalScale.X);
        Assert.NotEqual(Color.White, cell.DigitText.Color);
        Assert.Equal((cell.CenterPoint.WithZ(0), Vector3.One), (cell.Node.LocalPosition, cell.Node.LocalScale));
    }
}
