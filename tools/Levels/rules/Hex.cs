namespace Tools.Levels;

/// <summary>A place on the grid of flat-topped hexagons. Q grows to the right and R upwards.</summary>
public readonly record struct Hex(int Q, int R)
{
    public static readonly IReadOnlyList<Hex> Directions = [new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(-1, 1), new(0, 1)];

    public int S => -Q - R;

    /// <summary>The height on screen, counted in half cells.</summary>
    public int Row => Q + 2 * R;

    public IEnumerable<Hex> Neighbours
    {
        get
        {
            var centre = this;
            return Directions.Select(direction => centre + direction);
        }
    }

    public static Hex At(int column, int row) => new(column, (row - column) / 2);

    public static Hex operator +(Hex a, Hex b) => new(a.Q + b.Q, a.R + b.R);

    public static Hex operator -(Hex a, Hex b) => new(a.Q - b.Q, a.R - b.R);

    /// <summary>Turned by a sixth of a circle about the origin.</summary>
    public Hex Turned() => new(-R, -S);

    /// <summary>Mirrored from left to right.</summary>
    public Hex Mirrored() => At(-Q, Row);

    public override string ToString() => $"{Q},{R}";
}
