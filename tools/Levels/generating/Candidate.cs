namespace Tools.Levels;

/// <summary>A level that fits its recipe, with a figure for how far it falls short of the ideal.</summary>
internal sealed record Candidate(Level Level, double Flaws)
{
    /// <summary>Also what keeps the check of all levels down to seconds.</summary>
    private const int SolverEffort = 40_000;

    private const int TrialGames = 150;
    private const double TrialTolerance = 2.5;
    private const double MaxStalls = 0.02;

    /// <summary>One attempt at a level on this terrain. The cheap tests come first; null when any of them fails.</summary>
    public static Candidate? Attempt(Recipe recipe, Terrain terrain, Board empty, IReadOnlySet<Feature> features, Random random)
    {
        var play = new BackwardPlay(empty, recipe.Chapter.MaxDigit, random);
        if (!play.TryTakeBack(recipe.Moves, random.Next(recipe.MinQuietMoves, recipe.MaxQuietMoves + 1)))
            return null;

        var level = new Level(recipe.Id, recipe.Turns, play.Cells);
        var solution = play.Solution;
        if (level.Cells.Max(cell => cell.Digit) < recipe.MinLargestDigit)
            return null;
        if (level.Cells.Count(cell => cell.Digit > 0) > recipe.MaxTiles)
            return null;
        if (features.Contains(Feature.Prison) && !level.DependsOn(Feature.Prison, recipe.Moves))
            return null;
        if (features.Contains(Feature.Finish) && !TryMarkFinish(ref level, solution))
            return null;
        if (!TryAddStars(ref level, solution, recipe.Stars, terrain.Symmetry, random))
            return null;
        if (GreedyPlayer.Play(level, TrialGames).Wins / recipe.GreedyWins is < 1 / TrialTolerance or > TrialTolerance)
            return null;
        if (new Solver(level) { Effort = SolverEffort }.Solve(recipe.Moves)?.Count != recipe.Moves)
            return null;

        var mustMatter = Campaign.FeaturesTaughtIn(recipe.Id).Union(features.Intersect([Feature.Jumpable]));
        if (!mustMatter.All(feature => level.DependsOn(feature, recipe.Moves)))
            return null;

        var rates = GreedyPlayer.Play(level);
        if (rates.Wins == 0 || rates.Stalls > MaxStalls)
            return null;

        return new Candidate(
            level,
            2 * Math.Abs(Math.Log(rates.Wins / recipe.GreedyWins))
            + 30 * rates.Stalls
            + 3 * UnusedShare(level, solution)
            + Lopsidedness(level));
    }

    private static bool TryMarkFinish(ref Level level, IReadOnlyList<Move> solution)
    {
        var last = solution[^1].To;
        if (level.CellAt(last) != new Cell(last) || solution.Any(move => move.From == last))
            return false;
        level = level.With(new Cell(last, CellKind.Finish));
        return true;
    }

    /// <summary>Stars go on empty cells where the solution lands, in symmetric groups as far as those reach.</summary>
    private static bool TryAddStars(ref Level level, IReadOnlyList<Move> solution, int count, Symmetry symmetry, Random random)
    {
        var landings = solution.Select(move => new Cell(move.To)).Intersect(level.Cells).Select(cell => cell.Hex).ToArray();
        if (landings.Length < count)
            return false;

        random.Shuffle(landings);
        var stars = landings.Select(hex => symmetry.Orbit(hex).Intersect(landings).ToList())
            .OrderByDescending(group => group.Count)
            .SelectMany(group => group).Distinct().Take(count);
        level = stars.Aggregate(level, (starred, hex) => starred.With(new Cell(hex, CellKind.Star)));
        return true;
    }

    /// <summary>The share of plain cells that the solution has no use for.</summary>
    private static double UnusedShare(Level level, IReadOnlyList<Move> solution) =>
        (double)level.Cells.Count(cell => cell == new Cell(cell.Hex) && solution.All(move => move.To != cell.Hex))
        / level.Cells.Count;

    /// <summary>From 0 when the tiles and stars lie alike left and right to 1 when none of them does.</summary>
    private static double Lopsidedness(Level level)
    {
        var looks = level.Cells.ToDictionary(cell => cell.Hex, cell => (cell.Kind, HasTile: cell.Digit > 0));
        return level.Cells.Where(cell => cell.Digit > 0 || cell.Kind == CellKind.Star)
            .Average(cell => looks[cell.Hex.Mirrored()] == looks[cell.Hex] ? 0.0 : 1.0);
    }
}
