namespace Game.HexBoard;

/// <summary>A place on the board in cube coordinates, whose three axes always add up to zero.</summary>
public readonly record struct Hex
{
    private const int SideCount = 6;

    /// <summary>The steps to the six neighbours, in turning order: a step's opposite is three places on.</summary>
    public static readonly IReadOnlyList<Hex> Directions =
        [new(1, 0, -1), new(1, -1, 0), new(0, -1, 1), new(-1, 0, 1), new(-1, 1, 0), new(0, 1, -1)];

    /// <summary>The steps to the six hexes that lie beyond the corners.</summary>
    public static readonly IReadOnlyList<Hex> Diagonals =
        [new(2, -1, -1), new(1, -2, 1), new(-1, -1, 2), new(-2, 1, 1), new(-1, 2, -1), new(1, 1, -2)];

    public readonly int q;
    public readonly int r;
    public readonly int s;

    public Hex(int q, int r, int s)
    {
        if (q + r + s != 0)
            throw new ArgumentException("q + r + s must be 0");

        (this.q, this.r, this.s) = (q, r, s);
    }

    public static Hex Direction(int index) => Directions[index];

    public static Hex Add(Hex a, Hex b) => a.Add(b);

    public static Hex Subtract(Hex a, Hex b) => a.Subtract(b);

    public static int Distance(Hex a, Hex b) => a.Subtract(b).Length();

    /// <summary>Whether the two lie on one straight line.</summary>
    public static bool AreDiagonal(Hex a, Hex b) => a.q == b.q || a.r == b.r || a.s == b.s;

    public static Hex GetBetweenHex(Hex a, Hex b) => new((a.q + b.q) / 2, (a.r + b.r) / 2, (a.s + b.s) / 2);

    /// <summary>The hexes strictly between two that lie on one straight line, from the first towards the second.</summary>
    public static Hex[] GetBetweenHexes(Hex a, Hex b)
    {
        var distance = Distance(a, b);
        if (distance <= 1)
            return [];

        var step = new Hex(Math.Sign(b.q - a.q), Math.Sign(b.r - a.r), Math.Sign(b.s - a.s));
        var between = new Hex[distance - 1];
        for (var index = 0; index < between.Length; index++)
            between[index] = a.Add(step.Scale(index + 1));
        return between;
    }

    public Hex Add(Hex other) => new(q + other.q, r + other.r, s + other.s);

    public Hex Subtract(Hex other) => new(q - other.q, r - other.r, s - other.s);

    public Hex Scale(int factor) => new(q * factor, r * factor, s * factor);

    public Hex RotateLeft() => new(-s, -q, -r);

    public Hex RotateRight() => new(-r, -s, -q);

    public int Length() => (Math.Abs(q) + Math.Abs(r) + Math.Abs(s)) / 2;

    public Hex DiagonalNeighbor(int index) => Add(Diagonals[index]);

    /// <summary>The six hexes that far away in straight lines, in the order of <see cref="Directions"/>.</summary>
    public Hex[] SideNeighbours(int distance)
    {
        var neighbours = new Hex[SideCount];
        for (var side = 0; side < SideCount; side++)
            neighbours[side] = Add(Directions[side].Scale(distance));
        return neighbours;
    }

    /// <summary>The whole ring at that distance: its six corners first, then its edges.</summary>
    public Hex[] CircleNeighbours(int distance)
    {
        var corners = SideNeighbours(distance);
        var ring = new List<Hex>(corners);
        for (var side = 0; side < SideCount; side++)
            ring.AddRange(GetBetweenHexes(corners[side], corners[(side + 1) % SideCount]));
        return [.. ring];
    }

    public override string ToString() => FormattableString.Invariant($"({q},{r},{s})");
}
