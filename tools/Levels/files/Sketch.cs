using System.Text.RegularExpressions;

namespace Tools.Levels;

/// <summary>
/// A level drawn as text, three characters a column and one line for each half cell of height. A cell is its digit or
/// <c>.</c> when empty; <c>*</c> is a star, <c>=</c> jumpable, <c>#</c> blocked, <c>F</c> the finish and <c>P</c> a prison
/// (<c>P2</c> with a tile in it).
/// </summary>
public static class Sketch
{
    private const int ColumnWidth = 3;

    /// <summary>The mark of each <see cref="CellKind"/>, at the kind's value.</summary>
    private const string Marks = " .=FP*#";

    /// <param name="first">Where the first cell of the text lies on the grid.</param>
    public static IReadOnlyList<Cell> Parse(Hex first, string text)
    {
        var tokens = text.Split('\n')
            .SelectMany((line, down) => Regex.Matches(line, @"\S+").Select(match => (match.Value, match.Index, Down: down)))
            .ToList();
        return
        [
            .. tokens.Select(token => ParseCell(
                token.Value,
                first + Hex.At((token.Index - tokens[0].Index) / ColumnWidth, tokens[0].Down - token.Down))),
        ];
    }

    public static string Draw(IReadOnlyList<Cell> cells)
    {
        var left = cells.Min(cell => cell.Hex.Q);
        var top = cells.Max(cell => cell.Hex.Row);
        var lines = Enumerable.Repeat("", top - cells.Min(cell => cell.Hex.Row) + 1).ToArray();
        foreach (var cell in cells.OrderBy(cell => cell.Hex.Q))
            lines[top - cell.Hex.Row] = lines[top - cell.Hex.Row].PadRight((cell.Hex.Q - left) * ColumnWidth) + DrawCell(cell);
        return string.Join('\n', lines);
    }

    private static Cell ParseCell(string token, Hex hex) => new(
        hex,
        char.IsDigit(token[0]) ? CellKind.Normal : (CellKind)Marks.IndexOf(token[0]),
        char.IsDigit(token[^1]) ? token[^1] - '0' : 0);

    private static string DrawCell(Cell cell) => cell switch
    {
        { Digit: 0 } => $"{Marks[(int)cell.Kind]}",
        { Kind: CellKind.Normal } => $"{cell.Digit}",
        _ => $"{Marks[(int)cell.Kind]}{cell.Digit}",
    };
}
