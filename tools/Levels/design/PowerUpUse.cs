namespace Tools.Levels;

/// <summary>The use of a power-up that a lesson forces before the first move.</summary>
public abstract record PowerUpUse
{
    /// <summary>The level after the use, or null when the target cells don't suit the power-up.</summary>
    public abstract Level? ApplyTo(Level level);

    /// <summary>Only a place inside the outline is sure to be in view while the lesson's camera is zoomed in.</summary>
    private static bool IsHole(Level level, Hex place) => Shapes.Holes(level.Places()).Contains(place);

    public sealed record Swap(Hex First, Hex Second) : PowerUpUse
    {
        public override Level? ApplyTo(Level level) =>
            level.CellAt(First) is { Kind: CellKind.Normal } first
            && level.CellAt(Second) is { Kind: CellKind.Normal } second
            && first.Digit != second.Digit
                ? level.With(first with { Digit = second.Digit }).With(second with { Digit = first.Digit })
                : null;
    }

    public sealed record Bomb(Hex Target) : PowerUpUse
    {
        public override Level? ApplyTo(Level level) =>
            level.CellAt(Target) is { CanBeLeft: true, Digit: > 0 } target && target.Digit % 2 == 0
                ? level.With(target with { Digit = 0 })
                : null;
    }

    public sealed record AddCell(Hex Place) : PowerUpUse
    {
        public override Level? ApplyTo(Level level) => IsHole(level, Place) ? level.With(new Cell(Place)) : null;
    }

    public sealed record MoveCell(Hex Tile, Hex Place) : PowerUpUse
    {
        public override Level? ApplyTo(Level level) =>
            level.CellAt(Tile) is { Kind: CellKind.Normal, Digit: > 0 } tile && IsHole(level, Place)
                ? level.Without(Tile).With(tile with { Hex = Place })
                : null;
    }
}
