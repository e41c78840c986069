namespace Tools.Levels;

/// <summary>Tells whether a level has a feature, and whether the feature is more than decoration there.</summary>
public static class Features
{
    public static bool Has(this Level level, Feature feature) => feature switch
    {
        Feature.Hole => Shapes.Holes(level.Places()).Count > 0,
        Feature.Prison => level.Has(CellKind.Prison),
        Feature.Jumpable => level.Has(CellKind.Jumpable),
        Feature.Blocked => level.Has(CellKind.Blocked),
        _ => level.Has(CellKind.Finish),
    };

    /// <summary>Whether a solution of the shortest length has to use the feature or work around it.</summary>
    public static bool DependsOn(this Level level, Feature feature, int shortest) => level.Has(feature) && feature switch
    {
        Feature.Hole => IsWinnable(WithHolesFilled(level), shortest - 1),
        Feature.Prison => level.Cells.Any(cell => cell is { Kind: CellKind.Prison, Digit: > 0 }),
        Feature.Jumpable => !IsWinnable(level.Replacing(CellKind.Jumpable, CellKind.Blocked), shortest),
        Feature.Blocked => IsWinnable(level.Replacing(CellKind.Blocked, CellKind.Normal), shortest - 1),
        _ => SolveOntoFinish(level, shortest) is not null,
    };

    /// <summary>A solution that ends on the finish mark. It never leaves that cell, which would rub the mark out.</summary>
    public static IReadOnlyList<Move>? SolveOntoFinish(Level level, int maxMoves)
    {
        var mark = level.Cells.First(cell => cell.Kind == CellKind.Finish).Hex;
        return new Solver(level.Replacing(CellKind.Finish, CellKind.Prison)) { LastLanding = mark }.Solve(maxMoves);
    }

    private static bool IsWinnable(Level level, int moves) => new Solver(level).Solve(moves) is not null;

    private static Level WithHolesFilled(Level level) =>
        Shapes.Holes(level.Places()).Aggregate(level, (filled, hole) => filled.With(new Cell(hole)));
}
