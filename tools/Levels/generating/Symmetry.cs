namespace Tools.Levels;

/// <summary>A kind of symmetry, given by the places that have to look like a given place. All mirror left and right.</summary>
/// <param name="Weight">How often it is chosen.</param>
internal sealed record Symmetry(double Weight, Func<Hex, Hex[]> Images)
{
    /// <summary>The row that row 0 mirrors to when the middle of the board lies between two cells.</summary>
    private const int RowAbove = 2;

    public static readonly IReadOnlyList<Symmetry> All =
    [
        new(3, hex => [hex, hex.Mirrored()]),
        new(4, hex => MirroredBothWays(hex, 0)),
        new(4, hex => MirroredBothWays(hex, RowAbove)),
        new(2, hex => [.. Thirds(hex), .. Thirds(hex.Mirrored())]),
    ];

    public Hex[] Orbit(Hex hex) => [.. Images(hex).Distinct()];

    private static Hex[] MirroredBothWays(Hex hex, int rowSum) =>
        [hex, hex.Mirrored(), Hex.At(hex.Q, rowSum - hex.Row), Hex.At(-hex.Q, rowSum - hex.Row)];

    private static Hex[] Thirds(Hex hex) => [hex, hex.Turned().Turned(), hex.Turned().Turned().Turned().Turned()];
}
