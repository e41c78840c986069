using Game.HexBoard;

namespace Bench;

/// <summary>A full board of thirty cells of every kind, half of them with a tile.</summary>
internal static class BoardFrames
{
    private const int Columns = 5;
    private const int Rows = 6;

    private static readonly HexType[] EmptyKinds =
        [HexType.Normal, HexType.Star, HexType.Prison, HexType.Jumpable, HexType.Disabled];

    public static HexDTO[] Cells => [.. Enumerable.Range(0, Columns * Rows).Select(CellAt)];

    public static Stage AtRest() => new BoardStage(Cells);

    /// <summary>The opening wave, which starts again whenever it ends.</summary>
    public static Stage Opening()
    {
        var stage = AtRest();
        Open();
        return stage;

        void Open() => stage.BoardController.SetVisibility(true, useAnimation: true, Open);
    }

    private static HexDTO CellAt(int index)
    {
        var (q, r) = (index % Columns, index / Columns - index % Columns / 2);
        var hex = new Hex(q, r, -q - r);
        return index % 2 == 0
            ? new HexDTO(hex, HexType.Normal, 1 + index % 9)
            : new HexDTO(hex, EmptyKinds[index / 2 % EmptyKinds.Length], 0);
    }
}
