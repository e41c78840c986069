namespace Tools.Levels;

/// <summary>A board without tiles or stars: a symmetric outline whose special cells share its symmetry.</summary>
internal sealed class Terrain
{
    private const int MaxHalfRows = 13;
    private const int SizeTolerance = 2;
    private const int MaxCells = 31;
    private const double MinPlainShare = 0.7;

    /// <summary>A special cell on a corner would be in nobody's way.</summary>
    private const int MinNeighboursOfSpecialCell = 4;

    private readonly Random _random;
    private readonly Dictionary<Hex, CellKind> _kinds = [];

    private Terrain(Random random)
    {
        _random = random;
        random.TryPick(Symmetry.All, symmetry => symmetry.Weight, out var picked);
        Symmetry = picked;
    }

    public Symmetry Symmetry { get; }

    /// <summary>From the top down, then from the left.</summary>
    public IReadOnlyList<Cell> Cells =>
        [.. _kinds.Select(pair => new Cell(pair.Key, pair.Value)).OrderBy(cell => (-cell.Hex.Row, cell.Hex.Q))];

    /// <summary>One attempt at a terrain of about that size; null when it came out badly.</summary>
    public static Terrain? Grow(int size, IReadOnlySet<Feature> features, Random random)
    {
        var terrain = new Terrain(random);
        terrain.GrowOutline(features.Contains(Feature.Hole) ? size + 1 : size);
        var isGood = terrain.IsShapely()
            && (!features.Contains(Feature.Hole) || terrain.PunchHoles())
            && (!features.Contains(Feature.Blocked) || terrain.Place(CellKind.Blocked))
            && (!features.Contains(Feature.Jumpable) || terrain.Place(CellKind.Jumpable))
            && (!features.Contains(Feature.Prison) || terrain.Place(CellKind.Prison))
            && Math.Abs(terrain._kinds.Count - size) <= SizeTolerance
            && terrain.HasRoomToPlay();
        return isGood ? terrain : null;
    }

    private void GrowOutline(int size)
    {
        // The higher this is, the more the shape fills its bays before it reaches out.
        var roundness = 1 + 2.5 * _random.NextDouble();
        var next = default(Hex);
        do
        {
            foreach (var hex in Symmetry.Orbit(next))
                _kinds[hex] = CellKind.Normal;
        }
        while (_kinds.Count < size - 1 && _random.TryPick(Frontier(), hex => Math.Pow(NeighbourCount(hex), roundness), out next));
    }

    private IEnumerable<Hex> Frontier() => _kinds.Keys.SelectMany(hex => hex.Neighbours).Distinct()
        .Where(hex => !_kinds.ContainsKey(hex) && Symmetry.Orbit(hex).All(image => Math.Abs(image.Q) <= Campaign.MaxColumns / 2));

    private int NeighbourCount(Hex hex) => hex.Neighbours.Count(_kinds.ContainsKey);

    private bool IsShapely()
    {
        var places = _kinds.Keys.ToHashSet();
        return places.Count <= MaxCells
            && places.Max(hex => hex.Row) - places.Min(hex => hex.Row) < MaxHalfRows
            && Shapes.Holes(places).Count == 0;
    }

    private bool PunchHoles()
    {
        if (PickOrbit(minNeighbours: Hex.Directions.Count) is not { } holes)
            return false;
        foreach (var hole in holes)
            _kinds.Remove(hole);
        return true;
    }

    private bool Place(CellKind kind)
    {
        if (PickOrbit(MinNeighboursOfSpecialCell) is not { } orbit)
            return false;
        foreach (var hex in orbit)
            _kinds[hex] = kind;
        return true;
    }

    private Hex[]? PickOrbit(int minNeighbours)
    {
        var orbits = _kinds.Keys.Where(hex => _kinds[hex] == CellKind.Normal && NeighbourCount(hex) >= minNeighbours)
            .Select(Symmetry.Orbit)
            .Where(orbit => orbit.Length <= Math.Max(2, _kinds.Count / 6))
            .ToList();
        return orbits.Count > 0 ? _random.Pick(orbits) : null;
    }

    /// <summary>Dead ends are where tiles stall, so every open cell needs two ways out.</summary>
    private bool HasRoomToPlay()
    {
        var passable = _kinds.Keys.Where(hex => _kinds[hex] != CellKind.Blocked).ToHashSet();
        return passable.Count(hex => _kinds[hex] == CellKind.Normal) >= _kinds.Count * MinPlainShare
            && passable.All(hex => hex.Neighbours.Count(passable.Contains) >= 2)
            && Shapes.IsConnected(passable);
    }
}
