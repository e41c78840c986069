namespace Game.HexBoard;

/// <summary>The ring of free places around a level, for callers that hold only the board.</summary>
public static class PowerUpUtil
{
    public static List<Hex> GetSurroundingBoardHexes(Board board) => board.GetSurroundingHexes();

    public static List<BoardItem> InitSurroundingBoardItems(Board board) =>
        GetSurroundingBoardHexes(board).ConvertAll(hex => board.InitItem(hex, 0, HexType.None, TileType.PowerUp));
}
