namespace Tools.Levels;

/// <summary>A level: its cells and the turns allowed. Ids count from 101, the hundreds being the chapter.</summary>
public sealed record Level(int Id, int Turns, IReadOnlyList<Cell> Cells)
{
    public int Chapter => Id / 100;

    /// <summary>The level's place in its chapter, from 1.</summary>
    public int Number => Id % 100;

    public HashSet<Hex> Places() => [.. Cells.Select(cell => cell.Hex)];

    public bool Has(CellKind kind) => Cells.Any(cell => cell.Kind == kind);

    public Cell? CellAt(Hex hex) => Cells.Where(cell => cell.Hex == hex).Cast<Cell?>().FirstOrDefault();

    /// <summary>The level with this cell added, or put in place of the one at its hex.</summary>
    public Level With(Cell cell) => this with
    {
        Cells = CellAt(cell.Hex) is null ? [.. Cells, cell] : [.. Cells.Select(old => old.Hex == cell.Hex ? cell : old)],
    };

    public Level Without(Hex hex) => this with { Cells = [.. Cells.Where(cell => cell.Hex != hex)] };

    public Level Replacing(CellKind kind, CellKind replacement) =>
        this with { Cells = [.. Cells.Select(cell => cell.Kind == kind ? cell with { Kind = replacement } : cell)] };
}
