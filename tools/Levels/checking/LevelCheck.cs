/*
 * Takes one level through a chain of checks and collects the results in a single report, which Run
 * returns. The form of the level and then a solver's search act as gates: if either fails, the
 * remaining checks are skipped, as they need a sound board and a solution. The later checks run in
 * a fixed order, because some of them replace the solution in the report that those after them
 * read.
 */
namespace Tools.Levels;

/// <summary>Holds one level against the campaign's plan and the tutorial's lessons.</summary>
public sealed class LevelCheck
{
    private const double MaxStalls = 0.05;

    private readonly Level _level;
    private readonly Chapter _chapter;
    private readonly LevelReport _report;

    private LevelCheck(Level level)
    {
        _level = level;
        _chapter = Campaign.ChapterOf(level.Id);
        _report = new LevelReport(level);
    }

    /// <summary>
    /// Read afresh from the report each time, so it follows the solution when CheckFeatures or
    /// CheckForcedMoves replaces it.
    /// </summary>
    private int Shortest => _report.Solution.Count;

    public static LevelReport Run(Level level)
    {
        var check = new LevelCheck(level);
        if (check.IsWellFormed() && check.IsWinnable())
        {
            check.CheckLooks();
            check.CheckDifficulty();
            check.CheckFeatures();
            check.CheckForcedMoves();
            check.CheckForcedPowerUp();
        }

        return check._report;
    }

    /// <summary>
    /// The chain stops at the first fault, so a malformed level reports one fault here even if it
    /// has several.
    /// </summary>
    private bool IsWellFormed() =>
        Require(_level.Cells.Count is > 0 and <= Board.MaxCells, $"has {_level.Cells.Count} cells")
        && Require(_level.Places().Count == _level.Cells.Count, "has two cells in one place")
        && Require(_level.Cells.All(cell => Enum.IsDefined(cell.Kind)), "has a cell of an unknown kind")
        && Require(_level.Cells.All(cell => cell.Digit is >= 0 and <= 9), "has a number that is not one digit")
        && Require(_level.Cells.Any(cell => cell.Digit > 0), "has no tiles")
        && Require(
            _level.Cells.All(cell => cell.Digit == 0 || cell.Kind is CellKind.Normal or CellKind.Prison),
            "has a number on a cell that should start empty");

    private bool IsWinnable()
    {
        var solver = new Solver(_level);
        _report.Solution = solver.Solve(_level.Turns) ?? [];
        // Giving up is tested first, because it also may leave no solution, and the level would
        // then be called unwinnable without proof. An empty solution stands for none found.
        return Require(!solver.GaveUp, "is too much for the solver")
            && Require(Shortest > 0, $"cannot be won with every star in {_level.Turns} turns");
    }

    /// <summary>
    /// The results of Require are ignored here, so one level can collect several of these faults.
    /// </summary>
    private void CheckLooks()
    {
        var places = _level.Places();
        Require(Shapes.IsConnected(places), "is not connected");
        Require(Shapes.Columns(places) <= Campaign.MaxColumns, $"is wider than {Campaign.MaxColumns} columns");
        Require(Shapes.IsSymmetric(places), "has an outline without symmetry");
        Require(_level.Id < Campaign.FirstLevelWithStars || _level.Has(CellKind.Star), "has no stars");
    }

    private void CheckDifficulty()
    {
        var (fewest, most) = _chapter.Moves;
        Require(Shortest >= fewest && Shortest <= most, $"takes {Shortest} moves, not {fewest} to {most}");
        // With 12 turns and a shortest solution of 9 moves there are 3 to spare, which passes if
        // the chapter asks for 3 and fails if it asks for 4.
        Require(_level.Turns - Shortest >= _chapter.SpareTurns, $"has fewer than {_chapter.SpareTurns} turns to spare");
        // The greedy result is filled in at this point, so a level stopped at the gates does not
        // get one from here.
        _report.Greedy = GreedyPlayer.Play(_level);
        Require(_report.Greedy.Stalls <= MaxStalls, $"leaves no legal move in {_report.Greedy.Stalls:P0} of greedy games");
    }

    private void CheckFeatures()
    {
        // The lessons of the adding and moving power-ups need a hole before holes are taught.
        var early = Enum.GetValues<Feature>().Except(Campaign.FeaturesKnownIn(_level.Id))
            .Where(feature => feature != Feature.Hole || !Lessons.ForcedPowerUps.ContainsKey(_level.Id));
        foreach (var feature in early)
            Require(!_level.Has(feature), $"has the feature {feature} before it is taught");
        // Having the feature is not enough: the level must depend on it, measured against the
        // length of the shortest solution.
        foreach (var feature in Campaign.FeaturesTaughtIn(_level.Id))
            Require(_level.DependsOn(feature, Shortest), $"should teach the feature {feature} but does not depend on it");

        if (_level.Has(CellKind.Finish))
        {
            var ontoFinish = Features.SolveOntoFinish(_level, Shortest);
            Require(ontoFinish is not null, "has a finish mark on which no shortest solution ends");
            // Prefers the solution that ends on the finish mark, and keeps the solver's own if
            // there is none.
            _report.Solution = ontoFinish ?? _report.Solution;
        }
    }

    private void CheckForcedMoves()
    {
        // Levels without a forced lesson pass untouched. The lesson's moves take the solver's
        // place in the report only if they win perfectly.
        if (Lessons.ForcedMoves.TryGetValue(_level.Id, out var moves)
            && Require(new Board(_level).Play(moves) is { IsPerfect: true }, "is not won by its lesson's forced moves"))
        {
            _report.Solution = moves;
        }
    }

    private void CheckForcedPowerUp()
    {
        if (!Lessons.ForcedPowerUps.TryGetValue(_level.Id, out var use))
            return;

        // A null here means that the power-up cannot be used on this level, which is a fault and
        // leaves nothing to solve.
        var after = use.ApplyTo(_level);
        if (after is null)
        {
            _report.Faults.Add("does not suit its lesson's power-up");
            return;
        }

        // Allows one move fewer than the level takes without the power-up: for a solution of 6
        // moves the solver gets 5 turns, and finding nothing within them is the fault.
        _report.SolutionAfterPowerUp = new Solver(after).Solve(Shortest - 1);
        Require(_report.SolutionAfterPowerUp is not null, "is not made shorter by its lesson's power-up");
    }

    /// <summary>
    /// Returns the condition unchanged, so that callers can chain checks with &amp;&amp; or ignore
    /// the result and carry on.
    /// </summary>
    private bool Require(bool holds, string fault)
    {
        if (!holds)
            _report.Faults.Add(fault);
        return holds;
    }
}
