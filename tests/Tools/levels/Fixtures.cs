namespace Tools.Levels.Tests;

/// <summary>The shipped levels, and small ones written inline.</summary>
internal static class Fixtures
{
    public static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "ShippedLevels");
    public static readonly IReadOnlyList<Level> Shipped = LevelFiles.Read(ShippedFolder);

    public static Level ShippedLevel(int id) => Shipped.Single(level => level.Id == id);

    /// <summary>A single column of cells, numbered from 0 at the top; <c>_</c> is a hole.</summary>
    public static Level Column(string cells, int turns = 10) =>
        new(101, turns, Sketch.Parse(default, cells.Replace(" ", "\n\n").Replace("_", "")));

    /// <summary>Moves on a <see cref="Column"/>, two digits each: from and to.</summary>
    public static IEnumerable<Move> ColumnMoves(string moves) =>
        moves.Split(' ').Select(move => new Move(new Hex(0, '0' - move[0]), new Hex(0, '0' - move[1])));
}
