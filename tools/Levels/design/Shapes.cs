namespace Tools.Levels;

/// <summary>Questions about a set of places, whatever stands on them.</summary>
public static class Shapes
{
    public static int Columns(IReadOnlySet<Hex> places) => places.Max(hex => hex.Q) - places.Min(hex => hex.Q) + 1;

    public static bool IsConnected(IReadOnlySet<Hex> places) => Flood(places.First(), places.Contains).Count == places.Count;

    /// <summary>The missing places that the shape encloses.</summary>
    public static List<Hex> Holes(IReadOnlySet<Hex> places)
    {
        var border = places.SelectMany(hex => hex.Neighbours).Where(hex => !places.Contains(hex)).ToHashSet();
        var outside = Flood(border.MaxBy(hex => hex.Row), border.Contains);
        return [.. border.Except(outside)];
    }

    /// <summary>Whether some turn or mirroring lays the shape onto itself.</summary>
    public static bool IsSymmetric(IReadOnlySet<Hex> places) =>
        Views([.. places.Select(hex => new Cell(hex))]).CountBy(view => view).First().Value > 1;

    /// <summary>A text that two outlines share exactly when one is a shifted, turned or mirrored copy of the other.</summary>
    public static string Signature(IEnumerable<Hex> places) => Signature([.. places.Select(hex => new Cell(hex))]);

    /// <summary>The same for whole levels, with their kinds of cell and numbers.</summary>
    public static string Signature(IReadOnlyList<Cell> cells) => Views(cells).Min(StringComparer.Ordinal)!;

    private static IEnumerable<string> Views(IReadOnlyList<Cell> cells)
    {
        for (var turn = 0; turn < Hex.Directions.Count; turn++)
        {
            yield return Describe(cells);
            yield return Describe(cells.Select(cell => cell with { Hex = cell.Hex.Mirrored() }));
            cells = [.. cells.Select(cell => cell with { Hex = cell.Hex.Turned() })];
        }
    }

    private static string Describe(IEnumerable<Cell> cells)
    {
        var sorted = cells.OrderBy(cell => cell.Hex.Q).ThenBy(cell => cell.Hex.R).ToList();
        return string.Join(' ', sorted.Select(cell => $"{cell.Hex - sorted[0].Hex}:{(int)cell.Kind}:{cell.Digit}"));
    }

    private static HashSet<Hex> Flood(Hex start, Func<Hex, bool> isOpen)
    {
        HashSet<Hex> reached = [start];
        var frontier = new Stack<Hex>(reached);
        while (frontier.TryPop(out var hex))
        {
            foreach (var next in hex.Neighbours.Where(isOpen).Where(reached.Add))
                frontier.Push(next);
        }

        return reached;
    }
}
