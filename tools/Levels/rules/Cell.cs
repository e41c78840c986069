namespace Tools.Levels;

/// <summary>One cell of a level as play begins. A digit of 0 means that it holds no tile.</summary>
public readonly record struct Cell(Hex Hex, CellKind Kind = CellKind.Normal, int Digit = 0)
{
    public bool CanBeEntered => Kind is not (CellKind.Jumpable or CellKind.Blocked);

    public bool CanBeLeft => CanBeEntered && Kind != CellKind.Prison;
}
