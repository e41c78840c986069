/*
 * Lays out the loading screen for one hint: the mascot over coloured rays, and a panel with the
 * title, the cells before and after the move, and the text. Templates holds one factory per hint,
 * in the order of Hint.All, and each use builds a fresh view with its own alpha group for Open and
 * Close to fade.
 */
using Game.UI;

namespace Game.Level;

public sealed partial class HintLoadingView
{
    private const float PanelWidth = 980;
    private const float ContentWidth = 900;
    private const float CellScale = 0.7f;

    /// <summary>From one cell to its upper right neighbour, at the size of the art.</summary>
    private static readonly Vector2 CellStep = new(160, 94);

    public static IReadOnlyList<Template<ILoadingItem>> Templates { get; } =
        [.. Hint.All.Select(hint => new Template<ILoadingItem>(() => new HintLoadingView().BuildLayout(hint)))];

    private Node BuildLayout(Hint hint) => Kit.Overlay(
            Kit.Backdrop(),
            Kit.Rays(GeniusArt.ColorOf(hint.Teller), 1080).At(0, 420),
            Kit.Picture(GeniusArt.Portrait(hint.Teller), 560, 560).At(0, 520),
            Kit.Panel(PanelWidth, 720,
                Kit.Plate(hint.Title, width: 800).At(Anchor.Top, 0, 0),
                Kit.Well(ContentWidth, 360,
                    CellLine(hint.Before, isSelected: true).At(-245, 0),
                    Kit.Icon("play", 72, Palette.Aqua),
                    CellLine(hint.After, isSelected: false).At(245, 0)).At(0, 70),
                Kit.TextBox(hint.Text, TextStyle.Body, ContentWidth - 60, 170).At(0, -225)).At(0, -170),
            Kit.Text("Loading…", TextStyle.Body).At(0, -720))
        .Named(nameof(HintLoadingView))
        .Blocking()
        .With(_group)
        .With(this);

    /// <summary>Cells overlap those above them, so the line is built from its top end.</summary>
    private static Node CellLine(HintCell[] cells, bool isSelected) => new Node("Cells", cells.Select((cell, i) =>
    {
        // Centres the line on its node: three cells fall at (-160, -94), (0, 0) and (160, 94), two
        // at (-80, -47) and (80, 47), before CellScale shrinks them. The index is taken before
        // Reverse, so i == 0 is still the lower left cell, the one that moves.
        var position = CellStep * (i - (cells.Length - 1) / 2f);
        return Cell(cell, isSelected && i == 0).At(position.X, position.Y);
    }).Reverse()).Scaled(CellScale);

    /// <summary>
    /// A digit of 0 gives neither token nor number. The number comes last, so that it stands over
    /// both the token and the mark.
    /// </summary>
    private static Node Cell(HintCell cell, bool isSelected) => new(
        "Cell",
        CellArt("cells/normal"),
        cell.Digit > 0 ? CellArt(isSelected ? "cells/token-selected" : "cells/token") : null,
        cell.Mark is { } mark ? CellArt(mark) : null,
        cell.Digit > 0 ? Kit.Text($"{cell.Digit}", TextStyle.Figure.Sized(100).In(Palette.Ink)).At(0, 11) : null);

    private static Node CellArt(string name)
    {
        var sprite = Sprite.Load(name);
        return Kit.Picture(sprite, sprite.NativeSize.X, sprite.NativeSize.Y);
    }
}
