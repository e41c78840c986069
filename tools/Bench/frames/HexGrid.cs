/*
 * Computes the centre and numeral of each hex in a fixed grid, and builds a stage from them: a
 * stretched backdrop, then one image node per hex with its numeral as a child label.
 */
using System.Globalization;

namespace Bench;

/// <summary>The picture that frames are measured by: the backdrop and sixty numbered hexes, in screen units.</summary>
internal static class HexGrid
{
    public const string Backdrop = "background";
    public const string HexArt = "cells/token";
    public const float HexSize = 220;
    public const float FontSize = 100;

    private const int Columns = 6;
    private const int Rows = 10;

    /// <summary>
    /// Columns are 160 apart and rows 176, with odd columns half a row lower. Numerals run from 1
    /// to 9 and start over. Row 1, column 1 lies at (-240, 576) and shows 8. The query runs anew
    /// each time it is enumerated.
    /// </summary>
    public static IEnumerable<(Vector2 Center, string Numeral)> Cells =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select (
            new Vector2(-400 + 160 * column, 840 - 176 * row - 88 * (column % 2)),
            (1 + (row * Columns + column) % 9).ToString(CultureInfo.InvariantCulture));

    public static Stage BuildFromNodes()
    {
        var stage = new Stage();
        stage.Show([new Node("Backdrop").With(new Image(Sprite.Load(Backdrop))).Stretched(), .. Cells.Select(BuildCell)]);
        return stage;
    }

    private static Node BuildCell((Vector2 Center, string Numeral) cell) =>
        new Node("Hex").With(new Image(Sprite.Load(HexArt))).Sized(HexSize, HexSize).At(cell.Center.X, cell.Center.Y).Holding(
            new Node("Numeral")
                .With(new Label { Text = cell.Numeral, FontSize = FontSize, Weight = FontWeight.ExtraBold, Color = Color.Black })
                .Stretched());
}
