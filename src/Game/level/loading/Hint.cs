namespace Game.Level;

/// <summary>One cell of a hint's picture: the number on it, if any, and the art that marks its kind.</summary>
public readonly record struct HintCell(int Digit = 0, string? Mark = null);

/// <summary>A rule of the puzzle, told by a mascot and shown as a line of cells before and after a move from the first.</summary>
public sealed record Hint(GeniusType Teller, string Title, string Text, HintCell[] Before, HintCell[] After)
{
    private static readonly HintCell Empty = new();
    private static readonly HintCell Left = new(Mark: "cells/disabled");
    private static readonly HintCell Jumper = new(Mark: "cells/jumpable");
    private static readonly HintCell Star = new(Mark: "cells/star");

    /// <summary>In the order that a new player meets them.</summary>
    public static IReadOnlyList<Hint> All { get; } =
    [
        new(GeniusType.Ulmar, "Jump to count down", "Jump over a tile, and both numbers drop by one.",
            [new(3), new(2), Empty], [Left, new(1), new(2)]),
        new(GeniusType.Nelko, "Clear the board", "A tile that reaches zero is gone.\nClear them all to win.",
            [new(1), new(1), Empty], [Left, Empty, Empty]),
        new(GeniusType.Yorin, "No way back", "The cell you leave is locked for your next move.",
            [new(2), Empty], [Left, new(2)]),
        new(GeniusType.Ruskel, "Leave no tile behind", "A lone tile has nothing to jump over.\nFinish in pairs.",
            [new(3), new(1), Empty], [Left, Empty, new(2)]),
        new(GeniusType.Tiselle, "Spring across", "A jumper cell takes you further, but lowers no number.",
            [new(2), Jumper, Empty], [Left, Jumper, new(2)]),
        new(GeniusType.Omaru, "Mind the prison", "A tile in a prison cell cannot leave, but you can still jump over it.",
            [new(2), Prison(2), Empty], [Left, Prison(1), new(1)]),
        new(GeniusType.Poviq, "Catch a star", "Land on a star to collect it, with a step or a jump.",
            [new(2), new(2), Star], [Left, new(1), new(1)]),
    ];

    private static HintCell Prison(int digit) => new(digit, "cells/prison");
}
